/*
 * Checks the game's own trophy road content as a whole, then the rank lookup and the refusal of
 * broken content with a single file replaced. An app has to exist before a manager is made, since
 * the managers read its content in their constructors.
 */
using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Tests;

public class TrophyRoadContentTests
{
    const string RoadFile = "settings/JSON/TrophyRoadRemoteSettings.json";

    [Fact]
    public void EveryLevelPaysAndEveryModeIsReached()
    {
        using var app = new HeadlessApp();
        var road = new TrophyRoadManager();
        string[] given = [.. road.Rewards.Where(reward => reward.rewardtype == RewardType.BIG).SelectMany(reward => reward.ItemIds)];
        string[] modes = [.. road.Rewards.Where(reward => reward.rewardtype == RewardType.MODE).Select(reward => reward.value)];

        Assert.True(road.MaxLevel >= 111);
        Assert.Equal(Enumerable.Range(1, road.MaxLevel - 1), road.Rewards.Select(reward => reward.level));
        // Modes are handed out by MODE rewards, so no item of a BIG reward may carry a mode's
        // name.
        Assert.DoesNotContain(given, id => new[] { CHALLENGE, TOURNAMENT, PACHINKO, GRAPPLE }.Any(id.Contains));
        Assert.Equal(Enumerable.Range(1, 30).Select(number => $"challenge {number}"), modes.Where(mode => mode.Contains(CHALLENGE)));
        Assert.Equal([GRAPPLE, PACHINKO, TOURNAMENT], modes.Where(mode => !mode.Contains(CHALLENGE)).Order());
        Assert.Equal((0, road.MaxLevel - 1), (road.Ranks[0].Rank.level, road.Ranks[^1].Rank.level));
        Assert.All(road.Ranks, pair => Assert.NotNull(pair.Medal));
        // The constant repeats a number from the content, and the two must agree.
        Assert.Equal(TrophyRoadManager.XP_PER_LEVEL, XPLevelGradation.Load().xpCount);
    }

    /// <summary>
    /// The league id is the rank's position in the list, not its "rank" number, so 77 gives 2.
    /// Level 40 lies past the last start and still gets 9 as the next. Level -1 has no rank, yet
    /// its league id is the last one, 2, and its next start is 0.
    /// </summary>
    [Theory]
    [InlineData(-1, null, 2, 0)]
    [InlineData(0, 0, 0, 5)]
    [InlineData(5, 5, 1, 9)]
    [InlineData(40, 9, 2, 9)]
    public void ALevelHasItsRank(int level, int? rankStart, int leagueId, int nextRankStart)
    {
        const string Road = """{ "other": 1, "ranks": [{ "rank": 0 }, { "rank": 1, "level": 5 }, { "rank": 77, "level": 9 }] }""";
        using var app = new HeadlessApp(host => host with { Content = host.Content.With(RoadFile, Road) });
        var road = new TrophyRoadManager();

        Assert.Equal(
            (rankStart, leagueId, nextRankStart),
            (road.GetRank(level).Rank?.level, road.GetLeagueId(level), road.GetNextLeagueLevel(level)));
    }

    [Theory]
    [InlineData("settings/TrophyRoad/XPLevelGradation.json", """{ "xpCount": 0 }""", "xpCount")]
    [InlineData(RoadFile, """{ "rewards": [{ "level": 3, "rewardtype": 1, "value": "many" }] }""", "level 3")]
    [InlineData(RoadFile, """{ "ranks": [{ "level": 5 }, { "level": 2 }] }""", "ranks[1].level")]
    public void BrokenContentIsRefusedByFileAndField(string file, string text, string complaint)
    {
        using var app = new HeadlessApp(host => host with { Content = host.Content.With(file, text) });

        // Making both managers in one expression lets each case fail in whichever reads the broken
        // file.
        string message = Assert.Throws<ContentException>(() => (new XPManager(), new TrophyRoadManager()).ToString()).Message;

        Assert.Contains(file, message);
        Assert.Contains(complaint, message);
    }
}
