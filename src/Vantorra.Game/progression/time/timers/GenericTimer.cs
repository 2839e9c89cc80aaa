namespace Vantorra.Game.Progression;

/// <summary>A countdown that ticks every second and keeps its listeners when it is armed again.</summary>
public sealed class GenericTimer
{
    const float TickSeconds = 1f;

    ClockManager? _clock;

    public GenericTimer(DateTime endDate) => InitTimer(endDate);

    public GenericTimer(int days, int hours, int minuts, int seconds) =>
        InitTimer((long)new TimeSpan(days, hours, minuts, seconds).TotalSeconds);

    public event Action? onTimerStarted;
    public event Action? onTimerUpdated;
    public event Action? onTimerFinished;

    public Timer Timer { get; private set; } = new(TickSeconds);

    /// <summary>The game date, in UTC, at which the countdown was last armed.</summary>
    public DateTime StartDate { get; private set; }

    public DateTime EndDate { get; private set; }

    ClockManager GameClock => _clock ??= ClockManager.Service;

    public void InitTimer(DateTime endDate)
    {
        var now = GameClock.GetDate();
        StartDate = Clock.ToUtc(now);
        EndDate = endDate;

        // Counted in UTC: on a night when the clocks change, the wall-clock difference would end an hour off, and then again.
        var end = Clock.ToUtc(endDate.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(endDate, now.Kind) : endDate);
        Arm((long)(end - StartDate).TotalSeconds);
    }

    public void InitTimer(long duration)
    {
        StartDate = Clock.ToUtc(GameClock.GetDate());
        EndDate = StartDate.AddSeconds(duration);
        Arm(duration);
    }

    /// <summary>The seconds left, as countdown labels show them.</summary>
    public long GetCurrentDuration() => Timer.EndTime - GameClock.GetCurrentTimeStampSeconds();

    void Arm(long duration)
    {
        Timer.Dispose();

        // A timer without a positive duration never ends, so one that is already due becomes a second that ends now.
        var now = (long)GameClock.ConvertToUnixTimestamp(StartDate);
        Timer = duration > 0 ? new Timer(now, duration, TickSeconds) : new Timer(now - 1, 1, TickSeconds);
        Timer.StartedEvent += () => onTimerStarted?.Invoke();
        Timer.UpdatedEvent += () => onTimerUpdated?.Invoke();
        Timer.FinishedEvent += () => onTimerFinished?.Invoke();
        Timer.Start(forceIfFinished: true);
    }
}
