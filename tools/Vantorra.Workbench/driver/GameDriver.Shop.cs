namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>
    /// Before the first step: a save of this version, which owns these items and is paid nothing for them by a migration.
    /// </summary>
    public void SeedOwned(params string[] itemIds)
    {
        Set("UpdatePopup-TrophyRoad-v9.3", 1);
        Set("PatchedTrophyRoad-v9.3", 1);
        Set("PatchNewGameModes-v9.0", 1);
        foreach (string id in itemIds)
            Set($"ShopItem-Unlocked-{id}", 1);
    }
}
