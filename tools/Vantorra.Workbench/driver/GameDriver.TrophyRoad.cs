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
    }
}
