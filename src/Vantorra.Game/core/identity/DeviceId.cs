using System.Security.Cryptography;

namespace Vantorra.Game.Core;

/// <summary>
/// The unique identifier of this install: random, made once, and kept in a file of its own, so that it outlives the save.
/// It is what the player logs in with, so the log never shows it. The save keeps it too, as its login, and gives it back
/// when the file is damaged or gone.
/// </summary>
public static class DeviceId
{
    public const string FileName = "device-id";

    // A signature covers the id and a timestamp, and bcrypt reads only 72 bytes.
    const int Digits = 32;

    static readonly AppLocal<string> id = new(() =>
    {
        string value = ReadOrMake();
        Log.Conceal(value);
        return value;
    });

    public static string Value => id.Value;

    static bool IsId(string? text) => text is { Length: Digits } && text.All(char.IsAsciiHexDigit);

    static string ReadOrMake()
    {
        string? stored = DataFiles.ReadText(FileName)?.Trim();
        if (IsId(stored))
            return stored!;

        // A file that is there but cannot be read may still be good: it stays as it is.
        if (stored == null && DataFiles.Exists(FileName))
            return FromSave() ?? Make();

        string? saved = FromSave();
        if (stored != null)
        {
            string? aside = DataFiles.SetAside(FileName);
            string where = aside != null ? $" and is set aside as {aside}" : "";
            string outcome = saved != null ? "the device identifier is taken from the save" : "a new device identifier is made";
            Log.Warning($"The file {FileName} is damaged{where}; {outcome}.");
        }
        else if (saved != null)
        {
            Log.Info($"The file {FileName} is missing; the device identifier is taken from the save.");
        }

        string value = saved ?? Make();
        DataFiles.WriteText(FileName, value);
        return value;
    }

    /// <summary>The login that the save holds, or else its user id, which a first start takes from the device identifier.</summary>
    static string? FromSave() =>
        new[] { QuorLogin.AuthIdKey, IdentityManager.UserIdKey }.Select(key => Preferences.Find(key) as string).FirstOrDefault(IsId);

    static string Make() => RandomNumberGenerator.GetHexString(Digits, lowercase: true);
}
