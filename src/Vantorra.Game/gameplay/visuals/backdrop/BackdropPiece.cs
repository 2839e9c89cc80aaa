namespace Vantorra.Game.Gameplay;

/// <summary>One picture of a backdrop layer, centred on its position.</summary>
public sealed record BackdropPiece
{
    public required Sprite Art { get; init; }

    public required Vector2 Position { get; init; }

    public float Scale { get; init; } = 1;
}
