/*
 * Stores values that stop counting after a lifetime, for the GetTemporary methods to read. A count
 * with a unit becomes a Duration, a Duration or a TimeSpan becomes milliseconds, and the form that
 * takes milliseconds does the work. It hands the lifetime to SetDurationForKey, which stores the
 * time of expiry and not the length, so setting a key again starts its lifetime anew.
 */
namespace Vantorra.Game.Core;

// The setters of expiring values: each kind takes its lifetime in four forms. Each writes the value, then its expiry
// entry, and registers the key last, so a new expiring key is listed after its "_date" entry.
public partial class DataCacheLocal
{
    /// <summary>
    /// A bare number is read as milliseconds: SetInt(key, 5, 2000) keeps the 5 for two seconds. A
    /// lifetime of 0 is over at once.
    /// </summary>
    public void SetInt(string key, int value, double durationInMilliseconds)
    {
        WriteInt(key, value);
        SetDurationForKey(key, durationInMilliseconds);
        AddCacheKey(key);
    }

    /// <summary>
    /// For 2 and Hours the Duration comes to 2 * 3,600,000 = 7,200,000 milliseconds.
    /// </summary>
    public void SetInt(string key, int value, int duration, TIME_UNIT timeUnit) =>
        SetInt(key, value, new Duration(duration, timeUnit));

    public void SetInt(string key, int value, Duration duration) => SetInt(key, value, duration.TotalMilliseconds);

    /// <summary>
    /// TotalMilliseconds is the whole length: a TimeSpan of 1.5 seconds gives 1500, where its
    /// Milliseconds part would give 500.
    /// </summary>
    public void SetInt(string key, int value, TimeSpan duration) => SetInt(key, value, duration.TotalMilliseconds);

    public void SetLong(string key, long value, double durationInMilliseconds)
    {
        WriteLong(key, value);
        // The expiry goes under the same key plus TEMP_KEY_SUFFIX, which is where IsFresh looks
        // for it.
        SetDurationForKey(key, durationInMilliseconds);
        AddCacheKey(key);
    }

    public void SetLong(string key, long value, int duration, TIME_UNIT timeUnit) =>
        SetLong(key, value, new Duration(duration, timeUnit));

    public void SetLong(string key, long value, Duration duration) => SetLong(key, value, duration.TotalMilliseconds);

    public void SetLong(string key, long value, TimeSpan duration) => SetLong(key, value, duration.TotalMilliseconds);

    public void SetFloat(string key, float value, double durationInMilliseconds)
    {
        WriteFloat(key, value);
        SetDurationForKey(key, durationInMilliseconds);
        AddCacheKey(key);
    }

    /// <summary>
    /// A month is a flat 30 days, so 1 and Months give 2,592,000,000 milliseconds whatever the
    /// calendar says.
    /// </summary>
    public void SetFloat(string key, float value, int duration, TIME_UNIT timeUnit) =>
        SetFloat(key, value, new Duration(duration, timeUnit));

    public void SetFloat(string key, float value, Duration duration) => SetFloat(key, value, duration.TotalMilliseconds);

    public void SetFloat(string key, float value, TimeSpan duration) => SetFloat(key, value, duration.TotalMilliseconds);

    public void SetString(string key, string? value, double durationInMilliseconds)
    {
        WriteString(key, value);
        SetDurationForKey(key, durationInMilliseconds);
        AddCacheKey(key);
    }

    public void SetString(string key, string? value, int duration, TIME_UNIT timeUnit) =>
        SetString(key, value, new Duration(duration, timeUnit));

    public void SetString(string key, string? value, Duration duration) => SetString(key, value, duration.TotalMilliseconds);

    public void SetString(string key, string? value, TimeSpan duration) => SetString(key, value, duration.TotalMilliseconds);

    public void SetBool(string key, bool value, double durationInMilliseconds)
    {
        // A flag is stored as the int 1 or 0, the same form that the cloud cache's SetBool uses.
        WriteInt(key, value ? 1 : 0);
        SetDurationForKey(key, durationInMilliseconds);
        AddCacheKey(key);
    }

    public void SetBool(string key, bool value, int duration, TIME_UNIT timeUnit) =>
        SetBool(key, value, new Duration(duration, timeUnit));

    public void SetBool(string key, bool value, Duration duration) => SetBool(key, value, duration.TotalMilliseconds);

    public void SetBool(string key, bool value, TimeSpan duration) => SetBool(key, value, duration.TotalMilliseconds);

    /// <summary>
    /// The wrapInCacheObject choice goes to WriteObject unchanged and plays no part in the expiry.
    /// </summary>
    public void SetObject<T>(string key, T value, double durationInMilliseconds, bool wrapInCacheObject = true)
    {
        WriteObject(key, value, wrapInCacheObject);
        SetDurationForKey(key, durationInMilliseconds);
        AddCacheKey(key);
    }

    /// <summary>
    /// The wrapping choice has to be passed on by hand, or the called form would fall back to true.
    /// </summary>
    public void SetObject<T>(string key, T value, int duration, TIME_UNIT timeUnit, bool wrapInCacheObject = true) =>
        SetObject(key, value, new Duration(duration, timeUnit), wrapInCacheObject);

    public void SetObject<T>(string key, T value, Duration duration, bool wrapInCacheObject = true) =>
        SetObject(key, value, duration.TotalMilliseconds, wrapInCacheObject);

    public void SetObject<T>(string key, T value, TimeSpan duration, bool wrapInCacheObject = true) =>
        SetObject(key, value, duration.TotalMilliseconds, wrapInCacheObject);

    /// <summary>
    /// The dictionary has one expiry for its key, so its entries run out together, and storing it
    /// again to add one renews them all.
    /// </summary>
    public void SetDictionary<K, V>(string key, Dictionary<K, V> value, double durationInMilliseconds) where K : notnull
    {
        WriteDictionary(key, value);
        SetDurationForKey(key, durationInMilliseconds);
        AddCacheKey(key);
    }

    public void SetDictionary<K, V>(string key, Dictionary<K, V> value, int duration, TIME_UNIT timeUnit) where K : notnull =>
        SetDictionary(key, value, new Duration(duration, timeUnit));

    public void SetDictionary<K, V>(string key, Dictionary<K, V> value, Duration duration) where K : notnull =>
        SetDictionary(key, value, duration.TotalMilliseconds);

    /// <summary>
    /// Even TimeSpan.MaxValue, about 9.2e14 milliseconds, stays far below the cap in
    /// SetDurationForKey and is stored as a real time.
    /// </summary>
    public void SetDictionary<K, V>(string key, Dictionary<K, V> value, TimeSpan duration) where K : notnull =>
        SetDictionary(key, value, duration.TotalMilliseconds);
}
