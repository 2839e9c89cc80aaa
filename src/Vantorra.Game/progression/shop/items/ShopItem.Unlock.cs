/*
 * Grants an item and carries out all that follows: the record, the screen, the update event,
 * analytics, XP and the black market. Unlock runs these steps in a fixed order, its arguments
 * switch single steps off, and the private methods do the work. The flags that it sets are read by
 * listeners while the event is being raised.
 */
namespace Vantorra.Game.Progression;

public abstract partial class ShopItem
{
    const string TrophyRoadSource = "trophy_road";
    const string XpLocation = "item";

    /// <summary>The screen that presents the item when it is won.</summary>
    public PopUpFullScreen.FullScreenType UnlockScreen => Category switch
    {
        ShopItemCategory.TRAIL => PopUpFullScreen.FullScreenType.TrailUnlock,
        ShopItemCategory.ROPE => PopUpFullScreen.FullScreenType.RopeUnlock,
        _ => PopUpFullScreen.FullScreenType.SkinUnlock,
    };

    /// <summary>The one way in which every feature grants an item. Does nothing for one already owned; always answers true.</summary>
    /// <param name="source">The granting feature, for analytics; none sends nothing.</param>
    public bool Unlock(
        string? source,
        SeasonalEvent? currentSeasonalEvent = null,
        bool triggerUpdatedEvent = true,
        bool showPopup = true,
        UIFlowManager.UIFlowElementPriority priority = UIFlowManager.UIFlowElementPriority.Queue,
        bool addXp = true,
        PopUpFullScreen.SkinUnlockMode unlockMode = PopUpFullScreen.SkinUnlockMode.Normal)
    {
        if (IsUnlocked())
            return true;

        Cache.SetBool(UNLOCKED_KEY, true, saveOnline: true);
        // The IsUnlocked call above has already marked the flag as read, so this value is not
        // replaced by a later read of the cache.
        isUnlocked = true;
        // Set before the event, because ShopCollection reads it there to decide whether a
        // completion opens its screen and the trophy road.
        ShowUnlock = showPopup;

        if (showPopup)
            ShowUnlockScreen(priority, unlockMode);
        // Comes after the record, since the collection counts its unlocked items in response: the
        // last item must already count as owned for the completion to be paid.
        if (triggerUpdatedEvent)
            TriggerOnItemUpdated();
        if (!string.IsNullOrEmpty(source))
            ReportUnlock(source, currentSeasonalEvent);
        if (addXp)
            GrantXp(delayed: source == TrophyRoadSource);
        RefreshBlackMarket();
        return true;
    }

    /// <summary>Only records the item as owned: nothing is shown, raised, reported or earned.</summary>
    public void UnlockSilently() => Unlock(null, triggerUpdatedEvent: false, showPopup: false, addXp: false);

    static string ElementSource(string source) =>
        source is "black_market" or TrophyRoadSource or "collection_rewarded" || source.Contains("offer") ? source : "gameplay";

    void ShowUnlockScreen(UIFlowManager.UIFlowElementPriority priority, PopUpFullScreen.SkinUnlockMode unlockMode) =>
        UIFlowManager.Instance?.OpenCustomPopup(UIPopup.EndGamePopup, new PopUpFullScreenData(UnlockScreen, this, unlockMode), priority);

    /// <summary>
    /// The first call reports the source as given, the second the coarser one from ElementSource,
    /// where "starter_offer" stays and "level" becomes "gameplay".
    /// </summary>
    void ReportUnlock(string source, SeasonalEvent? currentSeasonalEvent)
    {
        AnalyticsManager.Instance?.SendUnlock(this, currentSeasonalEvent, source);
        AnalyticsManager.Instance?.SendUnlockElement(this, ElementSource(source));
    }

    void GrantXp(bool delayed)
    {
        if (delayed)
            GameManager.Instance?.xpManager.AddDelayedXP(XPAmount, XpLocation);
        else
            GameManager.Instance?.xpManager.AddXP(XPAmount, location: XpLocation);
    }

    /// <summary>
    /// Raised only when the item is part of the current offer; with no game manager, black market
    /// or offer, nothing happens.
    /// </summary>
    void RefreshBlackMarket()
    {
        if (GameManager.Instance?.blackMarketManager?.GetBlackMarketItems() is { } offer && offer.Contains(this))
            ShopEvents.BlackMarketUpdated.Trigger(offer);
    }
}
