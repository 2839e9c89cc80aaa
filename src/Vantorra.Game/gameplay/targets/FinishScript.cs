namespace Vantorra.Game.Gameplay;

/// <summary>Marks the finish line.</summary>
public sealed class FinishScript : Component;
