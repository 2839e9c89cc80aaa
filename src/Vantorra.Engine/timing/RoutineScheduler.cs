/*
 * Runs each routine to its first wait as it starts, passes later resume points on to those listed,
 * and drops the stopped ones only at the end of a frame.
 */
namespace Vantorra.Engine;

/// <summary>An app's running routines, in the order in which they started.</summary>
sealed class RoutineScheduler
{
    static readonly AppLocal<RoutineScheduler> current = new(() => new RoutineScheduler());

    readonly List<Routine> routines = [];

    public static RoutineScheduler Current => current.Value;

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance();
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        // The count is taken first, so a routine started by a resumed one is not resumed in this
        // same pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(point);
        if (point == ResumePoint.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
