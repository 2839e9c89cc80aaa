/*
 * Derives all the clock's dates from the device time plus an offset. The game dates use
 * GameOffset, the online dates always use the measured difference, and the device dates use none.
 * GetDate picks local time or UTC by the settings, and the day and timestamp methods build on it
 * or on its Region and Utc variants. A game day starts at dayStartingHour rather than at midnight.
 */
namespace Vantorra.Game.Progression;

// "Now", the game day and timestamps. Region is the device's local clock.
public sealed partial class ClockManager
{
    static readonly DateTime Epoch = new(1970, 1, 1);

    bool UsesRegion => Settings.defaultClockType == DateTimeKind.Local;

    TimeSpan GameOffset
    {
        get
        {
            // A faked date wins over the online clock. Otherwise the measured offset counts only
            // when both online settings are on, and the game runs on plain device time.
            if (_isFakingDate)
                return _cheatTimeOffset;

            return Settings.enableOnlineCheck && Settings.useOnlineClockToGetRealDate ? _timeOffset : TimeSpan.Zero;
        }
    }

    /// <summary>What the whole game calls "now".</summary>
    public DateTime GetDate() => UsesRegion ? GetDateRegion() : GetDateUtc();

    public DateTime GetDateRegion() => GetDeviceDateRegion() + GameOffset;

    public DateTime GetDateUtc() => GetDeviceDateUtc() + GameOffset;

    public DateTime GetDeviceDate() => UsesRegion ? GetDeviceDateRegion() : GetDeviceDateUtc();

    public DateTime GetDeviceDateRegion() => Clock.Now;

    public DateTime GetDeviceDateUtc() => Clock.UtcNow;

    /// <summary>
    /// Ignores the settings and any faked date. Until an online read has succeeded the offset is
    /// zero, so this equals the device date.
    /// </summary>
    public DateTime GetOnlineDate() => GetDeviceDate() + _timeOffset;

    public DateTime GetOnlineDateRegion() => GetDeviceDateRegion() + _timeOffset;

    public DateTime GetOnlineDateUtc() => GetDeviceDateUtc() + _timeOffset;

    public int GetDayStartingHour() => Settings.dayStartingHour;

    public DateTime GetTodayStartDate() => DayStart(GetDate());

    public TimeSpan GetRemainingTimeBeforeNextDay() => UntilNextDay(GetDate());

    public TimeSpan GetRemainingTimeBeforeNextDayRegion() => UntilNextDay(GetDateRegion());

    public TimeSpan GetRemainingTimeBeforeNextDayUtc() => UntilNextDay(GetDateUtc());

    public TimeSpan GetRemainingTimeBeforeDate(DateTime target) => UntilDayOf(target, GetDate());

    public TimeSpan GetRemainingTimeBeforeDateRegion(DateTime target) => UntilDayOf(target, GetDateRegion());

    public TimeSpan GetRemainingTimeBeforeDateUtc(DateTime target) => UntilDayOf(target, GetDateUtc());

    /// <summary>True Unix time of the game date: the only timestamp here that converts to UTC first.</summary>
    public long GetCurrentTimeStampSeconds() => GetCurrentTimeStampSeconds(Clock.ToUtc(GetDate()));

    /// <summary>Wall-clock seconds, whatever the date's kind. Stored pachinko and tournament windows rely on that.</summary>
    public long GetCurrentTimeStampSeconds(DateTime date) => (date - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public long GetCurrentTimeStampSecondsRegion() => GetCurrentTimeStampSeconds(GetDateRegion());

    public long GetCurrentTimeStampSecondsUtc() => GetCurrentTimeStampSeconds(GetDateUtc());

    /// <summary>
    /// Counts wall-clock time with no shift to UTC, unlike its counterpart in seconds. With local
    /// time two hours ahead of UTC, the two are 7,200 seconds apart, so don't mix them.
    /// </summary>
    public long GetCurrentTimeStampMilliseconds() => GetCurrentTimeStampMilliseconds(GetDate());

    public long GetCurrentTimeStampMilliseconds(DateTime date) => (date - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public long GetCurrentTimeStampMillisecondsRegion() => GetCurrentTimeStampMilliseconds(GetDateRegion());

    public long GetCurrentTimeStampMillisecondsUtc() => GetCurrentTimeStampMilliseconds(GetDateUtc());

    /// <summary>
    /// Floor rounds down before 1970 too: half a second before the epoch gives -1, where the
    /// integer division of the tick methods gives 0.
    /// </summary>
    public double ConvertToUnixTimestamp(DateTime date) => Math.Floor((Clock.ToUtc(date) - Epoch).TotalSeconds);

    /// <summary>
    /// SpecifyKind only labels the epoch and shifts nothing, so 3600 gives 01:00 on 1 January 1970
    /// in the default kind, whatever the time zone.
    /// </summary>
    public DateTime ConvertFromUnixTimestamp(double seconds) =>
        DateTime.SpecifyKind(Epoch, Settings.defaultClockType).AddSeconds(seconds);

    public DateTime ConvertTimeStampSecondsToDateTime(long seconds) => Epoch.AddSeconds(seconds);

    public TimeSpan ConvertSecondsToTimeSpan(double seconds) => TimeSpan.FromSeconds(seconds);

    DateTime DayStart(DateTime now) => now.Date + DayStartFromMidnight(now);

    /// <summary>
    /// With a starting hour of 4, at 02:00 on the 10th the day began at 04:00 on the 9th, so two
    /// hours remain.
    /// </summary>
    TimeSpan UntilNextDay(DateTime now) => DayStart(now).AddDays(1) - now;

    /// <summary>
    /// Counts to the start of the target's game day, not to its time of day. With a starting hour
    /// of 4, from 10:00 on the 10th to a target of 15:30 on the 12th it gives 42 hours, up to 04:00
    /// on the 12th. A day already begun gives a negative span.
    /// </summary>
    TimeSpan UntilDayOf(DateTime target, DateTime now) =>
        target.Date.AddTicks(target.Ticks % TimeSpan.TicksPerSecond) + DayStartFromMidnight(now) - now;

    /// <summary>Negative in the small hours, which still belong to yesterday's game day.</summary>
    TimeSpan DayStartFromMidnight(DateTime now)
    {
        // At 02:00 with a starting hour of 4 this gives 4 - 24 = -20 hours, which is 04:00 of the
        // day before.
        var hour = Settings.dayStartingHour;
        return TimeSpan.FromHours(now.Hour < hour ? hour - TimeSpan.HoursPerDay : hour);
    }
}
