namespace Vantorra.Game.Gameplay;

/// <summary>What one pachinko bucket pays.</summary>
public sealed partial class PachinkoReward
{
    public PachinkoRewardType rewardType;

    /// <summary>The coins or XP paid.</summary>
    public int currencyAmount;

    public enum PachinkoRewardType
    {
        NONE = 0,
        CURRENCY = 1,
        XP = 2,
        SKIN = 3,
    }
}
