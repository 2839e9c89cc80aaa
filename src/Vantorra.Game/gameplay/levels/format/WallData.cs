namespace Vantorra.Game.Gameplay;

/// <summary>A block of stone, placed by its centre.</summary>
public sealed class WallData
{
    public required Vector2 At { get; init; }

    public required Vector2 Size { get; init; }

    public float Angle { get; init; }
}
