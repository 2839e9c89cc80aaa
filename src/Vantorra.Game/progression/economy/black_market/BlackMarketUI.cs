/*
 * Passes each new offer to the cards and keeps the timer label current. Init subscribes to
 * BlackMarketUpdated and creates the countdown, after which UpdateUI runs for every offer and
 * OnFrame asks for new timer text.
 */
namespace Vantorra.Game.Progression;

/// <summary>The market's section of black-market cards, with the time until the next offer. Without an offer it is hidden.</summary>
public sealed class BlackMarketUI : Component
{
    public required Label timerText;
    public required SceneObject bannerBlackMarket;
    public required List<BlackMarketItemUI> blackMarketItemUI;

    Countdown? countdown;

    public void Init()
    {
        ShopEvents.BlackMarketUpdated.Register(OnBlackMarketUpdated);
        countdown = new Countdown(TimerManager.BlackMarketTimer);
    }

    public void OnBlackMarketUpdated(List<ShopItem?> items) => UpdateUI(items);

    public void UpdateUI(List<ShopItem?> items)
    {
        bannerBlackMarket.SetActive(items.Count > 0);
        SceneObject.SetActive(items.Count > 0);
        for (int i = 0; i < blackMarketItemUI.Count; i++)
            blackMarketItemUI[i].UpdateUI(items.ElementAtOrDefault(i));
    }

    public void UpdateTimer(string remainingTime) => timerText.Text = remainingTime;

    protected override void OnFrame()
    {
        if (countdown?.NextText() is { } remaining)
            UpdateTimer(remaining);
    }

    /// <summary>
    /// Not done on disabling, because a hidden section must still hear of the offer that brings it
    /// back.
    /// </summary>
    protected override void OnDestroyed() => ShopEvents.BlackMarketUpdated.Unregister(OnBlackMarketUpdated);
}
