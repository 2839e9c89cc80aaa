/*
 * Holds an item's catalogue values and tracks whether the player owns it and has worn it. Both
 * facts live in the data cache under keys made from the id, and the flags here save repeated
 * reads. Init resets the flags and registers a locked item with its mode's progress channel; when
 * a level earns it, OnConditionValueChanged answers the item and the caller grants it through
 * Unlock.
 */
namespace Vantorra.Game.Progression;

/// <summary>One thing that the player can own and wear.</summary>
public abstract partial class ShopItem
{
    /// <summary>
    /// Like any value below 1, it leaves the item without a ConditionChannel.
    /// </summary>
    public const int NoCondition = -1;

    /// <summary>
    /// Shared by all items, so that only one unloading runs at a time.
    /// </summary>
    static readonly AppLocal<bool> isUnloadingResources = new();

    // Each flag is read from the data cache once.
    bool isUnlockedChecked;
    bool isUnlocked;
    bool isPreviouslySelectedChecked;
    bool isPreviouslySelected;

    protected ShopItem(ItemEntry entry, ItemRarityType rarity, ShopCollection collection, Sprite picture)
    {
        Id = entry.Id;
        DisplayName = entry.DisplayName;
        Description = entry.Description;
        shopItemType = entry.Type;
        ShopItemRarity = entry.Rarity;
        // Only a missing value falls back to the rarity: an entry with 0 XP stays at 0.
        XPAmount = entry.XpAmount ?? rarity.XpAmount;
        BlackMarketPrice = entry.BlackMarketPrice ?? rarity.BlackMarketPrice;
        ConditionUnlockValue = entry.UnlockAt;
        Collection = collection;
        Img = picture;
    }

    public enum ShopItemCategory
    {
        NONE = 0,
        SKIN = 1,
        ROPE = 2,
        TRAIL = 3,
    }

    public enum ItemRarity
    {
        COMMON = 0,
        EPIC = 1,
        LEGENDARY = 2,
    }

    public static bool IsUnloadingResources => isUnloadingResources.Value;

    public abstract ShopItemCategory Category { get; }

    public string Id { get; }

    public string DisplayName { get; }

    public string Description { get; }

    public ShopItemType shopItemType { get; }

    public Sprite Img { get; }

    public int XPAmount { get; }

    public ItemRarity ShopItemRarity { get; }

    public int BlackMarketPrice { get; }

    /// <summary>The level whose completion earns the item.</summary>
    public int ConditionUnlockValue { get; }

    public ShopCollection Collection { get; }

    public Template ItemUIPrefab => () => ShopItemLayout.Build(cellsInRow: Collection.Items.Length);

    /// <summary>Owned, but never worn.</summary>
    public bool IsNew => IsUnlocked() && !IsPreviouslySelected();

    /// <summary>Whether the last unlock showed its screen.</summary>
    public bool ShowUnlock { get; private set; } = true;

    /// <summary>
    /// The id is part of both keys, so renaming an item in the catalogue loses the player's record
    /// of it.
    /// </summary>
    public string UNLOCKED_KEY => "ShopItem-Unlocked-" + Id;

    public string PREVIOUSLYSELECTED_KEY => "ShopItem-PreviouslySelected-" + Id;

    /// <summary>The number on a locked card: a level of the item's mode or of the trophy road. Empty when there is none.</summary>
    public string UnlockConditionString
    {
        get
        {
            if (ConditionChannel != null)
                return ConditionUnlockValue.ToString(System.Globalization.CultureInfo.InvariantCulture);

            var reward = shopItemType == ShopItemType.TrophyRoad ? GameManager.Instance?.trophyRoadManager.RewardHolding(this) : null;
            return reward?.level.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
        }
    }

    static DataCache Cache => Services.Require<DataCache>();

    /// <summary>
    /// Null when the unlock level is 0 or less or the item's type has no channel; the callers then
    /// skip registering.
    /// </summary>
    IntShopItemEventBusResult? ConditionChannel => ConditionUnlockValue > 0 ? ShopEvents.ProgressOf(shopItemType) : null;

    /// <summary>Reads both flags again, and while the item is locked waits for the level that earns it.</summary>
    public virtual void Init()
    {
        isUnlockedChecked = false;
        isPreviouslySelectedChecked = false;

        // Unregistering first keeps a repeated Init from leaving the handler registered twice, and
        // drops it if the item is now owned.
        ConditionChannel?.Unregister(OnConditionValueChanged);
        if (!IsUnlocked())
            ConditionChannel?.Register(OnConditionValueChanged);
        // Called only to load the flag now; the answer is not needed.
        IsPreviouslySelected();
    }

    public bool IsUnlocked()
    {
        if (!isUnlockedChecked)
            (isUnlocked, isUnlockedChecked) = (Cache.GetBool(UNLOCKED_KEY), true);
        return isUnlocked;
    }

    public bool IsPreviouslySelected()
    {
        if (!isPreviouslySelectedChecked)
            (isPreviouslySelected, isPreviouslySelectedChecked) = (Cache.GetBool(PREVIOUSLYSELECTED_KEY), true);
        return isPreviouslySelected;
    }

    public void SetAsPreviouslySelected()
    {
        Cache.SetBool(PREVIOUSLYSELECTED_KEY, true);
        // Also marks the flag as read, so the next check does not go back to the cache.
        isPreviouslySelected = isPreviouslySelectedChecked = true;
    }

    public bool Select(bool sendAnalytics = true)
    {
        // Done before the category selects the item, so IsNew is already false by then, whatever
        // SelectItem answers.
        if (!IsPreviouslySelected())
            SetAsPreviouslySelected();
        return Collection.Category.SelectItem(this, sendAnalytics);
    }

    /// <summary>Answers this item, once, when the level earns it. The caller unlocks it.</summary>
    public ShopItem? OnConditionValueChanged(int value)
    {
        // An item for level 10 ignores 9 and is answered at 10 or above, so jumping past its level
        // does not lose it.
        if (value < ConditionUnlockValue || IsUnlocked())
            return null;

        // Ensures a single answer even if the caller has not unlocked the item yet; only another
        // Init would register it again.
        ConditionChannel?.Unregister(OnConditionValueChanged);
        return this;
    }

    public void TriggerOnItemUpdated() => ShopEvents.ItemUpdated.Trigger(this);

    public void TryUnloadAllAssets()
    {
        if (IsUnloadingResources)
            return;

        // Set before the routine starts, so further calls return early until UnloadUnusedAssets
        // clears it.
        isUnloadingResources.Value = true;
        Services.Require<MainThreadExecutor>().StartRoutine(UnloadUnusedAssets());
    }

    public override string ToString() => Id;

    static IEnumerator UnloadUnusedAssets()
    {
        var unloading = Content.UnloadUnusedAssets();
        yield return Wait.Until(() => unloading.IsCompleted);
        isUnloadingResources.Value = false;
    }
}
