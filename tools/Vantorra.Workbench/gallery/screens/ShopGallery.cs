namespace Vantorra.Workbench;

/// <summary>The collection page with its popups, and the market.</summary>
public sealed class ShopGallery : IGallery
{
    const string Returning = "set UpdatePopup-TrophyRoad-v9.3 int 1\nset PatchedTrophyRoad-v9.3 int 1\nset PatchNewGameModes-v9.0 int 1\n";
    const string ToCollection = "home\ntap \"Collection\"\n";
    const string ToMarket = "home\ntap \"Shop\"\n";
    const string Offer = "set CurrentBlackMarketItems string dragon,boxer,angler\n";

    static readonly (string Name, string ItemId)[] LockedItems =
    [
        ("normal", "owl"), ("level", "wizard"), ("challenge", "boxer"), ("grapple", "robot"), ("tournament", "king"), ("pachinko", "unicorn"),
        ("easter", "bonnet"), ("valentine", "cupid"), ("chat", "witch"), ("social", "vellnark"), ("photos", "matches"), ("brindlefox", "Brindle"),
    ];

    static ShopController Shop => ShopController.Instance;

    public IEnumerable<GalleryEntry> Entries =>
    [
        .. Enumerable.Range(1, 6).Select(page => new GalleryEntry($"shop-skins-{page}", ToCollection + $"tap \"Page {page}\"")),
        new("shop-skins-completed", Owning("peanut", "squirrel", "hedgehog") + ToCollection + "tap \"peanut ItemUI\""),
        new("shop-ropes", Owning("rope-vine", "rope-candy") + ToCollection + "tap \"Ropes\"\ntap \"rope-candy ItemUI\""),
        new("shop-trails", Owning("trail-bubbles", "trail-hearts") + ToCollection + "tap \"Trails\"\ntap \"trail-hearts ItemUI\""),
        .. LockedItems.Select(locked => new GalleryEntry($"shop-locked-{locked.Name}", game => TapLocked(game, locked.ItemId))),
        new("shop-locked-tournament-open", game =>
        {
            game.SetPlayerLevel(8, 0);
            TapLocked(game, "king");
        }),
        new("shop-locked-complete-collection", game =>
        {
            game.Run(ToCollection);
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.CollectionLockedPopupCompleteCollection, Shop.GetItem("crystal"));
        }),
        new("shop-reward", game => Show(game, RewardPopupsLayout.Reward, () => Shop.GetItem("peanut")!.Collection.Reward)),
        new("shop-reward-collection", game => Show(game, RewardPopupsLayout.CompletedCollection, () => Shop.GetItem("peanut")!.Collection)),
        new("shop-reward-item", game => Show(game, RewardPopupsLayout.NewItem, () => Shop.GetItem("peanut"))),
        new("market", Offer + ToMarket),
        new("market-claiming", Offer + ToMarket + "tap \"Free Coins\"") { SettleSeconds = 0.6 },
        new("market-used-up", Offer + Owning("boxer") + "set CurrentFreeCoins int 1\nset CurrentRewardedCoins int 3\n" + ToMarket),
    ];

    static string Owning(params string[] itemIds) => Returning + string.Concat(itemIds.Select(id => $"set ShopItem-Unlocked-{id} int 1\n"));

    static void TapLocked(GameDriver game, string itemId)
    {
        game.Run(ToCollection);
        game.Tap($"Page {Shop.GetItem(itemId)!.Collection.CollectionPage}");
        game.Tap($"{itemId} ItemUI");
    }

    // Nothing in the game opens these popups.
    static void Show(GameDriver game, Template popup, Func<object?> data)
    {
        game.Run(Owning("peanut") + ToCollection);
        var beside = UIFlowManager.Instance.FindCustomPopupContainer(UIPopup.CollectionLockedPopupNormalMode)!;
        SceneObject.Instantiate(popup, beside.Transform.Parent).Require<UIFlowElementContainer>().OpenElementAsPopUp(data());
    }
}
