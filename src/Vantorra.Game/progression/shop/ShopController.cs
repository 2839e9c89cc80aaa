namespace Vantorra.Game.Progression;

/// <summary>The way into the catalogue: every query over it, and the selecting and unlocking of its items.</summary>
public sealed class ShopController : SceneSingleton<ShopController>
{
    static readonly string[] GiftedSkins = ["shark", "vampire", "pigeot"];

    readonly XPItemRarity xpItemRarity = XPItemRarity.Load();
    readonly ShopCategory[] categories = Catalogue.Load();
    readonly ShopItem[] items;
    readonly Dictionary<string, ShopItem> cachedItems;
    readonly Dictionary<string, ShopCategory> cachedCategories;

    public ShopController()
    {
        items = [.. categories.SelectMany(category => category.GetAllItems())];
        cachedItems = items.ToDictionary(item => item.Id);
        cachedCategories = categories.ToDictionary(category => category.Id);
    }

    public bool IsInitialized { get; private set; }

    public ShopCategory SkinsCategory => cachedCategories[ShopCategory.SKINS];

    public ShopCategory RopesCategory => cachedCategories[ShopCategory.ROPES];

    public ShopCategory TrailsCategory => cachedCategories[ShopCategory.TRAILS];

    /// <summary>Whether <see cref="Init"/> gives the item to every player. It gives each category's default too.</summary>
    public static bool IsOwnedFromStart(ShopItem item) =>
        item.shopItemType is ShopItemType.Rewarded or ShopItemType.VIP || GiftedSkins.Contains(item.Id);

    /// <summary>Reads what the player owns and wears. Boot calls it before anything shows the catalogue.</summary>
    public void Init()
    {
        if (IsInitialized)
            return;

        foreach (var category in categories)
            category.Init();
        foreach (var item in items.Where(IsOwnedFromStart))
            item.UnlockSilently();

        // The gifts came after the collections were counted, and no progress bar will tick them off.
        foreach (var collection in GetAllCollections())
            collection.CurrentUnlockedItemsCount = collection.GetNbItemsUnlocked();
        IsInitialized = true;
    }

    public ShopItem[] GetAllItems() => items;

    public ShopCollection[] GetAllCollections() => [.. categories.SelectMany(category => category.Collections)];

    public ShopCategory[] GetAllCategories() => categories;

    public ShopCollection[] GetCollectionsFor(ShopCategory category) => category.Collections;

    public ShopCategory? GetCategory(string id) => cachedCategories.GetValueOrDefault(id);

    public ShopItem? GetItem(string? id) => id == null ? null : cachedItems.GetValueOrDefault(id);

    public ShopItem[] GetAllItemsFor(string categoryId) => GetCategory(categoryId)?.GetAllItems() ?? [];

    public ShopItem[] GetAllItemsFor(ShopCategory category) => category.GetAllItems();

    public int GetNbItemsUnlocked() => CountUnlocked(items);

    public int GetNbItemsUnlocked(string categoryId) => CountUnlocked(GetAllItemsFor(categoryId));

    public int GetNbItemsUnlocked(ShopCategory category) => CountUnlocked(category.GetAllItems());

    public int GetNbItemsUnlockedAndNotUsed() => items.Count(item => item.IsNew);

    public int GetSkinsNotificationCount() => GetNbItemsUnlockedAndNotUsed();

    public int GetNotificationCount() => categories.Sum(category => category.GetNotificationCount());

    public ShopItem? GetSelectedItem(string categoryId) => GetSelectedItem(GetCategory(categoryId));

    public ShopItem? GetSelectedItem(ShopCategory? category) => category?.GetSelectedItem(sendAnalytics: false);

    public bool Select(ShopItem? item, string source) => item != null && item.Select();

    public bool Unlock(ShopItem? item, string source, bool triggerUpdatedEvent = false) =>
        item != null && item.Unlock(source, triggerUpdatedEvent: triggerUpdatedEvent);

    public (Sprite? Background, Sprite? Locked) GetSpriteForRarity(ShopItem.ItemRarity rarity) =>
        xpItemRarity.Find(rarity) is { } type ? (type.ShopItemBgImg, type.ShopItemLockedImg) : (null, null);

    public (Color Background, Color TopHolder) GetColorForRarity(ShopItem.ItemRarity rarity) =>
        xpItemRarity.Find(rarity) is { } type ? (type.BlackMarketColorBG, type.BlackMarketColorTopHolder) : (Color.Clear, Color.Clear);

    static int CountUnlocked(ShopItem[] among) => among.Count(item => item.IsUnlocked());
}
