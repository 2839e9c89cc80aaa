namespace Vantorra.Game.Gameplay;

/// <summary>The buckets' rewards, from left to right.</summary>
public sealed class PachinkoRewardConfig : ICheckedContent
{
    public required IReadOnlyList<PachinkoReward> PachinkoReward { get; init; }

    // A ball in a bucket without a reward would never end its run.
    public void Check() => ContentException.Require(
        PachinkoReward.Count > 0 && PachinkoReward.All(reward => reward.rewardPrefab != null),
        "pachinkoReward",
        "needs at least one bucket, and a rewardType for each");
}
