namespace Vantorra.Game.Competition;

// When the popups that start and end a tournament open.
public sealed partial class LeaderboardManager
{
    static UIFlowManager Flow => UIFlowManager.Instance;

    /// <summary>True when a popup is due.</summary>
    public bool AutoOpenLeaderboard()
    {
        if (!IsRaceUnlocked)
            return false;
        if (LeaderboardAILogic == null)
            Reload();

        if (IsAwaitingClaim())
        {
            OpenOnce(UIPopup.FinishedTournamentPopup);
            return true;
        }

        if (!shouldShowNewLeaderboardPopup)
            return false;

        OpenNewTournamentPopup();
        return true;
    }

    /// <summary>Whether the running tournament's window is over. It stays in progress until the player has seen the result.</summary>
    public bool IsAwaitingClaim() => IsInProgress() && leaderboardGroup.IsFinished();

    public void OpenNewTournamentPopup()
    {
        shouldShowNewLeaderboardPopup = false;
        OpenOnce(UIPopup.NewTournamentPopup);
    }

    /// <summary>
    /// For a countdown that has run out. No popup may cover play, and one over the splash or the tournament page would be
    /// closed unread as they give way to the home page. There, the next visit home brings the result.
    /// </summary>
    public void InitIfInMenus()
    {
        if (this.IsAlive()
            && Flow.CurrentPage is not (UIPage.InGamePage or UIPage.EndGamePage or UIPage.SplashPage or UIPage.TournamentPage))
            Init();
    }

    /// <summary>A copy that is closing has left the queue, but its last step is still to come.</summary>
    static void OpenOnce(UIPopup popup)
    {
        bool isUnderWay = Flow.allElements.Exists(element =>
            element.MainElement.UIPopup == popup && (Flow.IsInQueue(element) || element.MainElement.IsCloseAnimationRunning));
        if (!isUnderWay)
            Flow.OpenCustomPopup(popup);
    }

    void OfferNextTournament()
    {
        if (Flow.CurrentPage == UIPage.HomePage)
            AutoOpenLeaderboard();
    }
}
