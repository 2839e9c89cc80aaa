namespace Vantorra.Game.Gameplay;

/// <summary>What one slot of a level asks for: a certain pattern of a difficulty, any of it, or any of any.</summary>
public sealed record PatternSelection(int Difficulty, int Index = 0, bool IsRandomIndex = false, bool IsFullyRandom = false);
