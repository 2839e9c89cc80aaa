/*
 * Pictures the collection's pages, the popups of locked items, the reward popups and the market.
 * Most entries are a script built from the path constants; what the player owns is seeded before
 * the script runs, so the pages open with it. TapLocked finds an item's page from its own
 * collection, so the item ids in the table are enough to reach each popup. Popups without an id
 * are placed in the scene by OpenUnlisted, with Show preparing the collection page for them.
 */
namespace Vantorra.Workbench;

/// <summary>The collection page with its popups, and the market.</summary>
public sealed class ShopGallery : IGallery
{
    /// <summary>
    /// Ends with a line break, so further steps can be appended directly.
    /// </summary>
    const string ToCollection = "home\ntap \"Collection\"\n";
    const string ToMarket = "home\ntap \"Shop\"\n";
    /// <summary>
    /// Fixes the three items on offer. It goes in front of the path to the market, so the offer is
    /// set before the page opens.
    /// </summary>
    const string Offer = "set CurrentBlackMarketItems string dragon,boxer,angler\n";

    /// <summary>
    /// The first part names the picture, and the second is the item's id, as used for both the
    /// lookup and the button.
    /// </summary>
    static readonly (string Name, string ItemId)[] LockedItems =
    [
        ("normal", "owl"),
        ("level", "wizard"),
        ("challenge", "boxer"),
        ("grapple", "robot"),
        ("tournament", "king"),
        ("pachinko", "unicorn"),
        ("easter", "bonnet"),
        ("valentine", "cupid"),
        ("chat", "witch"),
        ("social", "vellnark"),
        ("photos", "matches"),
        ("brindlefox", "Brindle"),
    ];

    static ShopController Shop => ShopController.Instance;

    public IEnumerable<GalleryEntry> Entries =>
    [
        .. Enumerable.Range(1, 7).Select(page => new GalleryEntry($"shop-skins-{page}", ToCollection + $"tap \"Page {page}\"")),
        Owning("shop-skins-completed", ["peanut", "squirrel", "hedgehog"], ToCollection + "tap \"peanut ItemUI\""),
        Owning("shop-ropes", ["rope-vine", "rope-candy"], ToCollection + "tap \"Ropes\"\ntap \"rope-candy ItemUI\""),
        Owning("shop-trails", ["trail-bubbles", "trail-hearts"], ToCollection + "tap \"Trails\"\ntap \"trail-hearts ItemUI\""),
        new("shop-new-items", game =>
        {
            game.Home();
            // These items are unlocked while the game runs, without popup or experience, so that
            // the collection shows them as new and nothing covers it.
            foreach (string id in (string[])["giraffe", "bee", "rope-chain"])
                Shop.GetItem(id)!.Unlock(null, showPopup: false, addXp: false);

            game.Tap("Collection");
        }),
        .. LockedItems.Select(locked => new GalleryEntry($"shop-locked-{locked.Name}", game => TapLocked(game, locked.ItemId))),
        new("shop-locked-tournament-open", game =>
        {
            // The level is raised before the same tap as in shop-locked-tournament, so the king's
            // popup shows its other form.
            game.SetPlayerLevel(8, 0);
            TapLocked(game, "king");
        }),
        new("shop-locked-complete-collection", game =>
        {
            game.Run(ToCollection);
            // The popup is opened directly with an item as its data, instead of by tapping a
            // locked item.
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.CollectionLockedPopupCompleteCollection, Shop.GetItem("crystal"));
        }),
        new("shop-reward", game => Show(game, RewardPopupsLayout.Reward, () => Shop.GetItem("peanut")!.Collection.Reward)),
        new("shop-reward-collection", game => Show(game, RewardPopupsLayout.CompletedCollection, () => Shop.GetItem("peanut")!.Collection)),
        new("shop-reward-item", game => Show(game, RewardPopupsLayout.NewItem, () => Shop.GetItem("peanut"))),
        new("market", Offer + ToMarket),
        new("market-claiming", Offer + ToMarket + "tap \"Free Coins\"") { SettleSeconds = 0.6 },
        new("market-rewarded-claimed", Offer + "set CurrentRewardedCoins int 1\n" + ToMarket),
        Owning("market-used-up", ["boxer"], Offer + "set CurrentFreeCoins int 1\nset CurrentRewardedCoins int 3\n" + ToMarket),
    ];

    /// <summary>Opens a popup that has no id, and so no way in from the game.</summary>
    public static void OpenUnlisted(Template popup, object? data)
    {
        // A popup that does have an id serves as a guide: the new one becomes its sibling, under
        // the same parent. The template must carry a flow container, which then opens it with the
        // given data.
        var beside = UIFlowManager.Instance.FindCustomPopupContainer(UIPopup.CollectionLockedPopupNormalMode)!;
        SceneObject.Instantiate(popup, beside.Transform.Parent).Require<UIFlowElementContainer>().OpenElementAsPopUp(data);
    }

    static GalleryEntry Owning(string name, string[] itemIds, string script) => new(name, game =>
    {
        game.SeedOwned(itemIds);
        game.Run(script);
    });

    static void TapLocked(GameDriver game, string itemId)
    {
        game.Run(ToCollection);
        // The item's page is opened first, because the button for it is on that page.
        game.Tap($"Page {Shop.GetItem(itemId)!.Collection.CollectionPage}");
        game.Tap($"{itemId} ItemUI");
    }

    static void Show(GameDriver game, Template popup, Func<object?> data)
    {
        game.SeedOwned("peanut");
        game.Run(ToCollection);
        // The data comes as a function because the shop can be asked only once the game has run;
        // it is called here, after the collection has opened.
        OpenUnlisted(popup, data());
    }
}
