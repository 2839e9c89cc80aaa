namespace Vantorra.Game.Progression;

/// <summary>A countdown in epoch seconds of the game clock. It can be queried without ever being started.</summary>
public sealed class Timer(long startTime, long duration, float updateDeltaTime) : IDisposable
{
    ClockManager? _clock;
    Component? _coroutineRunner;
    Routine? _coroutine;

    // Tells a loop that was stopped during its wait from the one that a later start began.
    int _run;

    public Timer(float updateDeltaTime) : this(0, 0, updateDeltaTime)
    {
    }

    public event Action? StartedEvent;
    public event Action? UpdatedEvent;
    public event Action? FinishedEvent;

    public long StartTime { get; set; } = startTime;

    /// <summary>In seconds; at or below 0 the timer never finishes.</summary>
    public long Duration { get; set; } = duration;

    public bool HasBeenStarted { get; private set; }

    public long EndTime => StartTime + Duration;

    /// <summary>Negative once the end has passed.</summary>
    public int TimeLeft => (int)(EndTime - Now);

    public float ProgressionRatio => 1 - (float)TimeLeft / Duration;

    public bool IsInfinite => Duration <= 0;

    public bool IsFinished => !IsInfinite && EndTime < Now;

    public bool IsInProgress => StartTime < Now && !IsFinished;

    public bool IsWaitingToStart => !IsInfinite && StartTime >= Now;

    ClockManager GameClock => _clock ??= ClockManager.Service;

    long Now => GameClock.GetCurrentTimeStampSeconds();

    public void SetTimer() => StartTime = Now;

    public void SetTimer(long startTimestamp) => StartTime = startTimestamp;

    public void SetTimer(long startTimestamp, long duration) => (StartTime, Duration) = (startTimestamp, duration);

    /// <summary>Starts at the date's wall-clock seconds, not converted to UTC: stored windows rely on that.</summary>
    public void SetTimer(DateTime date, long duration) => SetTimer(GameClock.GetCurrentTimeStampSeconds(date), duration);

    public void RemoveTime(long seconds) => StartTime -= Math.Min(TimeLeft, seconds);

    public void UseCoroutineForUpdate(Component runner) => _coroutineRunner = runner;

    public void Start(bool forceIfFinished = false)
    {
        if (HasBeenStarted || (IsFinished && !forceIfFinished))
            return;

        HasBeenStarted = true;
        var ticks = Ticks(++_run);
        if (_coroutineRunner.IsAlive())
            _coroutine = _coroutineRunner.StartRoutine(ticks);
        else
            RunInBackground(ticks).HandleBackgroundException();
    }

    public void Stop()
    {
        HasBeenStarted = false;
        _run++;
        _coroutine?.Stop();
        _coroutine = null;
    }

    public void Dispose()
    {
        Stop();
        _coroutineRunner = null;
    }

    public override string ToString() =>
        $"[Timer StartTime={StartTime}, Duration={Duration}, HasBeenStarted={HasBeenStarted}, IsInProgress={IsInProgress}, IsFinished={IsFinished}]";

    async Task RunInBackground(IEnumerator ticks)
    {
        while (ticks.MoveNext())
            await Delay.Seconds(updateDeltaTime);
    }

    IEnumerator Ticks(int run)
    {
        var tick = Wait.RealSeconds(updateDeltaTime);
        bool started = false;
        while (run == _run && !IsFinished)
        {
            if (!started && IsInProgress)
            {
                started = true;
                StartedEvent?.Invoke();
            }

            yield return tick;
            if (run == _run)
                UpdatedEvent?.Invoke();
        }

        if (run != _run)
            yield break;

        Stop();
        FinishedEvent?.Invoke();
    }
}
