/*
 * Runs the roulette from opening to prize. Open fixes itemToUnlock and starts the idle spin
 * through UpdateUI; UpdateRandomSkinUnlockUI takes the price and sets clicked, which the spin
 * routine polls. Payment also sets isPrizeOwed and holds the save, and GrantPrize settles both,
 * whether it is called by Reveal, by Close or on quitting. ResetUI clears the spin's state on
 * opening and after closing, and shouldReopenPopup makes a closed popup open again.
 */
using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.Progression;

/// <summary>The roulette popup. The prize is known from the start; the spin only shows other skins on the way to it.</summary>
public sealed partial class RandomSkinUnlockWithSkinCoinsUIManager : APopup
{
    public const string RevealTrigger = "Reveal";
    public const string ResetTrigger = "Reset";

    const float ContinueTextFadeInDuration = 1;

    // Set by the layout.
    public Animator contentAnimator = null!;
    public FadingGroup laterTextCanvasGroup = null!;
    public RouletteWheel wheel = null!;
    public SkinSilhouette silhouette = null!;
    public Image skinImg = null!;
    public Animator skinAnimator = null!;
    public SceneObject unlockButtonRandomSkinEnableGO = null!;
    public SceneObject unlockButtonRandomSkinDisableGO = null!;
    public SceneObject unlockButtonRandomSkinPlayThemGO = null!;
    public SceneObject spinningTextGO = null!;
    public Label lockButtonPriceText = null!;
    public Label unlockButtonPriceText = null!;
    public SceneObject newSkinTextGO = null!;
    public SceneObject collectionRewardTextGO = null!;

    readonly PseudoRandomItemGenerator randomizer = RouletteManager.Generator;
    List<ShopItem> availableSkins = [];
    ShopItem? itemToUnlock;
    ShopItemSkin? skinToUnlock;
    bool clicked;
    bool isPrizeOwed;
    bool shouldReopenPopup;
    string? location;

    // The save waits from the price to the prize.
    IDisposable? priceHold;

    static UIFlowManager Flow => UIFlowManager.Instance;

    static int Price => GameManager.Instance.rouletteManager.GetPrice();

    /// <summary>
    /// Both pages belong to one pattern, so the popup count must be 1 for either of them.
    /// </summary>
    static bool IsAloneOverMenu =>
        Flow.GetRemainingElementsOnLayer(PopupLayer) == 1 && Flow.CurrentPage is UIPage.HomePage or UIPage.CollectionPage;

    /// <param name="data">The place from which it was opened, for analytics.</param>
    public override bool Open(object? data)
    {
        StopAllRoutines();
        shouldReopenPopup = false;
        ResetUI();
        CurrencyWidgets.Open(addButtons: IsAloneOverMenu);

        availableSkins = randomizer.AllItems.Where(RouletteManager.IsLockedRouletteSkin).Shuffled();
        if (availableSkins.Count == 0 || FindPrize() is not { } prize)
            return false;

        // With one skin left there is no suspense to build.
        if (availableSkins.Count == 1)
            (totalDuration, lastSkinsDuration) = (1, [1]);

        // Set before UpdateUI, which starts the routine that works with both fields.
        itemToUnlock = prize;
        skinToUnlock = prize as ShopItemSkin;
        silhouette.SetSprite(availableSkins[0].Img);
        skinImg.Sprite = prize.Img;
        UpdateUI();

        location = data as string;
        if (location == null)
            Log.Info("Location not received for RandomSkinUnlockWithSkinCoinsUIManager via data object.");
        return true;
    }

    public override void Close()
    {
        StopAllRoutines();
        // A popup closed in mid-spin still owes the prize; after Reveal this does nothing.
        GrantPrize(showPopup: true, UIFlowElementPriority.Queue);
        if (IsAloneOverMenu)
            CurrencyWidgets.Open(addButtons: true);
        else
            CurrencyWidgets.Close();
        ShowLaterButton(false);
    }

    public override void OnPopupOpenAnimationFinishedCallback() => ShowLaterButton(!clicked);

    public override void OnPopupCloseAnimationFinishedCallback()
    {
        // The worn skin still needs its dance, so the controller is unloaded just for a skin that
        // is not selected.
        if (skinToUnlock != ShopController.Instance.GetSelectedItem(ShopCategory.SKINS))
            skinToUnlock?.LoadFinishAnimatorController(load: false);
        skinToUnlock = null;
        ResetUI();
        // OneMoreRoulette or a reveal after a level asked for this; waiting for the close
        // animation lets this showing end before the next begins.
        if (shouldReopenPopup && RouletteManager.HasSkinsLeft)
            Flow.OpenCustomPopup(UIPopup.RandomSkinUnlockWithSkinCoinsPopup, "one more");
        base.OnPopupCloseAnimationFinishedCallback();
    }

    public void UpdateUI()
    {
        int price = Price;
        lockButtonPriceText.Text = unlockButtonPriceText.Text = price <= 0 ? "Free" : $"{price} <sprite=0>";
        ShowLaterButton(false);
        // Ends an earlier spin routine first, since two would fight over the silhouette.
        StopAllRoutines();
        StartRoutine(AnimateRoulette());
        ShowOnly(Currencies.SkinCoins.HasEnough(price) ? unlockButtonRandomSkinEnableGO : unlockButtonRandomSkinDisableGO);
    }

    /// <summary>Pays, which starts the spin.</summary>
    public void UpdateRandomSkinUnlockUI()
    {
        int price = Price;
        // A second press during a paid spin stops at the first test, so the price is not taken
        // twice; a failed purchase leaves the idle spin running.
        if (clicked || !Currencies.SkinCoins.Purchase(price))
            return;

        // The first flag ends the idle loop; the second makes GrantPrize act even if that routine
        // never gets to Reveal.
        clicked = isPrizeOwed = true;
        priceHold = Preferences.Hold();
        ShowLaterButton(false);
        ShowOnly(spinningTextGO);
        AnalyticsManager.Instance?.SendSkinCoinsResourceEvent(-price, "random skin unlock", itemToUnlock);
    }

    public void CloseAndShowNotEnoughCoinsPopup()
    {
        Dismiss();
        Flow.OpenCustomPopup(UIPopup.NotEnoughCoinsPopup);
    }

    public void OneMoreRoulette()
    {
        // Read when the close animation has ended. With no skin left the popup stays open.
        shouldReopenPopup = true;
        if (RouletteManager.HasSkinsLeft)
            Dismiss();
    }

    public void CloseAndShowSkinIfNeeded()
    {
        Dismiss();
        // The flag tells a paid spin from a plain close, after which there is no new skin to
        // scroll to.
        if (clicked && itemToUnlock != null && Flow.CurrentPage == UIPage.CollectionPage)
            GameManager.Instance.shopControllerUI.OpenAndScrollTo(itemToUnlock, animated: false);
    }

    public void ShowLaterButton(bool show) => laterTextCanvasGroup.Show(show, ContinueTextFadeInDuration);

    public void ResetUI()
    {
        clicked = false;
        contentAnimator.SetTrigger(ResetTrigger);
        newSkinTextGO.SetActive(true);
        collectionRewardTextGO.SetActive(false);
        ShowOnly(unlockButtonRandomSkinEnableGO);
    }

    /// <summary>
    /// The save is still held after a payment, so quitting has to settle the prize to release it.
    /// </summary>
    protected override void OnQuit() => GrantPrize(showPopup: false, UIFlowElementPriority.Queue);

    ShopItem? FindPrize()
    {
        // True for no current item as well as for an unlocked one; a locked item from an earlier
        // showing is kept, so reopening does not change the prize.
        if (randomizer.CurrentItem?.IsUnlocked() != false)
            randomizer.GenerateNextItem();
        // The generator may still have nothing locked to offer; Open then returns false.
        return randomizer.CurrentItem is { } prize && !prize.IsUnlocked() ? prize : null;
    }

    /// <summary>A paid spin is honoured once, however it ends.</summary>
    void GrantPrize(bool showPopup, UIFlowElementPriority priority)
    {
        if (!isPrizeOwed)
            return;

        // Cleared before the unlock, so a Close set off by it finds nothing owed.
        isPrizeOwed = false;

        // Ended however the grant goes, or a listener that throws would keep every later change from the file.
        using var hold = priceHold;
        priceHold = null;
        itemToUnlock!.Unlock("roulette", showPopup: showPopup, priority: priority, unlockMode: PopUpFullScreen.SkinUnlockMode.Incentive);
        randomizer.GenerateNextItem();
        AnalyticsManager.Instance?.SendPlayRoulette(location);
        itemToUnlock.TriggerOnItemUpdated();
    }

    void ShowOnly(SceneObject? button)
    {
        // A null button matches none of the four, so it hides them all, as Reveal does after a
        // level.
        foreach (var each in (SceneObject[])[unlockButtonRandomSkinEnableGO, unlockButtonRandomSkinDisableGO, unlockButtonRandomSkinPlayThemGO, spinningTextGO])
            each.SetActive(each == button);
    }
}
