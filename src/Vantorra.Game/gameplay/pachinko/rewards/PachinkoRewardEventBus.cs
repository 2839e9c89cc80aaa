namespace Vantorra.Game.Gameplay;

/// <summary>Tells which bucket the character has entered.</summary>
public sealed class PachinkoRewardEventBus : AEventBus<PachinkoRewardPeg>;
