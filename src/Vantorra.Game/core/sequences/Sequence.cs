namespace Vantorra.Game.Core;

/// <summary>
/// A script of timed steps: <c>Sequence.Create().AddDelay(1).AddAction(Close).Run()</c>. It runs on the
/// <see cref="MainThreadExecutor"/>, so it outlives the object that made it, and it cannot be stopped.
/// </summary>
public sealed class Sequence : ILogEmitter
{
    const int WithoutEnd = -1;

    readonly List<Func<IEnumerator>> steps = [];
    readonly MainThreadExecutor executor = Services.Require<MainThreadExecutor>();

    /// <summary>Given a step, the sequence runs at once.</summary>
    public Sequence(Func<IEnumerator>? func = null, float initialDelay = 0, float repeatRate = -1, int numberOfRepeat = 1)
    {
        if (func != null)
            Add(func).RunRepeat(numberOfRepeat, initialDelay, repeatRate);
    }

    public string LogEmitterId => nameof(Sequence);

    public bool IsRunning { get; private set; }

    public static Sequence Create() => new();

    /// <summary>Runs the action, and then waits a frame.</summary>
    public Sequence AddAction(Action? function) => Add(() => Act(function));

    /// <summary>Waits in game time.</summary>
    public Sequence AddDelay(float time) => Add(() => Pause(Wait.Seconds(time)));

    public Sequence AddRealTimeDelay(float time) => Add(() => Pause(Wait.RealSeconds(time)));

    public Sequence AddFrameDelay(int frameCount) => Add(() => SkipFrames(frameCount));

    public void Run(float delay = 0) => RunRepeat(1, delay);

    /// <summary>Runs the steps at least once; a count of -1 repeats without end. A running sequence ignores the call.</summary>
    public void RunRepeat(int numberOfRepeat, float initialDelay = 0, float repeatRate = 0)
    {
        if (!IsRunning)
            executor.StartRoutine(Play(numberOfRepeat, initialDelay, repeatRate));
    }

    static IEnumerator Act(Action? action)
    {
        action?.Invoke();
        yield return null;
    }

    static IEnumerator Pause(Wait wait)
    {
        yield return wait;
    }

    static IEnumerator SkipFrames(int count)
    {
        for (int i = 0; i < count; i++)
            yield return null;
    }

    Sequence Add(Func<IEnumerator> step)
    {
        steps.Add(step);
        return this;
    }

    IEnumerator Play(int passes, float initialDelay, float repeatRate)
    {
        IsRunning = true;
        if (initialDelay > 0)
            yield return Wait.Seconds(initialDelay);

        for (int pass = 1; ; pass++)
        {
            int firstFrame = Time.FrameCount;
            for (int i = 0; i < steps.Count; i++)
                yield return steps[i]();
            if (passes != WithoutEnd && pass >= passes)
                break;

            if (repeatRate > 0)
                yield return Wait.Seconds(repeatRate);
            else if (passes == WithoutEnd && Time.FrameCount == firstFrame)
                yield return null; // Endless passes that never wait would freeze the game.
        }

        IsRunning = false;
    }
}
