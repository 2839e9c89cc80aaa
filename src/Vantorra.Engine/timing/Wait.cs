namespace Vantorra.Engine;

/// <summary>
/// What a routine yields to wait. It may also yield null (one frame), a nested routine (which costs no frame),
/// a running <see cref="Routine"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Wait
{
    public static readonly Wait FixedStep = new() { Point = ResumePoint.FixedStep };
    public static readonly Wait EndOfFrame = new() { Point = ResumePoint.EndOfFrame };

    internal static readonly Wait NextFrame = new();

    Wait()
    {
    }

    internal ResumePoint Point { get; private init; } = ResumePoint.Frame;

    internal double GameSeconds { get; private init; }

    internal double UnscaledSeconds { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time: it does not pass while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    public static Wait RealSeconds(float seconds) => new() { UnscaledSeconds = seconds };

    /// <summary>A condition that holds already costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
