/*
 * Decides what the event page's button shows and what a tap on it does. UpdatePlayButton asks
 * StatusOf for the form, writes the play text itself and leaves the rest to SetButtonStatus. Play
 * either starts the level or takes payment by ticket or advert; payment sets
 * WatchedRewardedForCurrentReward, after which StatusOf can give the play form again.
 * OnRewardedClosed ends a payment, with or without a reward.
 */
using System.Globalization;

namespace Vantorra.Game.Progression;

// The play button takes one of five forms, each in a holder of its own.
public sealed partial class SeasonalEventPage
{
    public SceneObject playButtonPlayHolder = null!;
    public Label playStateText = null!;
    public string playText = "PLAY";
    public string firstTryFreeText = "FIRST TRY FREE";

    public SceneObject playButtonWatchRewardedHolder = null!;
    public Label rewardedStateText = null!;
    public string rewardedText = "PLAY";

    public SceneObject playButtonNextInHolder = null!;
    public Label nextInStateText = null!;
    public string nextInText = "NEXT IN\n";

    /// <summary>On the button that equips today's prize, which by then has left the island to tomorrow's.</summary>
    public Image wonSkinImage = null!;

    public SceneObject playButtonCompletedHolder = null!;
    public Label completedStateText = null!;
    public string completedText = "Completed";

    public SceneObject playButtonLockedHolder = null!;
    public Label lockedStateText = null!;
    public string levelLockedText = "Stage {0}";

    /// <summary>
    /// True only in the NextIn form, the one with a countdown.
    /// </summary>
    bool _updateTimer;

    public enum PlayButtonStatus
    {
        Play = 0,
        Rewarded = 1,
        Locked = 2,
        Completed = 3,
        NextIn = 4,
    }

    /// <summary>
    /// False before the free try, true once it is used, and false again after a payment for the
    /// current reward.
    /// </summary>
    static bool MustPay => Seasons.HasPlayedForFreeForCurrentReward() && !Seasons.WatchedRewardedForCurrentReward;

    /// <summary>Starts today's level or, when the free try is used, pays for the next tap.</summary>
    public async Task Play()
    {
        // The page notices the event's end up to a second late.
        if (SeasonalEvent is not { State: SeasonalEventState.InProgress } shown || shown != Seasons.CurrentSeasonalEvent)
            return;

        if (!MustPay)
        {
            Seasons.ExitSeasonalEventPage();
            UIFlowManager.Instance.OpenCustomPage(UIPage.InGamePage);
            Seasons.PlayCurrentLevel();
            return;
        }

        UnloadSkinAnimators();
        // OnRewardedClosed takes this handler off again, so that payments don't pile up handlers.
        AdsManager.OnRewardedClosed += OnAdClosed;
        if (skipTickets.GetValue() > 0)
            PayWithTicket();
        else
            await Game.adsManagerOld.StartRewarded("SeasonalEventTry:" + shown.CurrentReward.SkinId, RewardedAction, "");
        // Covers an advert that ends without raising the event, and updates the page once the
        // ticket has been spent. Removing a handler that is already gone does nothing, so this
        // call may follow others.
        OnRewardedClosed();
    }

    public void SetButtonStatus(PlayButtonStatus status)
    {
        // A holder that is missing is skipped; of the others, at most one is left active.
        playButtonPlayHolder?.SetActive(status == PlayButtonStatus.Play);
        playButtonWatchRewardedHolder?.SetActive(status == PlayButtonStatus.Rewarded);
        playButtonNextInHolder?.SetActive(status == PlayButtonStatus.NextIn);
        playButtonCompletedHolder?.SetActive(status == PlayButtonStatus.Completed);
        playButtonLockedHolder?.SetActive(status == PlayButtonStatus.Locked);

        // Only the form's own label is written, and the locked form's text goes into the play label; the locked label
        // carries the same text from the layout.
        switch (status)
        {
            case PlayButtonStatus.Rewarded:
                rewardedStateText?.Text = rewardedText;
                break;
            case PlayButtonStatus.NextIn:
                nextInStateText?.Text = nextInText;
                break;
            case PlayButtonStatus.Completed:
                completedStateText?.Text = completedText;
                break;
            case PlayButtonStatus.Locked:
                playStateText?.Text = LockedText;
                break;
        }
    }

    /// <summary>"Stage 10": the stage that opens the event.</summary>
    public string LockedText => string.Format(CultureInfo.InvariantCulture, levelLockedText, SeasonalEventsManager.RequiredLevel);

    static PlayButtonStatus StatusOf(SeasonalEvent shown)
    {
        // Locked also stands for an event that is not running, whatever the player's level.
        if (!SeasonalEventsManager.HasRequiredLevel || shown.State != SeasonalEventState.InProgress)
            return PlayButtonStatus.Locked;
        if (Seasons.HasUnlockedAllRewardsFromCurrentSeasonalEvent)
            return PlayButtonStatus.Completed;
        // Comes before the payment test, so a player who has won today's prize is not asked to pay
        // for another try.
        if (shown.CurrentReward.HasJustBeenUnlocked)
            return PlayButtonStatus.NextIn;
        return MustPay ? PlayButtonStatus.Rewarded : PlayButtonStatus.Play;
    }

    void UpdatePlayButton(SeasonalEvent shown)
    {
        var status = StatusOf(shown);
        // The play form with the free try used means the current reward was paid for, so the text
        // no longer promises a free one. SetButtonStatus writes no text for this form.
        if (status == PlayButtonStatus.Play)
            playStateText?.Text = Seasons.HasPlayedForFreeForCurrentReward() ? playText : firstTryFreeText;
        SetButtonStatus(status);
        wonSkinImage.Sprite = shown.CurrentReward.Item?.Img;
        // The first countdown is written at once, after SetButtonStatus has put the plain text
        // there.
        _updateTimer = status == PlayButtonStatus.NextIn;
        if (_updateTimer)
            UpdatePlayButtonTimerLabel(shown);
    }

    void UpdatePlayButtonTimerLabel(SeasonalEvent shown) => nextInStateText?.ShowCountdown(shown, nextInText);

    void PayWithTicket()
    {
        RewardedAction();
        Currencies.SpendSkipTicket("seasonal_play");
    }

    void RewardedAction()
    {
        // Set before OnRewardedClosed, whose page update then finds MustPay false.
        Seasons.WatchedRewardedForCurrentReward = true;
        OnRewardedClosed();
    }

    /// <summary>
    /// A named method, because a subscription can only be removed with an equal delegate.
    /// </summary>
    void OnAdClosed(string location, AdResponse response) => OnRewardedClosed();

    void OnRewardedClosed()
    {
        AdsManager.OnRewardedClosed -= OnAdClosed;
        UpdatePage();
    }
}
