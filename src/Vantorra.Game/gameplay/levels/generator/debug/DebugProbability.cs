namespace Vantorra.Game.Gameplay;

/// <summary>While active, every request has this score.</summary>
public record struct DebugProbability(bool IsActive, float DebugScore);
