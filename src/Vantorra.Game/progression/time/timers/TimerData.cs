namespace Vantorra.Game.Progression;

/// <summary>The schedule of one named timer.</summary>
public sealed class TimerData
{
    public enum TimerType
    {
        /// <summary>Resets at the listed times of day.</summary>
        DAILY_CYCLE = 0,

        /// <summary>Resets every <see cref="duration"/>, counted from the first connection.</summary>
        FIRST_CONNECTION_CYCLE = 1,
    }

    /// <summary>Also the key of the timer's record in the save.</summary>
    public string timerName = "_EMPTY";
    public TimerType timerType;
    public UTimeSpan duration;
    public List<UTimeSpan> timeSpans = [];
    public DateTime NextReset;
    public bool hasResetedSinceLastConnection;

    /// <summary>Whether this schedule holds what the given rule needs to find a next reset.</summary>
    public bool Supports(TimerType type) => type switch
    {
        TimerType.DAILY_CYCLE => timeSpans.Count > 0,
        TimerType.FIRST_CONNECTION_CYCLE => duration.Span > TimeSpan.Zero,
        _ => false,
    };

    /// <summary>The first listed time of day strictly after the date.</summary>
    public DateTime GetNextReset(DateTime date)
    {
        timeSpans.Sort((a, b) => TimeOfDay(a).CompareTo(TimeOfDay(b)));

        var midnight = DateTime.SpecifyKind(date.Date, DateTimeKind.Unspecified);
        var upcoming = timeSpans.FindIndex(time => CompareDateTimeAndTimeSpan(date, time) < 0);
        NextReset = upcoming >= 0
            ? midnight + TimeOfDay(timeSpans[upcoming])
            : midnight.AddDays(1) + TimeOfDay(timeSpans[0]);
        return NextReset;
    }

    /// <summary>The first cycle end not before <paramref name="current"/>, and the cycles completed since the first connection.</summary>
    public (DateTime Next, int Count) GetNextResetAndIteration(
        DateTime current, DateTime firstConnection, DateTime lastEndDate, TimeSpan duration)
    {
        var overdue = Math.Max(0, (current - lastEndDate).Ticks);
        var missedCycles = (overdue + duration.Ticks - 1) / duration.Ticks;
        NextReset = lastEndDate.AddTicks(missedCycles * duration.Ticks);
        return (NextReset, (int)((current - firstConnection).Ticks / duration.Ticks));
    }

    /// <summary>Compares times of day to the whole second: -1, 0 or 1.</summary>
    public static int CompareDateTimeAndTimeSpan(DateTime date, TimeSpan span) =>
        TimeOfDay(date.TimeOfDay).CompareTo(TimeOfDay(span));

    static TimeSpan TimeOfDay(TimeSpan span) => new(span.Hours, span.Minutes, span.Seconds);
}
