/*
 * Keeps in the data cache how far the player has moved along rewardedMultipliers, and turns that
 * index into a multiplier.
 */
namespace Vantorra.Game.Competition;

public sealed partial class RaceGhostsManager
{
    public const string CurrentRewardedMultiplierKey = "CurrentRewardedMultiplierKey";

    const int NoMultiplierShown = -1;

    public List<int> rewardedMultipliers = RaceTuning.Load().rewardedMultipliers;

    DataCache dataCache => field ??= Services.Require<DataCache>();

    public int GetRewardedMultiplierIndex() => dataCache.GetInt(CurrentRewardedMultiplierKey, NoMultiplierShown);

    /// <summary>
    /// An index outside the list takes the nearest entry: -1 after a reset gives the first, and
    /// with 3 entries an index of 5 gives the last.
    /// </summary>
    public int GetRewardedMultiplier() => rewardedMultipliers[Math.Clamp(GetRewardedMultiplierIndex(), 0, rewardedMultipliers.Count - 1)];

    public void IncrementRewardedMultiplier() =>
        dataCache.SetInt(CurrentRewardedMultiplierKey, GetRewardedMultiplierIndex() + 1, saveOnline: false);

    public void ResetRewardedMultiplier() => dataCache.SetInt(CurrentRewardedMultiplierKey, NoMultiplierShown, saveOnline: false);
}
