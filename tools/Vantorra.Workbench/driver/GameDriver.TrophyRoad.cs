namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Arranges the save of a player who stands on the trophy road already. The start gives the items and modes below.</summary>
    public void SetPlayerLevel(int level, int xp = 0)
    {
        Set("CurrentXpLevel", level);
        Set("CurrentXpGraduation", xp);
        Set("XP_currency", level * TrophyRoadManager.XP_PER_LEVEL + xp);
        Set(Patcher.TrophyRoadFlag, 1);
        Set(UpdateManager.PopupKey, 1);

        // Given only now, the first rope and trail would complete their collections and earn XP.
        Set("ShopItem-Unlocked-rope-twine", 1);
        Set("ShopItem-Unlocked-trail-breeze", 1);
    }
}
