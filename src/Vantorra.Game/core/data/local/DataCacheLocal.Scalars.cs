using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantorra.Game.Core;

// The cloud copy keeps texts only, so a restored entry may be of another kind than the one that was set:
// the name "7" comes back as an integer entry. Each getter therefore also reads the other kinds where nothing is lost.
public partial class DataCacheLocal
{
    public void SetInt(string key, int value)
    {
        WriteInt(key, value);
        AddCacheKey(key);
    }

    public void SetFloat(string key, float value)
    {
        WriteFloat(key, value);
        AddCacheKey(key);
    }

    public void SetString(string key, string? value)
    {
        WriteString(key, value);
        AddCacheKey(key);
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetLong(string key, long value)
    {
        WriteLong(key, value);
        AddCacheKey(key);
    }

    // An empty text is how a deleted key comes back from the cloud copy.
    public int GetInt(string key, int defaultValue = 0) => Preferences.Find(key) switch
    {
        "" => defaultValue,
        string text when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int whole) => whole,
        float number when float.IsInteger(number) && number >= int.MinValue && number < -(float)int.MinValue => (int)number,
        _ => Preferences.GetInt(key, defaultValue),
    };

    public float GetFloat(string key, float defaultValue = 0) => Preferences.Find(key) switch
    {
        "" => defaultValue,
        int whole => whole,
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) => number,
        _ => Preferences.GetFloat(key, defaultValue),
    };

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => Preferences.Find(key) switch
    {
        string text => text,
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        float number => CloudText(number),
        _ => defaultValue,
    };

    public string GetString(string key) => GetString(key, "");

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <summary>The first answer is remembered, also when it was the default.</summary>
    /// <exception cref="FormatException">The stored text is no number; see <see cref="GetLongOrDefault"/>.</exception>
    public long GetLong(string key, long defaultValue = 0)
    {
        if (MemoryCache.TryGetValue(key, out object? known))
            return (long)known!;

        string text = GetString(key);
        long value = text.Length == 0 ? defaultValue : long.Parse(text, CultureInfo.InvariantCulture);
        MemoryCache[key] = value;
        return value;
    }

    /// <summary>A float as it travels to the cloud copy.</summary>
    protected static string CloudText(float number) => ((double)number).ToString(CultureInfo.InvariantCulture);

    // The writes without the registry, which an expiring value joins only after its expiry entry.
    void WriteInt(string key, int value)
    {
        MemoryCache.Remove(key);
        Preferences.SetInt(key, value);
    }

    void WriteFloat(string key, float value)
    {
        MemoryCache.Remove(key);
        Preferences.SetFloat(key, value);
    }

    void WriteString(string key, string? value)
    {
        MemoryCache.Remove(key);
        Preferences.SetString(key, value);
    }

    void WriteLong(string key, long value) => WriteParsed(key, value, value.ToString(CultureInfo.InvariantCulture));

    void WriteParsed(string key, object? value, string text)
    {
        MemoryCache[key] = value;
        Preferences.SetString(key, text);
    }
}
