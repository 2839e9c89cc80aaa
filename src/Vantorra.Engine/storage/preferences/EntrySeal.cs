using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Engine;

/// <summary>
/// Encrypts single entries with AES-GCM under this install's own key, so that a shared save file gives no credential away.
/// A sealed text is the Base64 of nonce, tag and cipher text, and opens only under the entry's own name.
/// </summary>
sealed class EntrySeal(string keyPath, bool sync)
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    byte[]? key;

    public string Close(string name, string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        var box = new byte[HeaderSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var aes = new AesGcm(key ??= ReadKey() ?? MakeKey(), TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize], Encoding.UTF8.GetBytes(name));
        return Convert.ToBase64String(box);
    }

    /// <summary>Null when the text or the key is not the one that was written.</summary>
    public string? Open(string name, string sealedText)
    {
        try
        {
            var box = Convert.FromBase64String(sealedText).AsSpan();
            key ??= ReadKey();
            if (box.Length < HeaderSize || key == null)
                return null;

            byte[] plain = new byte[box.Length - HeaderSize];
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain, Encoding.UTF8.GetBytes(name));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    byte[]? ReadKey()
    {
        try
        {
            if (PrivateFile.Obstacle(keyPath) is { } obstacle)
            {
                Log.Warning($"The key of the save's sealed entries, {keyPath}, is {obstacle}, and is set aside as {PrivateFile.SetAside(keyPath)}.");
                return null;
            }

            return File.ReadAllBytes(keyPath) is { Length: KeySize } stored ? stored : null;
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            return null;
        }
    }

    byte[] MakeKey()
    {
        byte[] made = RandomNumberGenerator.GetBytes(KeySize);
        PrivateFile.Replace(keyPath, made, sync);
        return made;
    }
}
