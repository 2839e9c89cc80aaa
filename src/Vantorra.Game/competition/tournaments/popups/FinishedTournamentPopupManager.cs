namespace Vantorra.Game.Competition;

/// <summary>Shows the podium and the player's reward. Once it was seen, any way of closing it ends the tournament and pays.</summary>
public sealed class FinishedTournamentPopupManager : APopup
{
    const string TicketSource = "finish_tournament_multiplier";
    const float SecondsAfterCount = 1;

    // Set by the layout.
    public readonly List<PodiumPlace> winners = [];
    public readonly CollectedMoneyAnimator collectedSkinCoinsAnimator = new();
    public readonly LeaderboardPlayerUI playerCell = new();
    public PrizeDisplayerUI prize = null!;
    public CanvasGroup claimButtons = null!;
    public SceneObject claimButton = null!;
    public Label earnedSkinCoinsClaimButtonText = null!;
    public Label multipliedClaimText = null!;

    /// <summary>The tournament whose result this copy shows; null when it was never seen, and after the end step.</summary>
    (LeaderboardData Board, int TimesDone)? shown;
    long openedInFrame;
    int myPosition;
    RewardData myReward = new();
    bool freeClaim = true;
    bool hasSpentTicket;

    // The save waits from the claim's ticket to the end of the tournament, which pays.
    IDisposable? ticketHold;

    public bool IsOpen { get; private set; }

    static GameManager Game => GameManager.Instance;

    static LeaderboardManager Tournaments => Game.leaderboardManager;

    static LeaderboardGroup Group => Tournaments.LeaderboardGroup;

    static int Balance => Tournaments.skinCoinsCurrency.GetValue();

    int MultipliedCoins => myReward.coinsValue * LeaderboardManager.ClaimMultiplier;

    public override bool Open(object? data)
    {
        Tournaments.SetLeaderboardValues();
        if (!Tournaments.IsAwaitingClaim())
            return false;

        var board = Group.CurrentLeaderboard;
        board.SortLeaderboardPlayers();
        myPosition = board.GetPlayerPosition();
        myReward = board.GetRewardPerPosition(myPosition);
        shown = (board, board.TimesDone);
        openedInFrame = Time.FrameCount;
        IsOpen = true;
        SetupStaticUI();
        return true;
    }

    public override void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        StopAllRoutines();

        // A page that sweeps the queue can open and close it at once. A result that nobody saw is still due.
        if (Time.FrameCount == openedInFrame)
            shown = null;
        else
            Game.incentiveManager.ShowIncentiveOrNot();
    }

    public void SetupStaticUI()
    {
        var standings = Group.CurrentLeaderboard.LeaderboardSortedPlayers;
        playerCell.UpdateUIWith(Group, standings[myPosition], showPlacesChange: false, canUpdateName: false);
        foreach (var (place, entry) in winners.Zip(standings))
            place.Show(entry);
        SetupRewardUI();
        SetupClaimUI();
    }

    public void SetupRewardUI()
    {
        prize.SceneObject.SetActive(myReward.rewardType != RewardData.RewardType.Null);
        if (myReward.rewardType == RewardData.RewardType.Null)
            return;

        bool offersSkin = myReward.rewardType == RewardData.RewardType.CoinsAndSkin;
        var item = offersSkin ? Tournaments.TournamentItemUnlockRandomizer.GetNextItemToUnlock() : null;
        bool isOutOfSkins = offersSkin && item == null;
        prize.UpdateUI(item, myReward.coinsValue);
        earnedSkinCoinsClaimButtonText.Text = isOutOfSkins ? $"Claim\nx{myReward.coinsValue}" : $"x{myReward.coinsValue}";
        multipliedClaimText.Text = isOutOfSkins ? $"x{MultipliedCoins}" : $"Claim\nx{MultipliedCoins}";
    }

    /// <summary>Only the multiplied claim is offered: the plain reward comes by closing.</summary>
    public void SetupClaimUI()
    {
        claimButton.SetActive(false);
        ShowClaimButtons(true);
    }

    public void Claim(Transform animationSourceTransform)
    {
        Game.analyticsManager.SendTempTournamentEndClaimEvent(isTimeTwo: false, myPosition);
        ShowClaimButtons(false);
        AnimateEarnCoinsBeforeClose(myReward.coinsValue, Balance, isFreeClaim: true, animationSourceTransform);
    }

    public void ClaimX2(Transform animationSourceTransform)
    {
        Game.analyticsManager.SendTempTournamentEndClaimEvent(isTimeTwo: true, myPosition);
        ShowClaimButtons(false);
        if (Tournaments.skipTicketsCurrency.GetValue() <= 0)
        {
            ClaimByAd(animationSourceTransform).HandleBackgroundException();
            return;
        }

        ticketHold = Preferences.Hold();
        RewardedAction(animationSourceTransform, MultipliedCoins);
        Currencies.SpendSkipTicket(TicketSource);
        hasSpentTicket = true;
    }

    public void RewardedAction(Transform animationSourceTransform, int coinsAfterMultiplicator) =>
        AnimateEarnCoinsBeforeClose(coinsAfterMultiplicator, Balance, isFreeClaim: false, animationSourceTransform);

    /// <summary>Only a display: the balance changes with the end step.</summary>
    public void AnimateEarnCoinsBeforeClose(int coinsEarned, int currentCoins, bool isFreeClaim, Transform animationSourceTransform)
    {
        // Noted now, so that a change of page during the animation does not cost the multiplier.
        freeClaim = isFreeClaim;
        if (coinsEarned == 0 || CurrencyDisplayText.GetCurrencyDisplayText(Tournaments.skinCoinsCurrency) is not { } counter)
        {
            ClosePopup(isFreeClaim);
            return;
        }

        collectedSkinCoinsAnimator.Animate(animationSourceTransform, counter.AnimationTarget, coinsEarned);
        StartRoutine(CountAndClose(counter.Text, currentCoins, int.CreateSaturating((long)currentCoins + coinsEarned)));
    }

    public void ClosePopup(bool isFreeClaim)
    {
        freeClaim = isFreeClaim;
        Dismiss();
    }

    public override void OnPopupCloseAnimationFinishedCallback()
    {
        bool isStillRunning = shown is var (board, timesDone) && board.IsInProgress && board.TimesDone == timesDone;
        shown = null;
        try
        {
            if (isStillRunning)
                EndTournament();
        }
        finally
        {
            ReleaseTicket();
        }

        base.OnPopupCloseAnimationFinishedCallback();
    }

    /// <summary>
    /// The result stays due and its ticket goes back. Ending the tournament now would cost the player's league, since a launch
    /// with no tournament running starts in the first one.
    /// </summary>
    protected override void OnQuit()
    {
        if (shown != null && hasSpentTicket)
        {
            Tournaments.skipTicketsCurrency.Add(1);
            Game.analyticsManager.SendSkipTicketsResourceEvent(1, TicketSource);
        }

        // The last frames may still finish the close animation.
        shown = null;
        ReleaseTicket();
    }

    void ReleaseTicket()
    {
        ticketHold?.Dispose();
        ticketHold = null;
    }

    void EndTournament()
    {
        bool hasWon = myPosition == 0;
        if (hasWon)
            Tournaments.tournamentWinsPersistentValue.Add(1);
        Tournaments.tournamentDifficultyAttemptsPersistentValue.Add(1);
        Tournaments.tournamentPlayedPersistentValue.Add(1);

        var prizes = Tournaments.TournamentItemUnlockRandomizer;
        var skinToUnlock = prizes.GetNextItemToUnlock();
        prizes.GenerateNextItem();

        // The generator repeats the item that ends its list, which the winner is about to own.
        if (hasWon && prizes.CurrentItem == skinToUnlock)
            prizes.CurrentItem = null;

        Tournaments.OnEndLeaderboard(Group, myPosition, skinToUnlock, hasWon, myReward.coinsValue, freeClaim);
        TournamentParts.RefreshTab();
    }

    void ShowClaimButtons(bool visible)
    {
        claimButtons.Alpha = visible ? 1 : 0;
        claimButtons.Interactable = claimButtons.BlocksPointer = visible;
    }

    async Task ClaimByAd(Transform source)
    {
        if (!await Game.adsManagerOld.StartRewarded("tournament end claim", () => RewardedAction(source, MultipliedCoins)) && IsOpen)
            SetupClaimUI();
    }

    IEnumerator CountAndClose(Label balanceText, int from, int to)
    {
        var flight = collectedSkinCoinsAnimator;
        yield return Wait.RealSeconds(flight.moveDuration + flight.radiusDuration);

        bool hasCounted = false;
        Extensions.CountTo(from, to, flight.totalDuration, ShowBalance, () => hasCounted = true);
        yield return Wait.Until(() => hasCounted);
        yield return Wait.RealSeconds(SecondsAfterCount);
        ClosePopup(freeClaim);

        void ShowBalance(int value)
        {
            if (IsOpen)
                balanceText.Text = $"{value}";
        }
    }
}
