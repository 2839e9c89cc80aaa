namespace Vantorra.Game.Gameplay;

/// <summary>While active, every level is this stage.</summary>
public record struct DebugLevel(bool IsActive, int LevelIndex);
