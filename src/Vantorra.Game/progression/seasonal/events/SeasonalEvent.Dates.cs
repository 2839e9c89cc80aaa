/*
 * Derives an event's run from its month and day, and from that run a state that is cached until a
 * set moment. Reading State calls ComputeState once Now has passed _stateValidUntilDate.
 * TimeLeftUntilNextReward, TimeLeftUntilStart and IsInRunningSlot look at the cached _state
 * without refreshing it, so State has to be read before them for a current answer.
 */
namespace Vantorra.Game.Progression;

// When the event runs, and the state that follows from that.
public sealed partial class SeasonalEvent
{
    SeasonalEventState _state;
    DateTime _stateValidUntilDate = DateTime.MinValue;

    /// <summary>Once this year's run of a recurring event is over, the next year's.</summary>
    public DateTime StartDate
    {
        get
        {
            if (startYear != 0)
                return StartIn(startYear);

            var now = Now;
            var start = StartIn(now.Year);
            // With a start on 10 April and a duration of five days, this gives this year's 10
            // April until 15 April at the starting hour, and next year's from that moment on.
            return now >= start + Duration ? start.AddYears(1) : start;
        }
    }

    public DateTime EndDate => StartDate + Duration;

    public DateTime TeasingStartDate => new(Math.Max(0, StartDate.Ticks - TeasingDuration.Ticks));

    public bool IsInProgress => Now >= StartDate && Now < EndDate;

    public bool CanBeTeased => Now < StartDate && Now >= TeasingStartDate;

    /// <summary>The player's calendar may begin before the event and outlast it.</summary>
    public bool PlayerIsInProgress => IsInProgress || CurrentRewardIndex != NoReward;

    public SeasonalEventState State
    {
        get
        {
            if (Now > _stateValidUntilDate)
                (_state, _stateValidUntilDate) = ComputeState();
            return _state;
        }
    }

    public TimeSpan TimeLeftUntilNextReward => _state == SeasonalEventState.InProgress ? TodaysSlotEnd - Now : TimeSpan.MinValue;

    public TimeSpan TimeLeftUntilStart =>
        _state is SeasonalEventState.Ended or SeasonalEventState.Unknown ? TimeSpan.MinValue : StartDate - Now;

    static DateTime Now => SeasonalEventsManager.Now;

    DateTime TodaysSlotEnd => SeasonalEventsManager.TodayStart + DurationPerReward;

    /// <summary>Makes the next read of <see cref="State"/> compute it anew.</summary>
    public void InvalidState() => _stateValidUntilDate = DateTime.MinValue;

    public bool IsInTodaysSlot(DateTime date) => date > SeasonalEventsManager.TodayStart && date < TodaysSlotEnd;

    internal bool IsInRunningSlot(DateTime date) => _state == SeasonalEventState.InProgress && IsInTodaysSlot(date);

    DateTime StartIn(int year) => new(year, startMonth, startDay, ClockManager.Service.GetDayStartingHour(), 0, 0);

    (SeasonalEventState State, DateTime ValidUntil) ComputeState()
    {
        // The player's calendar comes first, as it can keep the event in progress outside the
        // event's own dates.
        if (PlayerIsInProgress)
            return (SeasonalEventState.InProgress, TodaysSlotEnd);
        if (CanBeTeased)
            return (SeasonalEventState.Teasing, StartDate);
        // Ended holds until InvalidState is called, since no date is later than the maximum;
        // Waiting is worked out again after today's slot.
        return EndDate < Now ? (SeasonalEventState.Ended, DateTime.MaxValue) : (SeasonalEventState.Waiting, TodaysSlotEnd);
    }
}
