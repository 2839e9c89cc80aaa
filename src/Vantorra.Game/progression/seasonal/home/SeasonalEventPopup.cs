namespace Vantorra.Game.Progression;

/// <summary>Announces today's prize, at most once a day unless the player asks for it.</summary>
public sealed class SeasonalEventPopup : APopup
{
    public const string lastShownTimestampKey = "SeasonalEventPopupLastShownTimestamp";

    const float WaitStep = 0.05f;

    public required SkinDancer figure;
    public SceneObject goButton = null!;
    public SceneObject lockedButton = null!;
    public Label lockedButtonText = null!;
    public SceneObject laterButton = null!;
    public Label captionText = null!;
    public Label timerText = null!;
    public SceneObject background = null!;

    ShopItem? heldSkin;
    SeasonalEventReward? shownReward;
    bool isAlreadyTryingToShow;

    static SeasonalEvent? Current => SeasonalEventsManager.Instance.CurrentSeasonalEvent;

    static DataCache Cache => Services.Require<DataCache>();

    static UIFlowManager Flow => UIFlowManager.Instance;

    static bool IsTournamentInTheWay =>
        Flow.FindCustomPage(UIPage.HomePage) is { IsOpen: true }
        && (Flow.FindCustomPopup(UIPopup.NewTournamentPopup) is { IsOpen: true }
            || Flow.FindCustomPopup(UIPopup.FinishedTournamentPopup) is { IsOpen: true });

    /// <summary>
    /// Now in true Unix seconds against the stored day start in wall-clock seconds, the clock's two timestamp forms: away
    /// from UTC the popup returns earlier or later than the next day start (at UTC-5 from 19:00:01 the same day, at UTC+2
    /// from 02:00:01 the next).
    /// </summary>
    public static bool CanShowToday() =>
        ClockManager.Service.GetCurrentTimeStampSeconds() - Cache.GetLongOrDefault(lastShownTimestampKey, min: 0) > TimeSpan.SecondsPerDay;

    public override bool Open(object? data) => Show();

    public bool Show()
    {
        if (isAlreadyTryingToShow
            || Current is not { State: not (SeasonalEventState.Waiting or SeasonalEventState.Ended), CurrentReward.IsOwned: false })
            return false;

        isAlreadyTryingToShow = true;
        StopAllRoutines();
        StartRoutine(ShowWhenClear());
        return true;
    }

    /// <summary>The flow manager calls this in turn, and ignores the second request while it closes the popup.</summary>
    public override void Close()
    {
        StopAllRoutines();
        isAlreadyTryingToShow = false;
        laterButton.Require<Button>().Interactable = false;
        Dismiss();
    }

    public void OnClick()
    {
        Close();
        SeasonalEventsManager.Instance.GoToSeasonalEventPage();
    }

    public void HidePopup(bool hide) => background.SetActive(!hide);

    public void UpdateUI()
    {
        ReleaseSkin();
        if (Current is not { } current)
        {
            Close();
            return;
        }

        bool canPlay = SeasonalEventsManager.HasRequiredLevel;
        goButton.SetActive(canPlay);
        lockedButton.SetActive(!canPlay);
        lockedButtonText.Text = $"Complete Stage {SeasonalEventsManager.RequiredLevel}";
        shownReward = current.CurrentReward;
        heldSkin = shownReward.Item;
        figure.Show(heldSkin, dances: true);
    }

    public void OnPopupShowAnimationFinished() => laterButton.SetActive(true);

    public void OnPopupCloseAnimationFinished() => ReleaseSkin();

    public override void OnPopupOpenAnimationFinishedCallback() => OnPopupShowAnimationFinished();

    public override void OnPopupCloseAnimationFinishedCallback()
    {
        OnPopupCloseAnimationFinished();
        base.OnPopupCloseAnimationFinishedCallback();
    }

    IEnumerator ShowWhenClear()
    {
        // An event is announced just before its calendar is written, so today's prize is known a moment later.
        HidePopup(true);
        do
            yield return Wait.RealSeconds(WaitStep);
        while (IsTournamentInTheWay);

        HidePopup(false);
        Cache.SetLong(lastShownTimestampKey, ClockManager.Service.GetCurrentTimeStampSeconds(SeasonalEventsManager.TodayStart));
        isAlreadyTryingToShow = false;

        while (Current is { } current)
        {
            if (current.CurrentReward != shownReward)
                UpdateUI();
            captionText.Text = current.State == SeasonalEventState.Teasing ? "New skins to win, starting in" : "Win this skin today!";
            timerText.ShowCountdown(current);
            yield return Wait.RealSeconds(1);
        }

        Close();
    }

    void ReleaseSkin()
    {
        figure.Release(heldSkin);
        heldSkin = null;
    }
}
