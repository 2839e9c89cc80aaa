namespace Vantorra.Game.UI;

/// <summary>Where the trophy road next unlocks a mode, for the buttons that stay locked until then.</summary>
public static class RoadToMode
{
    /// <summary>Null when the road holds no such reward.</summary>
    public static int? LevelOf(GameModeType mode) => GameManager.Instance.trophyRoadManager.GetMode(mode, lockedOnly: true)?.level;

    public static void ShowRank(GameModeType mode, Label label)
    {
        if (LevelOf(mode) is { } level)
            label.Text = $"Reach Rank #{level}";
    }

    public static void Open(GameModeType mode)
    {
        if (LevelOf(mode) is { } level)
            GameManager.Instance.trophyRoadManager.OpenAndGoToItem(level);
    }
}
