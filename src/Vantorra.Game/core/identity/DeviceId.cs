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

    /// <summary>
    /// The file's id, unless the save logs in as another: the save's login then stands, as the one that the cloud copy knows
    /// the player by. Whatever is of no use in the file's place is set aside, and the file written again.
    /// </summary>
    static string ReadOrMake()
    {
        string? saved = FromSave();
        string? obstacle = DataFiles.Obstacle(FileName);
        string? stored = obstacle == null ? DataFiles.ReadText(FileName)?.Trim() : null;
        if (IsId(stored) && (saved == null || saved == stored))
            return stored!;

        // A file that is there but cannot be read may still be good: it stays as it is.
        if (obstacle == null && stored == null && DataFiles.Exists(FileName))
            return saved ?? Make();

        string value = saved ?? Make();
        if (obstacle != null || stored != null)
        {
            string? aside = DataFiles.SetAside(FileName);
            string problem = obstacle != null ? $"is {obstacle}" : IsId(stored) ? "names another player than the save does" : "is damaged";
            string where = aside != null ? $" and is set aside as {aside}" : "";
            string outcome = saved != null ? "the device identifier is taken from the save" : "a new device identifier is made";
            Log.Warning($"The file {FileName} {problem}{where}; {outcome}.");
        }
        else if (saved != null)
        {
            Log.Info($"The file {FileName} is missing; the device identifier is taken from the save.");
        }

        DataFiles.WriteText(FileName, value);
        return value;
    }

    /// <summary>The login that the save holds, or else its user id, which a first start takes from the device identifier.</summary>
    static string? FromSave() =>
        new[] { QuorLogin.AuthIdKey, IdentityManager.UserIdKey }.Select(key => Preferences.Find(key) as string).FirstOrDefault(IsId);

    static string Make() => RandomNumberGenerator.GetHexString(Digits, lowercase: true);
}
