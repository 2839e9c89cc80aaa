namespace Vantorra.Game.Gameplay;

/// <summary>A bucket's reward that is a number of something.</summary>
public abstract class PachinkoAmountRewardPeg : PachinkoRewardPeg
{
    public required TextRenderer text;
    public int amount;

    public event PachinkoPayout? OnActivate;

    protected abstract bool IsXp { get; }

    /// <summary>Pays the amount into the run.</summary>
    public void Activate()
    {
        OnActivate?.Invoke(amount, IsXp, Transform.Position, -Vector2.UnitY, isReward: true);
        text.Enabled = false;
        spriteRenderer.Enabled = false;
    }
}
