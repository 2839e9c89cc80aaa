namespace Vantorra.Game.Progression;

/// <summary>The cell of one item. A tap wears it or, while it is locked, shows the way to earn it.</summary>
public sealed class ShopItemUI : Component
{
    const string Location = "shop";
    const string RewardedSource = "collection_rewarded";

    public required ShopItem shopItem;
    public required Image bgImg;
    public required Image skinImg;

    /// <summary>The question mark that hides a roulette skin until it is won.</summary>
    public required Image lockedImg;

    public required SceneObject lockedBG;
    public required SceneObject lockedHolder;
    public required Label lockedText;
    public required Label nameText;
    public required SceneObject selectedObj;
    public required NotificationDotManager selectNotificationDot;

    readonly Material grayScaleMaterial = new() { Look = Look.Greyscale };

    public bool isSelected { get; private set; }

    static GameManager Game => GameManager.Instance;

    public void Init()
    {
        skinImg.Sprite = shopItem.Img;
        (bgImg.Sprite, lockedImg.Sprite) = Game.shopController.GetSpriteForRarity(shopItem.ShopItemRarity);
        lockedText.Text = ShopItemLockedText.Load().Describe(shopItem);
        nameText.Text = shopItem.DisplayName;
    }

    public void UpdateUI()
    {
        bool isLocked = !shopItem.IsUnlocked();
        UpdateRandomItemGO(isLocked && shopItem.shopItemType == ShopItemType.SkinCoins);
        lockedBG.SetActive(isLocked);
        lockedHolder.SetActive(isLocked);
        skinImg.Material = isLocked ? grayScaleMaterial : null;

        isSelected = !isLocked && shopItem.Collection.Category.GetSelectedItem(sendAnalytics: true) == shopItem;
        selectedObj.SetActive(isSelected);
        nameText.SceneObject.SetActive(!isLocked && !isSelected);
        selectNotificationDot.UpdateUI();
    }

    public void UpdateRandomItemGO(bool enable)
    {
        lockedImg.SceneObject.SetActive(enable);
        skinImg.SceneObject.SetActive(!enable);
    }

    public int GetClaimNotifCount() => shopItem.IsUnlocked() && !shopItem.IsPreviouslySelected() ? 1 : 0;

    public void OnItemUpdated(ShopItem item)
    {
        if (item == shopItem)
            UpdateUI();
    }

    public void OnItemSelected(ShopItem item)
    {
        if (item == shopItem || isSelected)
            UpdateUI();
    }

    public async Task OnClick()
    {
        if (shopItem.IsUnlocked())
            Wear();
        else if (shopItem.shopItemType == ShopItemType.Rewarded)
            await UnlockForTicketOrAd();
        else
            ShowWayToEarn();
    }

    protected override void OnEnabled()
    {
        UpdateUI();
        ShopEvents.ItemUpdated.Register(OnItemUpdated);
        ShopEvents.ItemSelected.Register(OnItemSelected);
    }

    protected override void OnDisabled()
    {
        ShopEvents.ItemUpdated.Unregister(OnItemUpdated);
        ShopEvents.ItemSelected.Unregister(OnItemSelected);
    }

    static void Vibrate() => HapticFeedbackHandler.Trigger(HapticFeedbackType.Success);

    void Wear()
    {
        if (isSelected || Game.shopController.Select(shopItem, Location))
            Vibrate();
    }

    void ShowWayToEarn()
    {
        if (shopItem.shopItemType == ShopItemType.SkinCoins)
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.RandomSkinUnlockWithSkinCoinsPopup, Location);
        else if (CollectionLockedManager.PopupFor(shopItem) is { } popup)
            UIFlowManager.Instance.OpenCustomPopup(popup, shopItem);
        else if (shopItem.shopItemType == ShopItemType.TrophyRoad && int.TryParse(shopItem.UnlockConditionString, out int level))
            Game.trophyRoadManager.OpenAndGoToItem(level);
    }

    async Task UnlockForTicketOrAd()
    {
        if (!Currencies.SkipTickets.HasEnough(1))
        {
            await Game.adsManagerOld.StartRewarded(Location, UnlockAsReward, "Skins:" + shopItem.Id);
            return;
        }

        UnlockAsReward();
        Currencies.SkipTickets.Purchase(1);
        Game.eventsManager.OnSkipTicketsUpdated.Trigger();
        Game.analyticsManager.SendSkipTicketsResourceEvent(-1, "rewarded_collection", shopItem);
    }

    void UnlockAsReward()
    {
        shopItem.Unlock(RewardedSource);
        Vibrate();
    }
}
