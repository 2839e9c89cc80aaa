/*
 * Holds how many pachinko games a day allows, and a window of time whose start is kept in the data
 * cache. InitTimer builds the timer from the stored start and must come before the other timer
 * methods, which throw without it. SetTodayTimer and SetNextTimer pick a start, and SetTimer
 * applies it to timer and cache together.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Gameplay;

/// <summary>How many games a day allows, and a stored window of one day.</summary>
public sealed class PachinkoTimerConfig : ICheckedContent
{
    const float TickSeconds = 1;

    public int freePachinkoTicketsPerDay = 1;

    /// <summary>The games a day beyond the free ones.</summary>
    public int rewardedPachinkoTicketsPerDay = 3;

    /// <summary>The window's length in seconds.</summary>
    public int duration = 86400;

    public int skipDays;
    public string startTimeKey = "PachinkoTimerConfig_START_TIME";

    [JsonIgnore]
    public int FreePachinkoTicketsPerDay => freePachinkoTicketsPerDay;

    [JsonIgnore]
    public int RewardedPachinkoTicketsPerDay => rewardedPachinkoTicketsPerDay;

    /// <summary>Missing until <see cref="InitTimer"/>.</summary>
    [JsonIgnore]
    public Timer? LinkedTimer { get; private set; }

    [JsonIgnore]
    public long StartTime
    {
        get => Cache.GetLongOrDefault(startTimeKey, 0, 0, uint.MaxValue);
        set => Cache.SetLong(startTimeKey, value);
    }

    static DataCache Cache => Services.Require<DataCache>();

    static ClockManager GameClock => ClockManager.Service;

    Timer Window => LinkedTimer ?? throw new InvalidOperationException($"The pachinko window needs {nameof(InitTimer)} first.");

    public void InitTimer() => LinkedTimer = new Timer(StartTime, duration, TickSeconds);

    public void SetTimer(DateTime startDate)
    {
        Window.SetTimer(startDate, duration);
        // Read back from the timer, so that the cache holds the very start the timer runs on.
        StartTime = Window.StartTime;
    }

    public void SetTodayTimer()
    {
        var now = GameClock.GetDate();
        var start = DayStart(now);
        // Before the day's starting hour the running day is still yesterday's. With a starting
        // hour of 6, 03:00 gives yesterday at 06:00, and 10:00 gives today at 06:00.
        SetTimer(start <= now ? start : start.AddDays(-1));
    }

    public void SetNextTimer()
    {
        var now = GameClock.GetDate();
        var end = GameClock.ConvertTimeStampSecondsToDateTime(StartTime + duration);
        // A window that is still running is left alone, so repeated calls do no harm.
        if (now < end)
            return;

        // With a day starting at 6, a window that ended Tuesday at 06:00 and two skipDays, the
        // next starts Thursday at 06:00 and waits until then.
        var next = DayStart(end.AddDays(skipDays));
        // After a long absence the next window may itself be over; then today's is used and
        // skipDays plays no part.
        if (next.AddSeconds(duration) < now)
            SetTodayTimer();
        else
            SetTimer(next);
    }

    public float GetTimeRatio() => Window switch
    {
        { IsFinished: true } => 1,
        { IsWaitingToStart: true } => 0,
        var running => running.ProgressionRatio,
    };

    /// <summary>The time to the window's end or, before it starts, to its start.</summary>
    public string GetRemainingTimeString(bool keepSeconds)
    {
        if (Window.IsFinished)
            return "00:00:00";

        var left = TimeSpan.FromSeconds(Window.IsWaitingToStart
            ? Window.StartTime - GameClock.GetCurrentTimeStampSeconds()
            : Window.TimeLeft);
        // Hours are the whole total and do not wrap at a day: 90061 seconds give 25:01:01, or
        // 25:01 without seconds.
        string text = $"{(int)left.TotalHours:00}:{left.Minutes:00}";
        return keepSeconds ? $"{text}:{left.Seconds:00}" : text;
    }

    /// <summary>
    /// Zero is allowed; with both at zero, the daily limit of PachinkoManager is zero too.
    /// </summary>
    public void Check()
    {
        ContentException.Require(freePachinkoTicketsPerDay >= 0, nameof(freePachinkoTicketsPerDay), "is negative");
        ContentException.Require(rewardedPachinkoTicketsPerDay >= 0, nameof(rewardedPachinkoTicketsPerDay), "is negative");
    }

    static DateTime DayStart(DateTime date) => date.Date.AddHours(GameClock.GetDayStartingHour());
}
