namespace Vantorra.Game.Gameplay;

/// <summary>How a run ended, once its coins are paid.</summary>
public sealed record PachinkoRewardEndGame(PachinkoRewardPeg pachinkoRewardPeg, int totalCollectedCoins);
