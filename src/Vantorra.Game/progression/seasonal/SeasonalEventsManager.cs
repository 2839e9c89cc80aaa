namespace Vantorra.Game.Progression;

/// <summary>Picks the current seasonal event, starts its levels and collects its rewards.</summary>
public sealed partial class SeasonalEventsManager : Component
{
    /// <summary>The stage of the normal mode from which events can be played.</summary>
    public const int RequiredLevel = 10;

    public SeasonalEventsList data = SeasonalEventsList.Load();
    public CanvasScaler rootCanvasScaler = null!;

    /// <summary>The current event's page, once the home page has made it.</summary>
    public SceneObject? seasonalEventCanvas;

    SeasonalEventState recordedState;

    public event Action? SeasonalEventChanged;

    public static SeasonalEventsManager Instance => GameManager.Instance.seasonalEventsManager;

    public static DateTime Now =>
        ServicesManager.Instance?.GetServiceStatus<ClockManager>() == ServiceStatus.SUCCESS ? ClockManager.Service.GetDate() : Clock.Now;

    public static DateTime TodayStart => ClockManager.Service.GetTodayStartDate();

    public static bool HasRequiredLevel => Game.modeManager.GetGameMode(GameModeType.Normal)?.GetCurrentLevel() >= RequiredLevel;

    public SeasonalEvent? CurrentSeasonalEvent { get; private set; }

    public bool IsInitialized { get; private set; }

    public SeasonalEventPage? Page => seasonalEventCanvas.IsAlive() ? seasonalEventCanvas.Get<SeasonalEventPage>() : null;

    static GameManager Game => GameManager.Instance;

    /// <summary>Null unless the event with this id is the current one.</summary>
    public SeasonalEventState? StateOfCurrent(string id) => CurrentSeasonalEvent?.Id == id ? CurrentSeasonalEvent.State : null;

    public void GoToSeasonalEventPage()
    {
        // The event ended or changed while the player was away from the home page, which makes the pages.
        if (CurrentSeasonalEvent is not { } current || Page is not { } page || page.SeasonalEvent != current)
        {
            UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);
            return;
        }

        rootCanvasScaler.MatchWidthOrHeight = 1;
        Game.colorChanger.SetSeasonalEventColor(current.Colors);
        UIFlowManager.Instance.OpenCustomPage(UIPage.SeasonalEasterPage);
        page.UpdatePage();
        page.SceneObject.SetActive(true);
    }

    public void ExitSeasonalEventPage()
    {
        rootCanvasScaler.MatchWidthOrHeight = 0;
        UIFlowManager.Instance.CloseCustomPage(UIPage.SeasonalEasterPage);
        Page?.SceneObject.SetActive(false);
    }

    protected override void OnCreated() => StartRoutine(FollowTheDate());

    IEnumerator FollowTheDate()
    {
        yield return Wait.Until(() => Game.shopController.IsInitialized);
        while (true)
        {
            Log.Guard(UpdateCurrentEvent);
            IsInitialized = true;
            yield return Wait.RealSeconds(1);
        }
    }

    void UpdateCurrentEvent()
    {
        if (CurrentSeasonalEvent?.State == recordedState)
            return;

        var due = data.seasonalEvents.Find(each => each.State is SeasonalEventState.InProgress or SeasonalEventState.Teasing);
        if (due == CurrentSeasonalEvent)
            return;

        CurrentSeasonalEvent = due;
        SeasonalEventChanged?.Invoke();
        recordedState = due?.State ?? SeasonalEventState.Unknown;
        due?.BeginCalendar();
    }
}
