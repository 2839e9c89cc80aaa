namespace Vantorra.Game.Progression;

/// <summary>A themed set of items, which pays its XP once when the last of them is unlocked.</summary>
public sealed class ShopCollection
{
    const string XpLocation = "collection";

    readonly ShopItemEventBus onItemUpdatedEvent = ShopEvents.ItemUpdated;
    readonly ShopCollectionEventBus onCollectionUpdatedEvent = ShopEvents.CollectionUpdated;
    bool isCompletionPaid;

    public ShopCollection(CollectionEntry entry, ShopCategory category, Func<string, ShopItem> findItem)
    {
        Id = entry.Id;
        DisplayName = entry.DisplayName;
        Icon = entry.Icon;
        Difficulty = entry.Difficulty;
        XPAmount = entry.XpAmount;
        Category = category;
        Items = [.. entry.Items.Select(CreateItem)];
        Reward = entry.Reward == null ? null : new ShopCollectionReward(entry.Reward, this, findItem);
    }

    public string Id { get; }

    public string DisplayName { get; }

    public Sprite Icon { get; }

    public int Difficulty { get; }

    public int XPAmount { get; }

    public ShopItem[] Items { get; }

    public ShopCollectionReward? Reward { get; }

    public ShopCategory Category { get; }

    public Template CollectionUIPrefab => () => ShopCollectionLayout.Build(this);

    /// <summary>The count that the progress bar has shown so far; the bar raises it as it ticks off an unlock.</summary>
    public int CurrentUnlockedItemsCount { get; set; }

    /// <summary>The page of the shop that shows the collection, from 1.</summary>
    public int CollectionPage { get; private set; }

    public void Init()
    {
        StopListening();
        foreach (var item in Items)
            item.Init();

        // The payment is not stored: a collection that is complete at the start was paid in an earlier run.
        TakeStock();
        if (isCompletionPaid)
            return;

        onItemUpdatedEvent.Register(OnItemUpdated);
        foreach (var item in Items.Where(RouletteManager.IsLockedRouletteSkin))
            item.TriggerOnItemUpdated();
    }

    /// <summary>After silent unlocks: counts them as shown, and a completion by them as paid.</summary>
    public void TakeStock()
    {
        CurrentUnlockedItemsCount = GetNbItemsUnlocked();
        isCompletionPaid = IsFullyUnlocked();
        if (isCompletionPaid)
            StopListening();
    }

    public void SetCollectionPage(int index) => CollectionPage = index;

    public int GetNbItemsUnlocked(bool visualAmount = false) =>
        visualAmount ? CurrentUnlockedItemsCount : Items.Count(item => item.IsUnlocked());

    public int GetNbItemsLocked() => Items.Length - GetNbItemsUnlocked();

    public bool IsFullyUnlocked() => GetNbItemsLocked() == 0;

    public ShopCollectionStatus GetStatus() => IsFullyUnlocked() ? ShopCollectionStatus.Completed : ShopCollectionStatus.NotCompleted;

    public void OnItemUpdated(ShopItem item)
    {
        if (item.Collection != this)
            return;

        if (IsFullyUnlocked() && PayCompletion(delayed: false, openTrophyRoad: item.ShowUnlock) && item.ShowUnlock)
            ShowCompletedScreen();
        onCollectionUpdatedEvent.Trigger(this);
    }

    /// <summary>For the trophy road, which unlocks its items without raising the item-updated channel.</summary>
    public void OnCollectionUnlockedFromTrophyRoad(ShopItem item)
    {
        if (item.Collection != this)
            return;

        if (IsFullyUnlocked())
            PayCompletion(delayed: true, openTrophyRoad: false);
        onCollectionUpdatedEvent.Trigger(this);
    }

    /// <summary>Pays a complete collection that has a reward, unless it has been paid already.</summary>
    public bool Claim(Transform? moneyAnimationStartingPoint, bool fromIncentive = false)
    {
        if (fromIncentive)
        {
            GameManager.Instance?.fromIncentive = false;
        }
        else if (!IsFullyUnlocked() || Reward == null)
        {
            return false;
        }

        PayCompletion(delayed: false, openTrophyRoad: true);
        return true;
    }

    public override string ToString() => Id;

    ShopItem CreateItem(ItemEntry entry)
    {
        var rarity = XPItemRarity.Load().Find(entry.Rarity)!;
        return Category.Id switch
        {
            ShopCategory.ROPES => new ShopItemRope(entry, rarity, this),
            ShopCategory.TRAILS => new ShopItemTrail(entry, rarity, this),
            _ => new ShopItemSkin(entry, rarity, this),
        };
    }

    void StopListening() => onItemUpdatedEvent.Unregister(OnItemUpdated);

    bool PayCompletion(bool delayed, bool openTrophyRoad)
    {
        if (isCompletionPaid)
            return false;

        isCompletionPaid = true;
        StopListening();
        if (delayed)
            GameManager.Instance?.xpManager.AddDelayedXP(XPAmount, XpLocation);
        else
            GameManager.Instance?.xpManager.AddXP(XPAmount, openTrophyRoad: openTrophyRoad, location: XpLocation);
        AnalyticsManager.Instance?.SendClaimCollection(this);
        return true;
    }

    void ShowCompletedScreen()
    {
        var data = new PopUpFullScreenData(PopUpFullScreen.FullScreenType.CollectionCompleted, this, PopUpFullScreen.SkinUnlockMode.None);
        UIFlowManager.Instance?.OpenCustomPopup(UIPopup.EndGamePopup, data);
    }
}
