/*
 * Runs an iterator as a routine that pauses at each wait it yields. Advance runs steps until one
 * has to wait, and ResumeIfDue calls it again once the frame reaches that wait's point and both
 * deadlines have passed. Nested iterators sit on a stack, and an exception from a step or a
 * condition ends the whole routine.
 */
using System.Collections;

namespace Vantorra.Engine;

/// <summary>A running routine: see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round numbers.
    const double Tolerance = 1e-6;

    readonly Stack<IEnumerator> calls = new();
    Wait wait = Wait.NextFrame;
    double gameDeadline;
    double realDeadline;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(ResumePoint point)
    {
        if (!IsRunning || wait.Point != point || Owner.IsDestroyed)
            return;
        // A wait begun earlier in this same frame must not end in it: a null yielded in frame 7
        // goes on in frame 8 at the soonest.
        if (point == ResumePoint.Frame && waitingSinceFrame == Time.FrameCount)
            return;
        if (Time.ExactGameTime + Tolerance >= gameDeadline && Time.RealTime + Tolerance >= realDeadline)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // Having no condition gives null, which counts as met; an unmet one leaves the wait as
            // it stands, to be asked again in a later frame.
            if (wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                calls.Pop();
            else if (steps.Current is IEnumerator nested)
                calls.Push(nested);
            else if (BeginWait(ToWait(steps.Current)))
                return;
        }

        Stop();
    }

    bool BeginWait(Wait next)
    {
        wait = next;
        waitingSinceFrame = Time.FrameCount;
        gameDeadline = Time.ExactGameTime + next.GameSeconds;
        realDeadline = Time.RealTime + next.UnscaledSeconds;
        // False when the condition holds already, so that RunToNextWait goes straight on to the
        // next step.
        return next.Condition?.Invoke() != true;
    }

    static Wait ToWait(object? yielded) => yielded switch
    {
        Wait given => given,
        Routine other => UntilEnded(other),
        Task task => UntilEnded(task),
        _ => Wait.NextFrame,
    };

    static Wait UntilEnded(Routine other) => Wait.Until(() => !other.IsRunning);

    /// <summary>A task that fails ends the routine with its exception, as an await would.</summary>
    static Wait UntilEnded(Task task) => Wait.Until(() =>
    {
        if (task.IsCompleted)
            task.GetAwaiter().GetResult();
        return task.IsCompleted;
    });
}
