/*
 * Opens the shop page on a tap, reports the tap to analytics, and keeps the free coins badge up to
 * date. The badge is read from the market on enabling and on state changes, and follows the free
 * coins event in between.
 */
namespace Vantorra.Game.UI;

/// <summary>The tab of the market, with a badge while free coins wait there.</summary>
public sealed class MenuBarTabShop : AMenuBarTabAdapter
{
    public required SceneObject freeNotification;

    static MarketManager Market => GameManager.Instance.marketManager;

    static bool AreFreeCoinsAvailable => Market.IsAvailable(Market.CoinProduct1);

    static BoolEventBus FreeCoinsUpdated => GameManager.Instance.eventsManager.OnFreeCoinsUpdated;

    public void UpdateFreeNotification(bool enable) => freeNotification.SetActive(enable);

    protected override void OnClickEvent()
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.ShopPage);
        GameManager.Instance.analyticsManager.SendButtonClick("shop", "");
    }

    protected override void OnStateChanged(MenuBarTab.TabState state)
    {
        // A tab that becomes locked keeps its badge as it was.
        if (state != MenuBarTab.TabState.LOCKED)
            UpdateFreeNotification(AreFreeCoinsAvailable);
    }

    protected override void OnEnabled()
    {
        // Sets the badge at once, without waiting for an event.
        UpdateFreeNotification(AreFreeCoinsAvailable);
        base.OnEnabled();
        FreeCoinsUpdated.Register(UpdateFreeNotification);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        FreeCoinsUpdated.Unregister(UpdateFreeNotification);
    }
}
