namespace Vantorra.Game.Progression;

/// <summary>The weights by which a save from before the trophy road is given its XP.</summary>
public sealed class TrophyRoadPatcherData : ICheckedContent
{
    public required int skinXpMultiplier { get; init; }

    public required int collectionXpMultiplier { get; init; }

    public required int levelXpMultiplier { get; init; }

    /// <summary>The coins that stand in for a reward that such a save owns already.</summary>
    public required int replacingCoinReward { get; init; }

    public static TrophyRoadPatcherData Load() => Content.Load<TrophyRoadPatcherData>("settings/TrophyRoad/TrophyRoadPatcherData.json");

    public void Check() => ContentException.Require(replacingCoinReward > 0, nameof(replacingCoinReward), "must be above 0");
}
