namespace Vantorra.Game.Gameplay;

/// <summary>A springy mushroom cap.</summary>
public sealed class BumperData
{
    public const float Narrowest = 0.8f;

    public required Vector2 At { get; init; }

    public float Width { get; init; } = 1.6f;

    /// <summary>Degrees, counter-clockwise: a negative angle throws to the right.</summary>
    public float Angle { get; init; }

    /// <summary>It grows on a little island of its own, which is only scenery; one that grows on stone needs none.</summary>
    public bool Island { get; init; } = true;

    public float? Bounce { get; init; }

    /// <summary>The velocity with which the character leaves, however it came.</summary>
    public Vector2? Kick { get; init; }
}
