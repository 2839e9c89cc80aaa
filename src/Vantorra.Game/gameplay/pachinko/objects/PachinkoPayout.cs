namespace Vantorra.Game.Gameplay;

/// <summary>Something on the board was touched, and pays.</summary>
/// <param name="isReward">It is a bucket's reward, not a peg.</param>
public delegate void PachinkoPayout(int coinCount, bool isXp, Vector2 position, Vector2 hitDirection, bool isReward);
