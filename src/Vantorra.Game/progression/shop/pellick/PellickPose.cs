namespace Vantorra.Game.Progression;

/// <summary>One frame of Pellick, shared by all skins. Lengths are in drawing units: the body's radius is 50, y points down.</summary>
public sealed class PellickPose
{
    public float X { get; init; }

    public float Y { get; init; }

    /// <summary>Degrees, clockwise.</summary>
    public float Turn { get; init; }

    public float Width { get; init; } = 1;

    public float Height { get; init; } = 1;

    /// <summary>The free hands, left then right, relative to the body.</summary>
    public required Vector2[] Hands { get; init; }

    public required Vector2[] Feet { get; init; }

    /// <summary>The name of an expression of the eyes.</summary>
    public required string Eyes { get; init; }

    /// <summary>The name of an expression of the mouth.</summary>
    public required string Mouth { get; init; }

    /// <summary>The right hand holds the rope.</summary>
    public bool Grip { get; init; }

    /// <summary>Only the paws show, in front of the body.</summary>
    public bool Tucked { get; init; }
}
