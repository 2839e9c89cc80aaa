using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vantorra.Game.Core;

// The readers for game code: one damaged entry costs one log line and its own value, never the start of the game.
// The stored text stays as it is until the key is set again.
public partial class DataCacheLocal
{
    const string OutOfRange = "it is out of range";

    public int GetIntInRange(string key, int defaultValue, int min, int max = int.MaxValue)
    {
        int value = GetInt(key, defaultValue);
        return value == defaultValue || (value >= min && value <= max) ? value : Damaged(key, OutOfRange, defaultValue);
    }

    public long GetLongOrDefault(string key, long defaultValue = 0, long min = long.MinValue, long max = long.MaxValue)
    {
        try
        {
            long value = GetLong(key, defaultValue);
            return value == defaultValue || (value >= min && value <= max) ? value : Damaged(key, OutOfRange, defaultValue);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return Damaged(key, "it is not a whole number", defaultValue);
        }
    }

    /// <param name="isSound">Refuses a record that parses but makes no sense, such as a list with a null in it.</param>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetObjectOrDefault<T>(string key, T? defaultValue = default, Func<T, bool>? isSound = null, bool wrapInCacheObject = true)
    {
        try
        {
            return Checked(key, GetObject(key, defaultValue, wrapInCacheObject), defaultValue, isSound);
        }
        catch (JsonException)
        {
            return Damaged(key, "its text cannot be read", defaultValue);
        }
    }

    /// <summary>The stored dictionary, or a new empty one.</summary>
    public Dictionary<K, V> GetDictionaryOrDefault<K, V>(string key, Func<Dictionary<K, V>, bool>? isSound = null) where K : notnull
    {
        try
        {
            var stored = GetDictionary<K, V>(key);
            return Checked(key, stored, null, pairs => pairs.Values.All(value => value != null) && isSound?.Invoke(pairs) != false) ?? [];
        }
        catch (JsonException)
        {
            return Damaged<Dictionary<K, V>>(key, "its text cannot be read", []);
        }
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    static T? Checked<T>(string key, T? value, T? defaultValue, Func<T, bool>? isSound)
    {
        if (!MemoryCache.ContainsKey(key))
            return defaultValue;
        if (value == null)
            return Preferences.Find(key) is Cache<T>.NothingText ? defaultValue : Damaged(key, "it holds no value", defaultValue);
        return isSound?.Invoke(value) != false ? value : Damaged(key, "it makes no sense", defaultValue);
    }

    static T Damaged<T>(string key, string problem, T defaultValue)
    {
        Preferences.ReportDamaged(key, problem);
        return defaultValue;
    }
}
