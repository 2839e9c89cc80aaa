/*
 * Adjusts the player's XP through the XP manager and replays the trophy road's scroll from level
 * 0. The count is read from xpCount by way of NonNegativeCount, while the scroll cheats use fixed
 * XP amounts and overwrite the player's XP with them.
 */
namespace Vantorra.Game.Testers;

/// <summary>Changes the XP, and plays the trophy road's scrolling.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatTrophyRoad : AVACheat
{
    const int FullScrollXp = 1100;
    const int LittleScrollXp = 21;

    [ExposeField(GroupName = VACheats.Group)]
    public int xpCount;

    public override string GetConsoleDisplayName => "TrophyRoad";

    static XPManager Xp => GameManager.Instance.xpManager;

    [ExposeMethod(GroupName = VACheats.Group)]
    public void AddXP() => Xp.AddXP(NonNegativeCount());

    [ExposeMethod(GroupName = VACheats.Group)]
    public void RemoveXP() => Xp.RemoveXP(NonNegativeCount());

    [ExposeMethod(GroupName = VACheats.Group)]
    public void SetXP() => Xp.SetXP(NonNegativeCount());

    [ExposeMethod(GroupName = VACheats.Group)]
    public void TryFullScroll() => ScrollTo(FullScrollXp);

    [ExposeMethod(GroupName = VACheats.Group)]
    public void TryLittleScroll() => ScrollTo(LittleScrollXp);

    /// <summary>
    /// The XP must be set before the level is read, since the scroll ends at the level that the new
    /// XP gives.
    /// </summary>
    static void ScrollTo(int xp)
    {
        UIFlowManager.Instance.OpenCustomPopup(UIPopup.TrophyRoadPopup, UIFlowManager.UIFlowElementPriority.Queue);
        Xp.SetXP(xp);
        GameManager.Instance.trophyRoadManager.ScrollFromToLevel(0, Xp.PlayerXp.CurrentXpLevel);
    }

    /// <summary>
    /// Stores the result too: -5 in the field becomes 0 and is passed on as 0.
    /// </summary>
    int NonNegativeCount() => xpCount = Math.Max(0, xpCount);
}
