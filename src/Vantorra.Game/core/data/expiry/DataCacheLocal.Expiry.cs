/*
 * Turns lifetimes into times of expiry and lets a value be read only while its time lies ahead.
 * SetDurationForKey stores the current time plus the lifetime, in Unix milliseconds. The
 * GetTemporary methods compare that entry with the clock before they read the value, and otherwise
 * give the caller's default, or null where none is taken. Both sides use the same clock, so moving
 * it changes how long a value has left.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Game.Core;

// An expiring value is a plain one with a second entry beside it: the device's UTC time from which it no longer counts.
public partial class DataCacheLocal
{
    public static long GetTimeStamp() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public static long GetTimeStamp(long offset) => GetTimeStamp() + offset;

    /// <summary>
    /// The product is taken as long, since one month in milliseconds is already too large for an
    /// int. 5 and Minutes give now plus 300,000.
    /// </summary>
    public static long GetTimeStamp(int duration, TIME_UNIT timeUnit) => GetTimeStamp((long)timeUnit * duration);

    /// <summary>A negative lifetime counts as an overflow, so that value never expires.</summary>
    public void SetDurationForKey(string key, double durationInMilliseconds)
    {
        long now = GetTimeStamp();
        double end = now + durationInMilliseconds;
        if (end > long.MaxValue || end < now)
        {
            QuorLog.Error(LogEmitterId, FormattableString.Invariant(
                $"Overflow when trying to add {durationInMilliseconds} to {now}! Capping at {long.MaxValue}"));
            end = long.MaxValue;
        }

        // As a double, long.MaxValue rounds up to 2^63, just outside the range of long; the
        // saturating conversion brings it back to long.MaxValue.
        SetLong(key + TEMP_KEY_SUFFIX, long.CreateSaturating(end));
    }

    public int GetTemporaryInt(string key, int defaultValue = 0) => IsFresh(key) ? GetInt(key, defaultValue) : defaultValue;

    public long GetTemporaryLong(string key, long defaultValue = 0) => IsFresh(key) ? GetLong(key, defaultValue) : defaultValue;

    public float GetTemporaryFloat(string key, float defaultValue = 0) => IsFresh(key) ? GetFloat(key, defaultValue) : defaultValue;

    public bool GetTemporaryBool(string key, bool defaultValue = false) => IsFresh(key) ? GetBool(key, defaultValue) : defaultValue;

    public string? GetTemporaryString(string key) => IsFresh(key) ? GetString(key) : null;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetTemporaryString(string key, string? defaultValue) => IsFresh(key) ? GetString(key, defaultValue) : defaultValue;

    public T? GetTemporaryObject<T>(string key, T? defaultValue = default) => IsFresh(key) ? GetObject(key, defaultValue) : defaultValue;

    public Dictionary<K, V>? GetTemporaryDictionary<K, V>(string key, Dictionary<K, V>? defaultValue = null) where K : notnull =>
        IsFresh(key) ? GetDictionary(key, defaultValue) : defaultValue;

    /// <summary>As <see cref="GetObjectOrDefault"/>; a damaged expiry counts as past.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetTemporaryObjectOrDefault<T>(string key, T? defaultValue = default) =>
        GetTimeStamp() < GetLongOrDefault(key + TEMP_KEY_SUFFIX) ? GetObjectOrDefault(key, defaultValue) : defaultValue;

    /// <summary>
    /// The comparison is strict: a value is already stale in the very millisecond of its expiry.
    /// </summary>
    bool IsFresh(string key) => GetTimeStamp() < GetLong(key + TEMP_KEY_SUFFIX);
}
