/*
 * Reads the road's length, rewards and ranks from a JSON settings file, and states in Check what
 * the rewards and ranks must satisfy. A breach is reported through ContentException.Require with
 * the field at fault.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Progression;

/// <summary>The trophy road as its file describes it. Its levels run from 0 to <see cref="totalLevels"/> - 1.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed class TrophyRoadSettings : ICheckedContent
{
    public int totalLevels;
    public TrophyRoadReward[] rewards = [];
    public TrophyRoadRank[] ranks = [];

    public static TrophyRoadSettings Load() => Content.Load<TrophyRoadSettings>($"settings/{TrophyRoadManager.JSON_PATH}.json");

    public void Check()
    {
        foreach (var reward in rewards)
        {
            string field = $"rewards, level {reward.level}";
            ContentException.Require(Enum.IsDefined(reward.rewardtype), field, "rewardtype must be 0 to 4");
            ContentException.Require(!reward.IsCurrency || reward.Amount > 0, field, "value must be an amount above 0");
        }

        // Starts at 1 because each rank is compared with the one before, so no ranks or a single
        // rank pass. Equal levels fail too: 0, 10, 10 is refused at ranks[2].
        for (int i = 1; i < ranks.Length; i++)
            ContentException.Require(
                ranks[i].level > ranks[i - 1].level,
                $"ranks[{i}].level",
                "must be above the level of the rank before");
    }
}
