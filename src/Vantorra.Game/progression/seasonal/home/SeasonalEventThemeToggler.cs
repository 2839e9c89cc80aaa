/*
 * Reacts to a change of the current event by rebuilding what the home page shows of it.
 * OnSeasonalEventChanged is the entry: handledEvent tells whether the event itself is new,
 * seenReward whether only its prize is, and the Toggle methods build from handledEvent, so it is
 * set before they run. Each build first discards the earlier copy, and a missing container skips
 * its part.
 */
namespace Vantorra.Game.Progression;

/// <summary>Dresses the home page for the current event, and makes that event's page, widget and popup.</summary>
public sealed class SeasonalEventThemeToggler : Component
{
    public Transform? buttonContainer;
    public Transform? pageContainer;
    public Transform? popupContainer;

    SeasonalEvent? handledEvent;
    SeasonalEventReward? seenReward;
    SceneObject? homeWidget;
    SceneObject? page;
    SceneObject? popup;

    public SeasonalEventPage? SeasonalEventPage => page?.Get<SeasonalEventPage>();

    public bool HasAppliedColors { get; private set; }

    static SeasonalEventsManager Seasons => SeasonalEventsManager.Instance;

    public void OnSeasonalEventChanged()
    {
        var current = Seasons.CurrentSeasonalEvent;
        if (current != handledEvent)
        {
            handledEvent = current;
            TogglePage();
            ToggleHomeWidget();
            if (current is { HasUnlockedAllRewards: false })
                TogglePopup();
        }
        else if (current is { HasUnlockedAllRewards: false }
            && current.CurrentReward != seenReward
            && current.State != SeasonalEventState.InProgress)
        {
            // A new prize outside the running state, as during teasing, renews the popup and the
            // page but not the widget, whose own countdown redraws it.
            TogglePopup();
            TogglePage();
        }

        // Stored after the comparison above, which needs the prize seen last time.
        seenReward = current?.CurrentReward;
        ToggleColors();
    }

    public void TogglePage()
    {
        if (pageContainer == null)
            return;

        Discard(ref page);
        if (handledEvent == null)
            return;

        page = SceneObject.Instantiate(handledEvent.EventPagePrefab, pageContainer);
        page.Require<SeasonalEventPage>().SeasonalEvent = handledEvent;
        Seasons.seasonalEventCanvas = page;
    }

    public void ToggleHomeWidget()
    {
        if (buttonContainer == null)
            return;

        Discard(ref homeWidget);
        if (handledEvent != null)
        {
            homeWidget = SceneObject.Instantiate(handledEvent.HomeWidgetPrefab, buttonContainer);
            homeWidget.Transform.SetAsFirstSibling();
            // The layout hands the widget over inactive; binding comes before activation, so
            // CountDown finds its event when OnEnabled starts it.
            homeWidget.Require<SeasonalEventHomeWidget>().BindData(handledEvent);
            homeWidget.SetActive(true);
        }

        // Also runs when a widget was removed and none took its place.
        buttonContainer.SceneObject.Get<LeftWidgetHandler>()?.Recalculate();
    }

    /// <summary>Offers the popup, unless it was shown today.</summary>
    public void TogglePopup() => OfferPopup(SeasonalEventPopup.CanShowToday());

    public void TogglePopupFromWidgetClick() => OfferPopup(true);

    public void ToggleColors()
    {
        var game = GameManager.Instance;
        HasAppliedColors = handledEvent != null;
        if (handledEvent != null)
            game.colorChanger.SetSeasonalEventColor(handledEvent.Colors);
        else if (game.uiManager.SceneObject.ActiveInHierarchy)
            game.colorChanger.SetDefaultColor();
        else
            game.colorChanger.SetLevelColor();
    }

    protected override void OnEnabled()
    {
        Seasons.SeasonalEventChanged += OnSeasonalEventChanged;
        // Called directly as well, since a change made while this was disabled raised no call
        // here.
        OnSeasonalEventChanged();
    }

    protected override void OnDisabled() => Seasons.SeasonalEventChanged -= OnSeasonalEventChanged;

    /// <summary>
    /// Takes the field by reference and empties it, so SeasonalEventPage answers null rather than
    /// looking into a destroyed page.
    /// </summary>
    static void Discard(ref SceneObject? copy)
    {
        copy?.SetActive(false);
        copy?.Destroy();
        copy = null;
    }

    void OfferPopup(bool mayShow)
    {
        if (popupContainer == null || handledEvent == null)
            return;

        // The old template goes even when a new one may not be shown.
        Discard(ref popup);
        if (!mayShow)
            return;

        // This becomes the flow manager's template for the popup's id, of which it then shows a copy.
        popup = SceneObject.Instantiate(handledEvent.EventPopupPrefab, popupContainer);
        UIFlowManager.Instance.allElements.Add(popup.Require<UIFlowElementContainer>());
        UIFlowManager.Instance.OpenCustomPopup(UIPopup.SeasonalEasterPopup);
    }
}
