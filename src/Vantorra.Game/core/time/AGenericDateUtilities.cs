/*
 * Forwards time queries to a shared ITimeController, relays its update event and leaves most
 * formatting to TimeServiceHelper. Static fields of a generic class belong to the constructed
 * type, so each T has its own clock, handlers and install date. The first read of Instance runs
 * CreateClock, which links the clock's event to the static one until the app quits. Local and UTC
 * timestamps are separate scales and must not be subtracted from each other.
 */
using System.Globalization;

namespace Vantorra.Game.Core;

/// <summary>The static way to one clock, which is made on first use. Members without "Utc" count local wall time.</summary>
public abstract partial class AGenericDateUtilities<T> where T : class, ITimeController, new()
{
    /// <summary>
    /// Used with the invariant culture, because a culture's own calendar can change the year:
    /// 2024_03_07 would read 2567_03_07 under a Thai one.
    /// </summary>
    const string DayFormat = "yyyy_MM_dd";

    static readonly AppLocal<T> clock = new(CreateClock);
    static readonly AppLocal<Action<T>?> timeUpdated = new();

    /// <summary>
    /// Subscribing does not make the clock, so updates arrive only once some member has read
    /// Instance.
    /// </summary>
    public static event Action<T> OnTimeUpdated
    {
        add => Handlers.Add(ref timeUpdated.Value, value);
        remove => Handlers.Remove(ref timeUpdated.Value, value);
    }

    protected static T Instance => clock.Value;

    public static long GetTimestampMilliseconds() => Instance.TimestampMilliseconds;

    public static long GetTimestampSeconds() => Instance.TimestampSeconds;

    public static long GetDaysFromEpoch() => Instance.DaysFromEpoch;

    public static long GetTimestampMillisecondsUtc() => Instance.TimestampMillisecondsUtc;

    public static long GetTimestampSecondsUtc() => Instance.TimestampSecondsUtc;

    public static long GetDaysFromEpochUtc() => Instance.DaysFromEpochUtc;

    public static long GetTimestampMillisecondsForDate(DateTime date) => WallTime(date).ToUnixTimeMilliseconds();

    public static long GetTimestampSecondsForDate(DateTime date) => WallTime(date).ToUnixTimeSeconds();

    /// <summary>
    /// Clock.ToUtc runs first, and its result is then counted as it stands by the local variant.
    /// </summary>
    public static long GetTimestampMillisecondsForDateUtc(DateTime date) => GetTimestampMillisecondsForDate(Clock.ToUtc(date));

    public static long GetTimestampSecondsForDateUtc(DateTime date) => GetTimestampSecondsForDate(Clock.ToUtc(date));

    /// <summary>The date and the time of day, not midnight.</summary>
    public static DateTime GetToday() => Instance.Now;

    /// <inheritdoc cref="GetToday"/>
    public static DateTime GetTodayUtc() => Instance.UtcNow;

    public static string GetTodayStringFormat() => GetToday().ToString(DayFormat, CultureInfo.InvariantCulture);

    public static string GetTodayUtcStringFormat() => GetTodayUtc().ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>0 for a timestamp in the future.</summary>
    public static int GetSecondsSince(long lastTimestamp) => (int)Math.Clamp(GetTimestampSeconds() - lastTimestamp, 0, int.MaxValue);

    public static void SetCheatTimeOffset(TimeSpan span) => Instance.CheatTimeOffset = span;

    public static string FormatDateEurope(long timestampSeconds) => Instance.FormatDateEurope(timestampSeconds);

    public static string FormatDateEuropeUtc(long timestampSeconds) => Instance.FormatDateEuropeUtc(timestampSeconds);

    /// <summary>
    /// Goes straight to the helper and needs no clock, unlike the overload that takes a timestamp.
    /// </summary>
    public static string FormatDateEurope(DateTime date) => TimeServiceHelper.FormatDateEurope(date);

    public static string FormatTimeShort(int t, string separationToken = ":") => TimeServiceHelper.FormatTimeShort(t, separationToken);

    public static void FormatTimeShortNonAlloc(int t, char[]? characters, string separationToken = ":", bool zeroLeftPadding = true) =>
        TimeServiceHelper.FormatTimeShortNonAlloc(t, characters, separationToken, zeroLeftPadding);

    public static int GetFormatTimeShortCharArrayLength(string separationToken) =>
        TimeServiceHelper.GetFormatTimeShortCharArrayLength(separationToken);

    public static string FormatTime(
        int t,
        string daysToken = "d",
        string hoursToken = "h",
        string minutesToken = "m",
        string secondsToken = "s") =>
        TimeServiceHelper.FormatTime(t, daysToken, hoursToken, minutesToken, secondsToken);

    public static void FormatTimeNonAlloc(
        int t, char[]? characters, string daysToken, string hoursToken, string minutesToken, string secondsToken, bool zeroLeftPadding) =>
        TimeServiceHelper.FormatTimeNonAlloc(t, characters, daysToken, hoursToken, minutesToken, secondsToken, zeroLeftPadding);

    public static int GetFormatTimeCharArrayLength(string daysToken, string hoursToken, string minutesToken, string secondsToken) =>
        TimeServiceHelper.GetFormatTimeCharArrayLength(daysToken, hoursToken, minutesToken, secondsToken);

    /// <summary>
    /// Passing ticks drops the DateTime's Kind, so no time zone shift is applied: midnight on 2
    /// January 1970 gives 86,400 seconds whatever its Kind.
    /// </summary>
    static DateTimeOffset WallTime(DateTime date) => new(date.Ticks, TimeSpan.Zero);

    static T CreateClock()
    {
        var created = new T();
        created.OnTimeUpdated += PassOn;
        // The same static local function is added and removed, so the two delegates are equal and
        // the removal takes effect.
        App.Current.Quitting += () => created.OnTimeUpdated -= PassOn;
        return created;

        static void PassOn(ITimeController updated) => timeUpdated.Value?.Invoke((T)updated);
    }
}
