namespace Vantorra.Game.Gameplay;

/// <summary>While active, every slot gets this one pattern.</summary>
public record struct DebugPatternSelection(bool IsActive, int DifficultyTag, int PatternIndex);
