namespace Vantorra.Game.Core;

/// <summary>
/// A countdown in whole seconds of some clock, which ticks in real time while it runs. Its owner stores it, if anyone does.
/// </summary>
/// <param name="updateDeltaTime">The seconds between two ticks.</param>
public abstract class ACountdown(long startTime, long duration, float updateDeltaTime) : IDisposable
{
    Component? routineRunner;
    Routine? routine;
    int newestLoop;

    /// <summary>Raised at the first tick after the start time.</summary>
    public event Action? StartedEvent;

    public event Action? UpdatedEvent;

    /// <summary>Raised when the time has run out, never by <see cref="Stop"/>.</summary>
    public event Action? FinishedEvent;

    public long StartTime { get; set; } = startTime;

    /// <summary>With 0 or less, the timer never finishes.</summary>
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

    protected abstract long Now { get; }

    public void SetTimer() => SetTimer(Now);

    public void SetTimer(long startTimestamp) => StartTime = startTimestamp;

    public void SetTimer(long startTimestamp, long duration) => (StartTime, Duration) = (startTimestamp, duration);

    public void Start(bool forceIfFinished = false)
    {
        if (HasBeenStarted || (IsFinished && !forceIfFinished))
            return;

        HasBeenStarted = true;
        int loop = ++newestLoop;
        if (!routineRunner.IsAlive())
        {
            RunAsTask(loop).HandleBackgroundException();
            return;
        }

        var started = routineRunner.StartRoutine(RunAsRoutine(loop));
        if (loop == newestLoop)
            routine = started;
    }

    /// <summary>Without a routine runner, the wait that is under way still ends in one last tick.</summary>
    public virtual void Stop()
    {
        HasBeenStarted = false;
        routine?.Stop();
    }

    /// <summary>Brings the end nearer, but never to before now.</summary>
    public void RemoveTime(long seconds)
    {
        if (TimeLeft is > 0 and var left)
            StartTime -= Math.Min(left, seconds);
    }

    /// <summary>From the next start on, the timer ticks in a routine of this component, and so ends with it.</summary>
    public void UseRoutineForUpdate(Component? runner) => routineRunner = runner;

    public void Dispose()
    {
        Stop();
        routineRunner = null;
    }

    public override string ToString() =>
        $"[Timer StartTime={StartTime}, Duration={Duration}, HasBeenStarted={HasBeenStarted}, IsInProgress={IsInProgress}, IsFinished={IsFinished}]";

    /// <summary>Ends the wait that is under way without its tick.</summary>
    protected void AbandonLoop() => newestLoop++;

    async Task RunAsTask(int loop)
    {
        foreach (float pause in Pauses(loop))
            await Delay.Seconds(pause);
    }

    IEnumerator RunAsRoutine(int loop)
    {
        var wait = Wait.RealSeconds(updateDeltaTime);
        foreach (float _ in Pauses(loop))
            yield return wait;
    }

    /// <summary>Raises the events, and yields where the loop has to wait. A loop ends when a later start has replaced it.</summary>
    IEnumerable<float> Pauses(int loop)
    {
        bool hasBegun = false;
        while (HasBeenStarted && loop == newestLoop)
        {
            if (IsFinished)
            {
                Stop();
                FinishedEvent?.Invoke();
                yield break;
            }

            if (!hasBegun && IsInProgress)
            {
                hasBegun = true;
                StartedEvent?.Invoke();
            }

            yield return updateDeltaTime;
            if (loop == newestLoop)
                UpdatedEvent?.Invoke();
        }
    }
}
