using System.Security.Cryptography;

namespace Vantorra.Game.Core;

/// <summary>
/// The unique identifier of this install: random, made once, and kept in a file of its own, so that it outlives the save.
/// It is what the player logs in with, so the log never shows it.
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

    static string ReadOrMake()
    {
        string? stored = DataFiles.ReadText(FileName)?.Trim();
        if (stored is { Length: Digits } && stored.All(char.IsAsciiHexDigit))
            return stored;

        if (stored != null)
            Log.Warning($"The file {FileName} is damaged; a new device identifier is made.");

        string made = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        bool isOnlyUnreadable = stored == null && DataFiles.Exists(FileName);
        if (!isOnlyUnreadable)
            DataFiles.WriteText(FileName, made);
        return made;
    }
}
