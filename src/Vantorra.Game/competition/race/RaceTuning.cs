/*
 * Holds the race's settings as Load reads them, with Check to refuse values that the race code
 * could not work with.
 */
namespace Vantorra.Game.Competition;

/// <summary>The race's numbers, in content/race.json.</summary>
public sealed class RaceTuning : ICheckedContent
{
    public int nbOpponents = 1;
    public int difficultiesWeightThreshold = 200;
    public required List<Dictionary<GhostDifficulty, int>> difficultiesWeightList;
    public required int[] skinCoinsEarned;
    public required int skinCoinsMultiplier;
    public required List<int> rewardedMultipliers;

    public static RaceTuning Load() => Content.Load<RaceTuning>("race.json");

    /// <summary>
    /// RaceGhostsManager and the end screen limit an index to a list's last entry, which an empty
    /// list does not have. The number of opponents stops at MostRivals because SetupSpawnPoints
    /// visits spawn points 0 to MostRivals only.
    /// </summary>
    public void Check()
    {
        ContentException.Require(
            nbOpponents is >= 1 and <= StartData.MostRivals,
            nameof(nbOpponents),
            $"must be 1 to {StartData.MostRivals}");
        ContentException.Require(
            difficultiesWeightList.Count > 0 && difficultiesWeightList.SelectMany(table => table.Values).All(weight => weight >= 0),
            nameof(difficultiesWeightList),
            "needs a table, and no weight below 0");
        ContentException.Require(skinCoinsEarned.Length > 0, nameof(skinCoinsEarned), "needs an entry");
        ContentException.Require(rewardedMultipliers.Count > 0, nameof(rewardedMultipliers), "needs an entry");
    }
}
