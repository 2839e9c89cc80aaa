namespace Vantorra.Game.Gameplay;

/// <summary>A beam of stone, placed by its two ends.</summary>
public sealed class SlopeData
{
    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }

    public float Thickness { get; init; } = 0.5f;

    public WallData AsWall() =>
        new() { At = (From + To) / 2, Size = new(Vector2.Distance(From, To), Thickness), Angle = (To - From).Angle() };
}
