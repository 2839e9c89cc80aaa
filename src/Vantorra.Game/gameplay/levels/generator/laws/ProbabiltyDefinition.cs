namespace Vantorra.Game.Gameplay;

/// <summary>A difficulty's weight in a draw.</summary>
public sealed record ProbabiltyDefinition(int Difficulty, int Weight);
