/*
 * Keeps the key file and password of the analytics account in a folder, checks texts signed with
 * that key, and issues tokens. The constructor creates both files if needed, then loads them and
 * retains the public key for HasSigned. Tokens are not stored: IssueToken and HasIssued both go
 * through Seal, which depends only on the nonce and the password.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vantorra.LocalBackend;

/// <summary>The analytics service account: a key file with a random password, made on first use, and the tokens issued to it.</summary>
public sealed class ServiceAccount
{
    public const string Email = "analytics@backend.invalid";

    const int KeyBits = 2048;

    // Making a key takes long, and tests make many backends.
    static readonly Lazy<(byte[] File, string Password)> newKey = new(MakeKey);

    readonly byte[] publicKey;

    public ServiceAccount(string folder)
    {
        KeyFile = Path.Combine(folder, "quorvel-api.p12");
        string passwordFile = KeyFile + ".password";
        // The password opens only the key file it was made with, so if either file is missing both
        // are replaced.
        if (!File.Exists(KeyFile) || !File.Exists(passwordFile))
        {
            PrivateFile.Replace(KeyFile, newKey.Value.File, sync: false);
            PrivateFile.Replace(passwordFile, Encoding.UTF8.GetBytes(newKey.Value.Password), sync: false);
        }

        // Reading back from disk puts new and existing accounts on the same path.
        Password = File.ReadAllText(passwordFile);
        using var certificate = X509CertificateLoader.LoadPkcs12FromFile(KeyFile, Password);
        publicKey = certificate.GetPublicKey();
    }

    public string KeyFile { get; }

    public string Password { get; }

    /// <summary>
    /// Verifies an RSA signature with SHA-256 over the UTF-8 bytes of the text. The signature is
    /// checked for valid Base64Url first, so malformed text gives false instead of an exception
    /// from the decoder.
    /// </summary>
    public bool HasSigned(string text, string signature)
    {
        using var key = RSA.Create();
        key.ImportRSAPublicKey(publicKey, out _);
        return Base64Url.IsValid(signature)
            && key.VerifyData(
                Encoding.UTF8.GetBytes(text),
                Base64Url.DecodeFromChars(signature),
                HashAlgorithmName.SHA256,
                RSASignaturePadding.Pkcs1);
    }

    /// <summary>A token proves itself, so that a running game's token outlives a restart of the backend.</summary>
    public string IssueToken() => Seal(RandomNumberGenerator.GetHexString(16));

    /// <summary>
    /// Seals the part before the first dot again and compares the whole. A token without a dot
    /// fails, since Seal puts one in.
    /// </summary>
    public bool HasIssued(string token) => token == Seal(token.Split('.')[0]);

    static (byte[] File, string Password) MakeKey()
    {
        using var key = RSA.Create(KeyBits);
        var request = new CertificateRequest("CN=Local analytics account", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(10));
        string password = RandomNumberGenerator.GetHexString(32);
        return (certificate.ExportPkcs12(Pkcs12ExportPbeParameters.Pbes2Aes256Sha256, password), password);
    }

    /// <summary>
    /// The result is the nonce, a dot and 64 hex digits of HMAC. Replacing the password therefore
    /// invalidates the tokens issued before.
    /// </summary>
    string Seal(string nonce) =>
        $"{nonce}.{Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Password), Encoding.UTF8.GetBytes(nonce)))}";
}
