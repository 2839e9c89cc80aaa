namespace Vantorra.Game.Core;

/// <summary>A home for routines that must not share the <see cref="MainThreadExecutor"/>'s lifetime.</summary>
public static class RoutineRunner
{
    /// <summary>A component that only runs the routines started on it.</summary>
    public sealed class Runner : Component;
}
