namespace Vantorra.Game.Gameplay;

/// <summary>A row of scenery that repeats sideways, laid out on a view 10 units high with the origin in its middle.</summary>
public sealed record BackdropLayer
{
    public required string Name { get; init; }

    public BackdropTint Tint { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>The width after which the pieces repeat.</summary>
    public required float Period { get; init; }

    /// <summary>How far the layer slides for each unit that the camera moves.</summary>
    public float Parallax { get; init; }

    /// <summary>How far the wind carries the layer in a second.</summary>
    public float Drift { get; init; }

    public required BackdropPiece[] Pieces { get; init; }
}
