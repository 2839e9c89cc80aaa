namespace Vantorra.Game.Testers;

/// <summary>Unlocks items as if they were earned, with their popups and XP.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatShop : AVACheat
{
    const string FirstSkinId = "basic";

    public override string GetConsoleDisplayName => "Shop";

    static ShopController Shop => GameManager.Instance.shopController;

    [ExposeMethod(GroupName = VACheats.Group)]
    public void UnlockAllItems()
    {
        foreach (var item in Shop.GetAllItems().Where(item => !item.IsUnlocked()))
            Unlock(item);
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void UnlockItem(string id) => Unlock(Shop.GetItem(id));

    /// <summary>Only puts the first skin back on; what is unlocked stays so.</summary>
    [ExposeMethod(GroupName = VACheats.Group)]
    public void LockAllItems()
    {
        if (Shop.GetItem(FirstSkinId) is { } first && first.IsUnlocked())
            Shop.Select(first, "cheats");
    }

    static void Unlock(ShopItem? item) => item?.Unlock(source: null, triggerUpdatedEvent: false);
}
