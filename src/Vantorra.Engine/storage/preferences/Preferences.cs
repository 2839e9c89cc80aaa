namespace Vantorra.Engine;

/// <summary>
/// The player's stored integers, floats and strings. Sets change memory only; the file follows a few seconds later,
/// on <see cref="Save"/> and on quitting. An entry read as the wrong kind gives the default, with one warning.
/// Main thread only.
/// </summary>
public static class Preferences
{
    static readonly AppLocal<PreferenceStore> store = new(() => new PreferenceStore(App.Current.Host));

    public static IReadOnlyCollection<string> Keys => store.Value.Keys;

    /// <summary>
    /// Whether this run found its save whole in its own file. False for a new save, for one taken from the previous copy
    /// and for one rebuilt from a damaged file: whoever keeps a copy elsewhere may then hold more than the save does.
    /// </summary>
    public static bool WasFoundWhole => store.Value.WasFoundWhole;

    /// <summary>Whether this run found nothing of a save to read, so that it began with no entry at all.</summary>
    public static bool WasBegunAfresh => store.Value.WasBegunAfresh;

    public static bool HasKey(string key) => Find(key) != null;

    /// <summary>The entry as it is stored: an <c>int</c>, a <c>float</c>, a <c>string</c>, or null when there is none.</summary>
    public static object? Find(string key) => store.Value.Find(key);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue, "an integer");

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue, "a float");

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue, "a text");

    public static void SetInt(string key, int value) => store.Value.Set(key, value);

    public static void SetFloat(string key, float value) => store.Value.Set(key, value);

    public static void SetString(string key, string? value) => store.Value.Set(key, value ?? "");

    public static void DeleteKey(string key) => store.Value.Delete(key);

    public static void DeleteAll()
    {
        foreach (string key in Keys.ToArray())
            DeleteKey(key);
    }

    /// <summary>From now on the key's string entry is encrypted in the file. Reading and writing it stay as they are.</summary>
    public static void Seal(string key) => store.Value.Seal(key);

    /// <summary>Writes the file now, if anything has changed. While a player is playing, no frame waits for the disk.</summary>
    public static void Save() => store.Value.Save(wait: !(App.Current.Host.SyncsFiles && App.Current.IsFocused));

    /// <summary>
    /// Keeps the file as it is until the returned hold is disposed, and writes what waited as soon as that frame is over. For
    /// changes that are made frames apart and must reach the file together, such as a price and what it buys. Quitting writes
    /// all the same.
    /// </summary>
    public static IDisposable Hold() => store.Value.Hold();

    /// <summary>Says, once for each key in a run, that a stored value was of no use and that the default stands in for it.</summary>
    public static void ReportDamaged(string key, string problem)
    {
        if (store.Value.ReportedKeys.Add(key))
            Log.Warning($"The saved value \"{key}\" is damaged ({problem}); its default is used.");
    }

    static T Get<T>(string key, T defaultValue, string kind)
    {
        object? entry = Find(key);
        if (entry is T value)
            return value;

        if (entry != null)
            ReportDamaged(key, $"it is not {kind}");
        return defaultValue;
    }
}
