namespace Vantorra.Game.Competition;

// Starting and ending a tournament, and replacing one whose stored data is corrupted.
public sealed partial class LeaderboardManager
{
    /// <summary>What the multiplied claim makes of a reward's coins.</summary>
    public const int ClaimMultiplier = 2;

    const int ForcedEndPosition = 9;

    bool isForcingReset;

    public void OnStartLeaderboard() => OnStartLeaderboard(leaderboardGroup);

    /// <summary>Changes nothing while a tournament is running.</summary>
    public void OnStartLeaderboard(LeaderboardGroup group)
    {
        if (LeaderboardAILogic == null)
            Reload();
        if (!group.StartLeaderboard())
            return;

        // The window may have run out while no tournament was in it.
        group.Timer.SetNextTimer();
        shouldShowNewLeaderboardPopup = false;
        trophyCurrency.Set(0);
        HandOutTickets();
        LeaderboardAILogic!.GenerateAndSaveAis(group, GetAIProfileGroupByLeaderboard(group.CurrentLeaderboard));
        SaveLeaderboardData();
        if (!isForcingReset)
            SendStartEvent(group.CurrentLeaderboard);
        OnLeaderboardStart?.Invoke();
    }

    /// <summary>The end of a forced reset.</summary>
    public void OnEndLeaderboard() => OnEndLeaderboard(
        leaderboardGroup,
        ForcedEndPosition,
        tournamentItemUnlockRandomizer.GetNextItemToUnlock(),
        skinUnlocked: false,
        skinCoinsQuantity: 0,
        isFreeClaim: true);

    /// <param name="myPos">The player's final position, from 0. A win has been counted already.</param>
    /// <param name="skinCoinsQuantity">The reward's coins before any multiplier.</param>
    public void OnEndLeaderboard(
        LeaderboardGroup group,
        int myPos,
        ShopItem? skinToUnlock,
        bool skinUnlocked,
        int skinCoinsQuantity,
        bool isFreeClaim)
    {
        var ended = group.CurrentLeaderboard;
        LeaderboardAILogic?.DeleteLeaderboard(ended);
        if (!isForcingReset)
        {
            ClaimSkinCoins(isFreeClaim ? skinCoinsQuantity : skinCoinsQuantity * ClaimMultiplier);
            if (skinUnlocked && skinToUnlock != null)
                Game.shopController.Unlock(skinToUnlock, "tournament_win");
            SendEndEvent(ended, myPos, skinToUnlock);
            if (myPos == 0)
                tournamentDifficultyAttemptsPersistentValue.Set(0);
        }

        group.FinishLeaderboard();
        group.SetCurrentLeaderboard(GetLeaderboardIndexByWins(Wins), setTimer: true);
        LeaderboardLogic.DestroyLeaderboardPlayers(ended);
        SetLogic();
        if (!isForcingReset)
            OnLeaderboardEnd?.Invoke();
    }

    public void ClaimSkinCoins(int claimCount)
    {
        skinCoinsCurrency.Add(claimCount, saveOnline: true);
        Game.analyticsManager.SendSkinCoinsResourceEvent(claimCount, "tournament_claim");
    }

    /// <summary>Ends the tournament without rewards and starts another, in which the player keeps tickets and trophies.</summary>
    [ExposeMethod]
    public void ForceResetLeaderboard()
    {
        if (isForcingReset)
            return;

        AnalyticsCenter.Service?.SendEvent("corrupted tournament data");
        QuorLog.Error(LOG_EMITTER_ID, "[ForceResetLeaderboard] Force resetting the tournaments due to corrupted data!");
        isForcingReset = true;
        int trophies = trophyCurrency.GetValue();
        int tickets = ticketsCurrency.GetValue();
        Attempt(OnEndLeaderboard, "[ForceResetLeaderboard] End Exception: ");
        Attempt(OnStartLeaderboard, "[ForceResetLeaderboard]\tStart Exception: ");
        ticketsCurrency.Set(tickets);
        trophyCurrency.Set(trophies);
        if (Flow.CurrentPage != UIPage.HomePage)
            Game.uiManager.GoToHome();
        isForcingReset = false;
    }

    static void Attempt(Action step, string errorPrefix)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            QuorLog.Error(LOG_EMITTER_ID, errorPrefix + exception.Message);
        }
    }

    void HandOutTickets()
    {
        int gain = defaultTicketsPerDay - ticketsCurrency.GetValue();
        ticketsCurrency.Set(defaultTicketsPerDay);
        if (gain > 0)
            Game.analyticsManager.SendTicketResourceEvent(gain, "daily_login");
    }
}
