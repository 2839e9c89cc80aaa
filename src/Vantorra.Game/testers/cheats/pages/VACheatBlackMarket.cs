/*
 * Gives testers two actions: one has the black market manager generate new items, the other
 * unlocks the shop's items except for a fixed few.
 */
namespace Vantorra.Game.Testers;

/// <summary>Changes the black market's offer, and leaves it little to offer.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatBlackMarket : AVACheat
{
    static readonly string[] LeftLocked = ["basket", "pingpong", "peanut"];

    public override string GetConsoleDisplayName => "BlackMarket";

    [ExposeMethod(GroupName = VACheats.Group)]
    public void GenerateNextRotation() => GameManager.Instance.blackMarketManager.GenerateNewBlackMarketItems();

    [ExposeMethod(GroupName = VACheats.Group)]
    public void UnlockAlmostAllItems()
    {
        // Skips what is already unlocked. The ids in LeftLocked are passed over, not locked again,
        // so one that the player owns stays owned.
        foreach (var item in GameManager.Instance.shopController.GetAllItems().Where(item =>
            !item.IsUnlocked() && !LeftLocked.Contains(item.Id)))
            item.UnlockSilently();
    }
}
