namespace Vantorra.Game.Progression;

/// <summary>A countdown in epoch seconds of the game clock. It can be queried without ever being started.</summary>
public sealed class Timer(long startTime, long duration, float updateDeltaTime) : ACountdown(startTime, duration, updateDeltaTime)
{
    public Timer(float updateDeltaTime)
        : this(0, 0, updateDeltaTime)
    {
    }

    protected override long Now => GameClock.GetCurrentTimeStampSeconds();

    ClockManager GameClock => field ??= ClockManager.Service;

    /// <summary>Starts at the date's wall-clock seconds, not converted to UTC: stored windows rely on that.</summary>
    public void SetTimer(DateTime date, long duration) => SetTimer(GameClock.GetCurrentTimeStampSeconds(date), duration);

    public void UseCoroutineForUpdate(Component runner) => UseRoutineForUpdate(runner);

    /// <summary>No tick follows, with or without a routine runner.</summary>
    public override void Stop()
    {
        AbandonLoop();
        base.Stop();
    }
}
