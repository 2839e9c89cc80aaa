namespace Vantorra.Game.Progression;

/// <summary>An event's page: its prizes, today's first, and the button that plays for it.</summary>
public sealed partial class SeasonalEventPage : Component
{
    public Currency skipTickets = Currencies.SkipTickets;
    public Canvas mainScreen = null!;
    public List<SeasonalEventRewardWidget> rewardWidgets = [];
    public Label skinsCountLabel = null!;

    /// <summary>Says how the event works or, before it starts, when it will.</summary>
    public Label subtitleLabel = null!;

    /// <summary>Says that a fall ended the try, when the page comes back for that.</summary>
    public SeasonalFallNote fallNote = null!;

    SeasonalEventReward? shownReward;
    DateTime shownDay;

    public SeasonalEvent? SeasonalEvent
    {
        get;
        set
        {
            field = value;
            shownReward = null;
        }
    }

    public bool HasValidContext => SeasonalEvent != null;

    static GameManager Game => GameManager.Instance;

    static SeasonalEventsManager Seasons => SeasonalEventsManager.Instance;

    public void UpdatePage()
    {
        if (SeasonalEvent is not { } shown)
            return;

        shownReward = shown.CurrentReward;
        shownDay = SeasonalEventsManager.TodayStart;
        UpdatePlayButton(shown);
        UpdateSkinImages(shown);
        UpdateSkinsCount(shown);
        UpdateSubtitle(shown);
    }

    public void SelectSkin()
    {
        if (SeasonalEvent?.CurrentReward.Item is { } item && item.IsUnlocked() && ShopController.Instance.Select(item, "seasonal"))
        {
            Game.analyticsManager.SendSeasonalEventSkinEquip(SeasonalEvent.Id, item.Id);
            HapticFeedbackHandler.Trigger(HapticFeedbackType.Success);
        }

        Close();
    }

    public void Close() => UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);

    public void OpenVictoryScreen() => mainScreen.Enabled = false;

    /// <summary>Today's prize is on one of the cards, so its dance goes with theirs.</summary>
    public void UnloadSkinAnimators() => rewardWidgets.ForEach(card => card.CurrentState = SeasonalEventRewardWidget.State.Unloaded);

    protected override void OnEnabled()
    {
        mainScreen.Enabled = true;
        UpdatePage();
        StartRoutine(Refresh());
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        if (!App.Current.IsQuitting)
            UnloadSkinAnimators();
    }

    IEnumerator Refresh()
    {
        yield return Wait.Until(() => HasValidContext);
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (SeasonalEvent is not { State: not (SeasonalEventState.Ended or SeasonalEventState.Waiting) } shown)
                break;

            // A new day can offer the same reward again, and still opens the event or gives a free try.
            if (shown.CurrentReward != shownReward || SeasonalEventsManager.TodayStart != shownDay)
                UpdatePage();
            else if (_updateTimer)
                UpdatePlayButtonTimerLabel(shown);
            UpdateSubtitle(shown);
        }

        Close();
    }

    void UpdateSkinImages(SeasonalEvent shown)
    {
        var today = shown.CurrentReward;
        bool isOffset = today.HasJustBeenUnlocked;
        int first = Math.Max(0, shown.rewards.IndexOf(today)) + (isOffset ? 1 : 0);
        bool hasAll = Seasons.HasUnlockedAllRewardsFromCurrentSeasonalEvent;
        for (int place = 0; place < shown.Rewards.Count; place++)
        {
            var state = place switch
            {
                0 => SeasonalEventRewardWidget.State.Active,
                1 => SeasonalEventRewardWidget.State.Next,
                _ => SeasonalEventRewardWidget.State.Soon,
            };
            rewardWidgets[place].BindData(shown, shown.Rewards[(first + place) % shown.Rewards.Count], state, isOffset, hasAll);
        }
    }

    void UpdateSkinsCount(SeasonalEvent shown) =>
        skinsCountLabel?.Text = $"{shown.Rewards.Count(reward => reward.IsWon)}/{shown.Rewards.Count}";

    void UpdateSubtitle(SeasonalEvent shown)
    {
        if (shown.State == SeasonalEventState.Teasing)
            subtitleLabel.ShowCountdown(shown, "Starts in ");
        else if (shown.HasUnlockedAllRewards)
            subtitleLabel.Text = "You have won every skin!";
        else
            subtitleLabel.Text = shown.CurrentReward.IsOwned
                ? "Come back tomorrow for more!"
                : "Finish in one go to win the skin!";
    }
}
