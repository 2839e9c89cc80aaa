/*
 * Shows one catalogue item as locked, unlocked or worn, and turns a tap into wearing it, unlocking
 * it or showing how to earn it. Init needs shopItem to be set and writes what depends on the item
 * alone, through SetStaticUI; UpdateUI works out the state that changes, such as the lock, the
 * selection and the notification dot. While enabled, the cell listens to the ItemUpdated and
 * ItemSelected events and refreshes when one concerns it.
 */
namespace Vantorra.Game.Progression;

/// <summary>The cell of one item. A tap wears it or, while it is locked, shows the way to earn it.</summary>
public sealed class ShopItemUI : Component
{
    const string Location = "shop";
    const string RewardedSource = "collection_rewarded";

    /// <summary>Given by the collection's card, before <see cref="Init"/>.</summary>
    public ShopItem? shopItem;

    // Set by the layout.
    public Image bgImg = null!;
    public Image skinImg = null!;
    public Image lockedImg = null!;
    public SceneObject randomIconGO = null!;
    public Label nameText = null!;
    public SceneObject selectedObj = null!;
    public SceneObject selectedTitleHolder = null!;
    public NotificationDotManager selectNotificationDot = null!;
    public SceneObject lockedBG = null!;
    public SceneObject lockedHolder = null!;
    public Label lockedText = null!;
    public SceneObject lockImg = null!;
    public SceneObject rewardedImg = null!;
    public SceneObject skinCoinImg = null!;
    public SceneObject pachinkoImg = null!;
    public SceneObject discordImg = null!;
    public SceneObject facebookImg = null!;
    public SceneObject instagramImg = null!;
    public SceneObject brindlefoxImg = null!;

    readonly Material grayScaleMaterial = new() { Look = Look.Greyscale };
    readonly ShopItemEventBus onItemUpdatedEvent = ShopEvents.ItemUpdated;
    readonly ShopItemEventBus onItemSelectedEvent = ShopEvents.ItemSelected;

    /// <summary>
    /// The answer as of the last UpdateUI, not a live query. OnItemSelected depends on this to find
    /// the cell that still carries the old mark.
    /// </summary>
    public bool isSelected { get; private set; }

    static GameManager Game => GameManager.Instance;

    public void Init()
    {
        if (shopItem == null)
            return;

        SceneObject.Name = $"{shopItem.Id} ItemUI";
        SetStaticUI(shopItem);
        // An inactive cell can wait, because OnEnabled runs UpdateUI.
        if (IsActiveAndEnabled)
            UpdateUI();
    }

    public void UpdateUI()
    {
        if (shopItem == null)
            return;

        bool isLocked = !shopItem.IsUnlocked();
        UpdateRandomItemGO(RouletteManager.IsLockedRouletteSkin(shopItem));
        lockedBG.SetActive(isLocked);
        lockedHolder.SetActive(isLocked);
        skinImg.Material = isLocked ? grayScaleMaterial : null;

        // The lock is tested first, so a locked item is never selected and its category is not
        // asked.
        isSelected = !isLocked && shopItem.Collection.Category.GetSelectedItem(sendAnalytics: true) == shopItem;
        selectedObj.SetActive(isSelected);
        selectedTitleHolder.SetActive(isSelected);
        // The locked text, the "Equipped" title and the name share one strip of the cell, so these
        // conditions leave just one of them on.
        nameText.SceneObject.SetActive(!isLocked && !isSelected);
        selectNotificationDot.UpdateUI();
    }

    /// <summary>Hides the picture behind a question mark, or shows it again.</summary>
    public void UpdateRandomItemGO(bool enable)
    {
        randomIconGO.SetActive(enable);
        skinImg.SceneObject.SetActive(!enable);
    }

    /// <summary>
    /// The pattern fails on null, so a cell without an item counts 0.
    /// </summary>
    public int GetClaimNotifCount() => shopItem is { IsNew: true } ? 1 : 0;

    public void OnItemUpdated(ShopItem item)
    {
        if (item == shopItem)
            UpdateUI();
    }

    /// <summary>
    /// Two cells can need a refresh. When B is chosen while A is worn, B matches by item and A by
    /// its old isSelected; the others skip the work.
    /// </summary>
    public void OnItemSelected(ShopItem item)
    {
        if (item == shopItem || isSelected)
            UpdateUI();
    }

    /// <summary>
    /// The order matters: ownership is checked before the type, so an unlocked rewarded item is
    /// worn and costs no ticket or ad. The layout hands the returned task to
    /// HandleBackgroundException, as a tap handler does not await it.
    /// </summary>
    public async Task OnClick()
    {
        if (shopItem == null)
            Log.Error("[ShopItemUI.OnClick] shopItem is null");
        else if (shopItem.IsUnlocked())
            Wear(shopItem);
        else if (shopItem.shopItemType == ShopItemType.Rewarded)
            await UnlockForTicketOrAd(shopItem);
        else
            ShowWayToEarn(shopItem);
    }

    protected override void OnEnabled()
    {
        // Events are not received while the cell is disabled, so the state is read afresh here.
        UpdateUI();
        onItemUpdatedEvent.Register(OnItemUpdated);
        onItemSelectedEvent.Register(OnItemSelected);
    }

    protected override void OnDisabled()
    {
        onItemUpdatedEvent.Unregister(OnItemUpdated);
        onItemSelectedEvent.Unregister(OnItemSelected);
    }

    static void Vibrate() => HapticFeedbackHandler.Trigger(HapticFeedbackType.Success);

    /// <summary>
    /// Skin coins are handled first, with a popup that is not given the item. The trophy road is
    /// reached only when PopupFor finds no popup, and only if the condition is a whole number: "12"
    /// opens the road at 12.
    /// </summary>
    static void ShowWayToEarn(ShopItem item)
    {
        if (item.shopItemType == ShopItemType.SkinCoins)
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.RandomSkinUnlockWithSkinCoinsPopup, Location);
        else if (CollectionLockedManager.PopupFor(item) is { } popup)
            UIFlowManager.Instance.OpenCustomPopup(popup, item);
        else if (item.shopItemType == ShopItemType.TrophyRoad && int.TryParse(item.UnlockConditionString, out int level))
            Game.trophyRoadManager.OpenAndGoToItem(level);
    }

    static async Task UnlockForTicketOrAd(ShopItem item)
    {
        // Without a ticket, Unlock is handed to the ad as its callback, and the return keeps the
        // ticket code below from running.
        if (!Currencies.SkipTickets.HasEnough(1))
        {
            await Game.adsManagerOld.StartRewarded(Location, Unlock, "Skins:" + item.Id);
            return;
        }

        Unlock();
        Currencies.SpendSkipTicket("rewarded_collection", item);

        void Unlock()
        {
            item.Unlock(RewardedSource);
            Vibrate();
        }
    }

    void SetStaticUI(ShopItem item)
    {
        skinImg.Sprite = item.Img;
        (bgImg.Sprite, lockedImg.Sprite) = Game.shopController.GetSpriteForRarity(item.ShopItemRarity);
        lockedText.Text = ShopItemLockedText.Load().Describe(item);
        nameText.Text = item.DisplayName;

        var type = item.shopItemType;
        // Lock and video exclude each other. The source icons come on top of the lock, so a skin
        // coin item shows both lock and coin.
        lockImg.SetActive(type != ShopItemType.Rewarded);
        rewardedImg.SetActive(type == ShopItemType.Rewarded);
        skinCoinImg.SetActive(type == ShopItemType.SkinCoins);
        pachinkoImg.SetActive(type == ShopItemType.Pachinko);
        discordImg.SetActive(IsEarnedBy(OutsideLink.Chat));
        facebookImg.SetActive(IsEarnedBy(OutsideLink.SocialPage));
        instagramImg.SetActive(IsEarnedBy(OutsideLink.Photos));
        brindlefoxImg.SetActive(IsEarnedBy(OutsideLink.Brindlefox));

        // An external link item is tied to its link by its Id, which must contain the link's
        // ItemId for the icon to appear.
        bool IsEarnedBy(OutsideLink link) => type == ShopItemType.ExternalLink && item.Id.Contains(link.ItemId);
    }

    void Wear(ShopItem item)
    {
        // An item already worn vibrates without calling Select; otherwise the vibration depends on
        // Select returning true.
        if (isSelected || Game.shopController.Select(item, Location))
            Vibrate();
    }
}
