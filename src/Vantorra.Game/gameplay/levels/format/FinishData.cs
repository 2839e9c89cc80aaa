namespace Vantorra.Game.Gameplay;

/// <summary>The landing pad that ends a level.</summary>
public sealed class FinishData
{
    /// <summary>The middle of the pad's grass.</summary>
    public required Vector2 At { get; init; }

    /// <summary>The character must come down on the pad; otherwise crossing the line above it is enough.</summary>
    public bool Land { get; init; }
}
