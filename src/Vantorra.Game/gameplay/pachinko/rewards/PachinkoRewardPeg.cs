namespace Vantorra.Game.Gameplay;

/// <summary>The reward that stands in a bucket. Touching it ends the run.</summary>
public abstract class PachinkoRewardPeg : Component
{
    public required BoxCollider col;
    public required SpriteRenderer spriteRenderer;
    public PachinkoReward reward = null!;

    /// <summary>Counted from 1, at the left.</summary>
    public int bucket;
}
