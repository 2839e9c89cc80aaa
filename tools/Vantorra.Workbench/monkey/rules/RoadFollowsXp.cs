namespace Vantorra.Workbench;

/// <summary>
/// The place on the trophy road is that of the XP earned. A road reward is paid on
/// reaching its level, so none is paid again or early.
/// </summary>
public sealed class RoadFollowsXp : IMonkeyRule
{
    int? lastLevel;
    int? headStart;

    public string? FindBreach(GameDriver game)
    {
        var xp = GameManager.Instance.xpManager;
        int level = xp.PlayerXp.CurrentXpLevel;
        int ahead = level * TrophyRoadManager.XP_PER_LEVEL + xp.PlayerXp.CurrentXpGraduation - xp.GetXP();
        bool isSound = !(level < lastLevel) && ahead == (headStart ?? ahead);
        string? breach = isSound ? null : $"From level {lastLevel} the road went to level {level}, with {xp.GetXP()} XP.";
        (lastLevel, headStart) = (level, ahead);
        return breach;
    }
}
