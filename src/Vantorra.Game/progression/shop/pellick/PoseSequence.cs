namespace Vantorra.Game.Progression;

/// <summary>The poses of one animation, in the order in which they are shown.</summary>
public sealed class PoseSequence
{
    public required float FramesPerSecond { get; init; }

    public bool Loop { get; init; } = true;

    public required string[] Poses { get; init; }
}
