/*
 * Shows an event on the home page and keeps itself up to date once a second. BindData supplies the
 * event and draws at once; OnEnabled starts CountDown, which waits for that event, then writes the
 * timer and calls UpdateButtonState until all rewards are owned. UpdateButtonState picks a look
 * and SetupUI puts it on, and drawn remembers the last combination so that an unchanged one costs
 * no redraw.
 */
namespace Vantorra.Game.Progression;

/// <summary>The event's button on the home page, with today's prize, a countdown and a look for each state.</summary>
public sealed class SeasonalEventHomeWidget : Component
{
    public Button? button;
    public Image rewardImage = null!;
    public Image buttonImg = null!;
    public Label titleLabel = null!;
    public Label timerLabel = null!;

    /// <summary>Opens the event's popup, which has nothing to show once today's prize is won.</summary>
    public SceneObject? popupButton;

    public required StateUIRefs inProgressRefs;
    public required StateUIRefs rewardWonRefs;
    public required StateUIRefs completedRefs;
    public required StateUIRefs teasingRefs;

    SeasonalEvent? seasonalEvent;
    (SeasonalEventReward Reward, SeasonalEventState State, bool IsJustWon)? drawn;

    public bool HasValidContext => seasonalEvent != null;

    public void BindData(SeasonalEvent seasonalEvent)
    {
        this.seasonalEvent = seasonalEvent;
        // Forgets the last drawing, so that a newly bound event is drawn even if its values match.
        drawn = null;
        button ??= SceneObject.Require<Button>();
        // Removing the handler first keeps one tap from navigating twice after a second BindData.
        button.Clicked -= OnClick;
        button.Clicked += OnClick;
        UpdateButtonState();
    }

    public void OnClick() => SeasonalEventsManager.Instance.GoToSeasonalEventPage();

    public void UpdateButtonState()
    {
        if (seasonalEvent == null)
            return;

        var state = seasonalEvent.State;
        var reward = seasonalEvent.CurrentReward;
        bool isJustWon = reward.HasJustBeenUnlocked;
        // A win can change isJustWon alone: (A, InProgress, false) becomes (A, InProgress, true),
        // and the look goes from in progress to reward won.
        if (drawn == (reward, state, isJustWon))
            return;

        drawn = (reward, state, isJustWon);
        // Owning every reward outranks the dates, so the completed look shows whatever the event's
        // state is.
        if (seasonalEvent.HasUnlockedAllRewards)
            SetupUI(SeasonalEventState.Completed);
        else
            SetupUI(isJustWon && state == SeasonalEventState.InProgress ? SeasonalEventState.RewardWon : state);
        rewardImage.Sprite = reward.Item?.Img;
        popupButton?.SetActive(!reward.IsOwned);
    }

    public void SetupUI(SeasonalEventState state)
    {
        switch (state)
        {
            case SeasonalEventState.Unknown:
                Log.Error("[SeasonalEventButtonWidget.SetupUI] Unknown state, this should never happen!");
                break;
            case SeasonalEventState.Waiting or SeasonalEventState.Ended:
                SceneObject.SetActive(false);
                break;
            case SeasonalEventState.Teasing:
                Apply(teasingRefs);
                break;
            case SeasonalEventState.RewardWon:
                Apply(rewardWonRefs);
                break;
            case SeasonalEventState.Completed:
                // Stops CountDown so that no later tick writes a countdown over this look's timer
                // text.
                StopAllRoutines();
                Apply(completedRefs);
                break;
            default:
                Apply(inProgressRefs);
                break;
        }
    }

    protected override void OnEnabled() => StartRoutine(CountDown());

    protected override void OnDisabled() => StopAllRoutines();

    IEnumerator CountDown()
    {
        yield return Wait.Until(() => HasValidContext);
        while (seasonalEvent is { HasUnlockedAllRewards: false })
        {
            // The countdown is written before the update, since a look with a timer text of its
            // own must have the last word.
            timerLabel.ShowCountdown(seasonalEvent);
            UpdateButtonState();
            yield return Wait.RealSeconds(1);
        }

        // The last prize may have come by another way than today's level.
        drawn = null;
        UpdateButtonState();
    }

    void Apply(StateUIRefs refs)
    {
        buttonImg.Sprite = refs.buttonImg;
        timerLabel.Effect = refs.infoTextMaterial;
        titleLabel.Effect = refs.titleTextMaterial;
        titleLabel.Text = refs.titleText;
        // An empty text leaves the label to CountDown.
        if (refs.timerText.Length > 0)
            timerLabel.Text = refs.timerText;
    }

    /// <summary>One look of the widget. A timer text takes the place of the countdown.</summary>
    public sealed class StateUIRefs
    {
        public string titleText = "EASTER EVENT";
        public string timerText = "COMPLETED";
        public TextEffect? infoTextMaterial;
        public TextEffect? titleTextMaterial = Kit.TitleOutline;
        public required Sprite buttonImg;
    }
}
