/*
 * Runs one card of daily coins, claimed free or in return for an ad or a skip ticket. Init fills
 * in the fixed parts, and UpdateUI then sets buttons and claims by what MarketManager reports.
 * OnClick checks availability and leads to ClaimFree or WatchRewarded; both pay out, raise the
 * market's count of claims and refresh the card.
 */
namespace Vantorra.Game.Progression;

/// <summary>One card of daily coins.</summary>
public sealed class MarketCoinsItemsUI : Component
{
    const string FreeSource = "daily_free_coins";
    const string RewardedSource = "daily_rewarded_coins";

    public required CoinProduct coinProduct;
    public required Label coinAmountText;
    public required SceneObject freeCoinsButton;
    public required SceneObject rewardedCoinsButton;
    public required SceneObject notAvailableButton;
    public required Transform moneyAnimationStartingPoint;

    /// <summary>Tells how many claims are left today, on a card that allows more than one, so that a claim shows on it.</summary>
    public required SceneObject claimsLeft;
    public required Label claimsLeftText;

    static GameManager Game => GameManager.Instance;

    static MarketManager Market => Game.marketManager;

    public void Init()
    {
        InitStaticUI();
        UpdateUI();
    }

    public void InitStaticUI()
    {
        coinAmountText.Text = $"{coinProduct.coinAmount}";
        ShowClaimButton(true);
    }

    public void UpdateUI()
    {
        bool isAvailable = Market.IsAvailable(coinProduct);
        ShowClaimButton(isAvailable);
        notAvailableButton.SetActive(!isAvailable);
        ShowClaimsLeft(isAvailable);
    }

    public void OnClick()
    {
        if (!Market.IsAvailable(coinProduct))
            return;

        if (coinProduct.type == PurchaseType.Free)
            ClaimFree();
        else
            WatchRewarded().HandleBackgroundException();
    }

    /// <summary>
    /// Does not check availability itself; OnClick does so first. With a skip ticket the reward is
    /// paid at once and one ticket spent, otherwise the ad gets RewardedAction as its callback.
    /// </summary>
    public async Task WatchRewarded()
    {
        if (!Market.SkipTicketsCurrency.HasEnough(1))
        {
            await Game.adsManagerOld.StartRewarded("market_coins", RewardedAction, "");
            return;
        }

        RewardedAction();
        Currencies.SpendSkipTicket(RewardedSource);
    }

    public void RewardedAction()
    {
        Pay(RewardedSource);
        // Raised before UpdateUI, so that the refreshed card takes this claim into account.
        Market.CurrentRewardedCoins++;
        UpdateUI();
    }

    /// <summary>
    /// The product's type picks the button, so at most one shows, and neither does when show is
    /// false.
    /// </summary>
    void ShowClaimButton(bool show)
    {
        freeCoinsButton.SetActive(show && coinProduct.type == PurchaseType.Free);
        rewardedCoinsButton.SetActive(show && coinProduct.type == PurchaseType.Rewarded);
    }

    void ShowClaimsLeft(bool isAvailable)
    {
        int? left = Market.ClaimsLeft(coinProduct);
        // A limit of 1 needs no tally, and null means there is no number to show; a limit of 3
        // with one claim used reads "2 left today".
        bool isShown = isAvailable && coinProduct.purchaseLimit > 1 && left != null;
        claimsLeft.SetActive(isShown);
        if (isShown)
            claimsLeftText.Text = $"{left} left today";
    }

    void ClaimFree()
    {
        Pay(FreeSource);
        Market.CurrentFreeCoins++;
        UpdateUI();
        Game.eventsManager.OnFreeCoinsUpdated.Trigger(false);
    }

    /// <summary>
    /// The balance grows at once, even while the icons still fly. Only analytics uses the source,
    /// as AddAnimated does not read it.
    /// </summary>
    void Pay(string source)
    {
        Market.SkinCoinsCurrency.AddAnimated(coinProduct.coinAmount, moneyAnimationStartingPoint, source);
        Game.analyticsManager.SendSkinCoinsResourceEvent(coinProduct.coinAmount, source);
    }
}
