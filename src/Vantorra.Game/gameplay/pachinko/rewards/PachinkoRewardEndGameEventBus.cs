namespace Vantorra.Game.Gameplay;

/// <summary>Tells that a run's reward is due.</summary>
public sealed class PachinkoRewardEndGameEventBus : AEventBus<PachinkoRewardEndGame>;
