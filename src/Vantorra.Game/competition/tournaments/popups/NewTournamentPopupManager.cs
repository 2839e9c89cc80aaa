/*
 * Runs the dialog that starts a tournament and counts down its remaining time. Open starts the
 * leaderboard, fills the widgets and launches the countdown, which closes the dialog when time
 * runs out. Close and the button's handler both end in ClosePopup, which IsOpen limits to one run
 * per opening. The button also sets a flag that the close animation's callback reads to move on to
 * the tournament page.
 */
namespace Vantorra.Game.Competition;

/// <summary>Announces a tournament, which starts as the popup opens.</summary>
public sealed class NewTournamentPopupManager : APopup
{
    const string MenuName = "NewTournamentPopup";
    const float InitDelay = 1;

    // Set by the layout.
    public Image leagueImg = null!;
    public Label leagueText = null!;
    public PrizeDisplayerUI prize = null!;
    public Label nbCompetitorsText = null!;
    public Label timeLeftText = null!;

    bool hasOpened;
    bool openTournamentMenu;

    public bool IsOpen { get; private set; }

    static LeaderboardManager Tournaments => GameManager.Instance.leaderboardManager;

    static LeaderboardTimer Window => Tournaments.LeaderboardGroup.Timer;

    public override bool Open(object? data)
    {
        hasOpened = IsOpen = true;
        openTournamentMenu = false;
        // The count of games is zeroed only when no leaderboard is in progress, so opening the
        // popup during a running one keeps it.
        if (!Tournaments.LeaderboardGroup.CurrentLeaderboard.IsInProgress)
            Tournaments.tournamentGamesPlayedPersistentValue.Set(0);
        Tournaments.OnStartLeaderboard();
        SetupStaticUI();
        CommonEvents.OpenMenu(MenuName);
        StartRoutine(CountDown());
        return true;
    }

    /// <summary>
    /// For a popup that never opened, this can only raise the flag: ClosePopup then returns at its
    /// guard, so no menu event or dismissal follows.
    /// </summary>
    public override void Close()
    {
        // Swept from the queue by a change of page before its turn came, it is still due.
        if (!hasOpened && !Tournaments.LeaderboardGroup.CurrentLeaderboard.IsInProgress)
            Tournaments.shouldShowNewLeaderboardPopup = true;
        ClosePopup(backToMainMenu: true);
    }

    public void ClosePopupAndOpenTournament()
    {
        openTournamentMenu = true;
        ClosePopup(backToMainMenu: false);
    }

    public void ClosePopup(bool backToMainMenu)
    {
        if (!IsOpen)
            return;

        // Cleared first, so a further call returns at the guard above.
        IsOpen = false;
        StopAllRoutines();
        if (backToMainMenu)
            CommonEvents.OpenMenu(PageChrome.MainMenu);
        TournamentParts.RefreshTab();
        Dismiss();
    }

    public void SetupStaticUI()
    {
        var board = Tournaments.LeaderboardGroup.CurrentLeaderboard;
        leagueImg.Sprite = board.LeaderboardIcon;
        leagueText.Text = board.DisplayName;
        prize.UpdateUI(Tournaments.TournamentItemUnlockRandomizer.GetNextItemToUnlock(), board.GetRewardPerPosition(0).coinsValue);
        nbCompetitorsText.Text = $"{board.NumberOfPlayers} Competitors";
        timeLeftText.Text = Window.GetRemainingTimeString(keepSeconds: true);
    }

    public override void OnPopupCloseAnimationFinishedCallback()
    {
        if (openTournamentMenu)
            GameManager.Instance.uiManager.GoToTournament();
        base.OnPopupCloseAnimationFinishedCallback();
    }

    IEnumerator CountDown()
    {
        yield return Wait.RealSeconds(1);
        while (Window.TimeLeft > 0)
        {
            timeLeftText.Text = Window.GetRemainingTimeString(keepSeconds: true);
            yield return Wait.Seconds(1);
        }

        // Scheduled as a Sequence before Close, since Close stops this popup's routines and a
        // later wait in this one would not resume.
        Sequence.Create().AddRealTimeDelay(InitDelay).AddAction(Tournaments.InitIfInMenus).Run();
        Close();
    }
}
