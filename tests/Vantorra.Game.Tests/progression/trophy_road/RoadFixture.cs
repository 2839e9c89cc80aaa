namespace Vantorra.Game.Tests;

/// <summary>The real game on a short road of a test's own.</summary>
static class RoadFixture
{
    public static XPManager Xp => GameManager.Instance.xpManager;

    public static TrophyRoadManager Road => GameManager.Instance.trophyRoadManager;

    public static (int Level, int Xp) Standing => (Xp.PlayerXp.CurrentXpLevel, Xp.PlayerXp.CurrentXpGraduation);

    /// <param name="rewards">From level 1 on, each as its type's number, a colon and its value.</param>
    public static GameDriver GameWithRoad(params string[] rewards)
    {
        var entries = rewards.Select(reward => reward.Split(':')).Select((parts, i) =>
            $$"""{ "level": {{i + 1}}, "rewardtype": {{parts[0]}}, "value": "{{parts[1]}}" }""");
        string road = $$"""
            { "totalLevels": {{rewards.Length + 1}}, "rewards": [{{string.Join(',', entries.Reverse())}}], "ranks": [{ "rank": 0 }, { "rank": 9, "level": {{rewards.Length}} }] }
            """;
        return new GameDriver(configure: host =>
            host with { Content = host.Content.With("settings/JSON/TrophyRoadRemoteSettings.json", road) });
    }

    public static GameMode Mode(GameModeType type) => GameManager.Instance.modeManager.GetGameMode(type)!;

    public static ShopItem Item(string id) => ShopController.Instance.GetItem(id)!;
}
