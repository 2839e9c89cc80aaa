/*
 * Holds a round bumper's required position, a size of 1 by default, and optional bounce and kick.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A round bumper.</summary>
public sealed class BallData
{
    public required Vector2 At { get; init; }

    public float Size { get; init; } = 1;

    public float? Bounce { get; init; }

    /// <inheritdoc cref="BumperData.Kick"/>
    public Vector2? Kick { get; init; }
}
