using System.Text.Json.Serialization;

namespace Vantorra.Game.Competition;

/// <summary>The daily window of the tournaments. It opens two hours before a game day starts.</summary>
public sealed class LeaderboardTimer
{
    const int NoStart = -1;
    const float TickSeconds = 1;

    static readonly TimeSpan Lead = TimeSpan.FromHours(2);

    /// <summary>A later stored start is damage: the calendar could not hold the window that follows it.</summary>
    static readonly long LatestStart = new DateTimeOffset(9000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>In seconds.</summary>
    public int duration = (int)TimeSpan.SecondsPerDay;

    /// <summary>Whole days left out between two windows.</summary>
    public int skipDays;

    public required string Name { get; init; }

    public string startTimeKey => Name + "_START_TIME";

    /// <summary>Null until <see cref="InitTimer"/>.</summary>
    [JsonIgnore]
    public Timer? LinkedTimer { get; private set; }

    /// <summary>The stored start in epoch seconds; -1 when there is none.</summary>
    [JsonIgnore]
    public long StartTime
    {
        get => Cache.GetLongOrDefault(startTimeKey, NoStart, NoStart, LatestStart);
        set => Cache.SetLong(startTimeKey, value);
    }

    /// <summary>Seconds until the window closes; negative once it has.</summary>
    public int TimeLeft => Window.TimeLeft;

    static DataCache Cache => Services.Require<DataCache>();

    static ClockManager GameClock => ClockManager.Service;

    static long Now => GameClock.GetCurrentTimeStampSeconds();

    Timer Window => LinkedTimer ??= new Timer(StartTime, duration, TickSeconds);

    public void InitTimer()
    {
        LinkedTimer = new Timer(StartTime, duration, TickSeconds);
        if (LinkedTimer.StartTime < 0)
            SetNextTimer();
    }

    /// <summary>Changes nothing while the window has not ended.</summary>
    public void SetNextTimer()
    {
        long end = Window.StartTime + duration;
        if (Now < end)
            return;

        var next = DayStartOn(GameClock.ConvertTimeStampSecondsToDateTime(end).AddDays(skipDays));
        if (GameClock.GetCurrentTimeStampSeconds(next) + duration < Now)
            SetTodayTimer();
        else
            SetTimer(next);

        // Since it opens early, the window of the latest day start may be over already.
        while (Window.EndTime <= Now)
            Window.StartTime += TimeSpan.SecondsPerDay;
        StartTime = Window.StartTime;
    }

    public void SetTodayTimer()
    {
        var now = GameClock.GetDate();
        var dayStart = DayStartOn(now);
        SetTimer(dayStart <= now ? dayStart : dayStart.AddDays(-1));
    }

    public void SetTimer(DateTime startDate)
    {
        Window.SetTimer(startDate - Lead, duration);
        StartTime = Window.StartTime;
    }

    public float GetTimeRatio() => LinkedTimer switch
    {
        { IsFinished: true } => 1,
        { IsInProgress: true } => (float)(Now - LinkedTimer.StartTime) / duration,
        _ => 0,
    };

    /// <summary>The time until the window closes or, before it has opened, until it opens.</summary>
    public string GetRemainingTimeString(bool keepSeconds)
    {
        if (LinkedTimer == null)
            return "null";
        if (LinkedTimer.IsFinished)
            return "00:00:00";

        long seconds = LinkedTimer.IsInProgress ? LinkedTimer.TimeLeft : LinkedTimer.StartTime - Now;
        var (hours, minutes) = Math.DivRem(seconds / TimeSpan.SecondsPerMinute, TimeSpan.MinutesPerHour);
        return keepSeconds ? $"{hours:00}:{minutes:00}:{seconds % TimeSpan.SecondsPerMinute:00}" : $"{hours:00}:{minutes:00}";
    }

    static DateTime DayStartOn(DateTime date) => date.Date.AddHours(GameClock.GetDayStartingHour());
}
