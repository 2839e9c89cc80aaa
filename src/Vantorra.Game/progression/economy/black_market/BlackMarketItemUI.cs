/*
 * Shows one offered item, sells it for skin coins and lets its skin dance at intervals. UpdateUI
 * is the way in: it takes the item, hides the card on null and restarts the animation only when
 * the item has changed. OnClick unlocks and pays, then calls UpdateUI again to swap the price for
 * the owned mark. The dance is a routine that lives while the card is enabled: InitAnimation
 * starts it, ResetAnimation ends it, and both share loadedSkin and animation.
 */
namespace Vantorra.Game.Progression;

/// <summary>One card of the black market. Now and then its skin dances.</summary>
public sealed class BlackMarketItemUI : Component
{
    const string Source = "black_market";

    public required Image skin;
    public required Graphic itemRarityBG;
    public required Graphic itemRarityTopHolder;
    public required Label nameText;
    public required Label starXpText;
    public required Label skipInfoText;
    public required Label priceText;
    public required SceneObject starXpGO;
    public required SceneObject boughtItemGO;
    public required SceneObject priceGO;
    public required UIRotator glowUIRotator;
    public required Animator animator;

    readonly MarketSettings timings = MarketSettings.Load();
    /// <summary>
    /// The skin whose controller is in use. It is kept apart from ShopItem, which UpdateUI has
    /// already replaced by the time ResetAnimation lets the old controller go.
    /// </summary>
    ShopItemSkin? loadedSkin;
    Routine? animation;

    public ShopItem? ShopItem { get; private set; }

    public void UpdateUI(ShopItem? item)
    {
        bool isAnother = item != ShopItem;
        ShopItem = item;
        // Comes before InitAnimation, which does nothing on an inactive card.
        SceneObject.SetActive(item != null);
        if (item == null)
            return;

        if (isAnother)
            InitAnimation();

        skin.Sprite = item.Img;
        nameText.Text = item.DisplayName;
        (itemRarityBG.Color, itemRarityTopHolder.Color) = ShopController.Instance.GetColorForRarity(item.ShopItemRarity);
        skipInfoText.Text = $"<size=18>Skip</size>\n<color=#90FBE8>{ShopItemLockedText.Load().Describe(item)}</color>";
        priceText.Text = $"{item.BlackMarketPrice} <size=32><sprite=0></size>";
        // The last locked item of a collection also earns the collection's XP: 50 for the item and
        // 200 for the collection show as 250.
        starXpText.Text = $"{item.XPAmount + (item.Collection.GetNbItemsLocked() == 1 ? item.Collection.XPAmount : 0)}";

        bool isOwned = item.IsUnlocked();
        starXpGO.SetActive(!isOwned);
        priceGO.SetActive(!isOwned);
        boughtItemGO.SetActive(isOwned);
    }

    public void OnClick()
    {
        // An owned card ignores taps, so an item cannot be paid for twice.
        if (ShopItem is not { } item || item.IsUnlocked())
            return;

        var coins = Currencies.SkinCoins;
        if (!coins.HasEnough(item.BlackMarketPrice))
        {
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.NotEnoughCoinsPopup);
            return;
        }

        item.Unlock(Source);
        coins.Purchase(item.BlackMarketPrice);
        GameManager.Instance.analyticsManager.SendSkinCoinsResourceEvent(-item.BlackMarketPrice, Source, item);
        UpdateUI(item);
    }

    public void InitAnimation()
    {
        ResetAnimation();
        // A disabled card starts no routine; OnEnabled calls this again.
        if (!IsActiveAndEnabled)
            return;

        loadedSkin = ShopItem as ShopItemSkin;
        animator.Controller = loadedSkin?.GetFinishAnimatorController();
        animation = StartRoutine(AnimateItem());
    }

    public void ResetAnimation()
    {
        animation?.Stop();
        animation = null;
        animator.Controller = null;
        loadedSkin?.LoadFinishAnimatorController(load: false);
        loadedSkin = null;
    }

    public void AnimateItem(bool animate)
    {
        // Owned items do not start dancing, but a stop is let through, so a dance under way at the
        // purchase still ends.
        if (ShopItem == null || (animate && ShopItem.IsUnlocked()))
            return;

        glowUIRotator.Enabled = animate;
        animator.Enabled = animate;
        // Puts the still picture back in place of whatever the animator showed last.
        if (!animate)
            skin.Sprite = ShopItem.Img;
    }

    protected override void OnEnabled()
    {
        if (ShopItem == null)
            return;

        // Unlocks made elsewhere can leave the item as its collection's last, which is worth more XP.
        UpdateUI(ShopItem);
        InitAnimation();
    }

    protected override void OnDisabled() => ResetAnimation();

    IEnumerator AnimateItem()
    {
        while (true)
        {
            AnimateItem(false);
            // The added 1 lets whole seconds reach maxTime: with 3 and 6, a draw of 6.4 waits 6
            // seconds.
            yield return Wait.Seconds(MathF.Floor(Rng.Cosmetic(timings.minTime, timings.maxTime + 1)));
            AnimateItem(true);
            yield return Wait.Seconds(timings.animationDuration);
        }
    }
}
