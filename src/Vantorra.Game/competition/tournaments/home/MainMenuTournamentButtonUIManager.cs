namespace Vantorra.Game.Competition;

/// <summary>The home page's tournament button, with the time left and the player's position.</summary>
public sealed class MainMenuTournamentButtonUIManager : Component
{
    // Set by the layout.
    public Label timeLeftText = null!;
    public Label posText = null!;
    public Image leagueImg = null!;

    static LeaderboardManager Tournaments => GameManager.Instance.leaderboardManager;

    TournamentCountdown Countdown => field ??= new TournamentCountdown(timeLeftText, posText);

    public void SetupUI()
    {
        leagueImg.Sprite = Tournaments.LeaderboardGroup.CurrentLeaderboard.LeaderboardIcon;
        StopAllRoutines();
        StartRoutine(WaitForLeaderboardInit());
    }

    public IEnumerator WaitForLeaderboardInit() => Countdown.WaitForLeaderboardInit();

    public void UpdatePositionUI() => Countdown.UpdatePositionUI();

    protected override void OnEnabled()
    {
        Tournaments.OnLeaderboardStart += SetupUI;
        Tournaments.OnLeaderboardEnd += SetupUI;
        SetupUI();

        // The tab shows the same position, and may be some seconds behind.
        TournamentParts.RefreshTab();
    }

    protected override void OnDisabled()
    {
        Tournaments.OnLeaderboardStart -= SetupUI;
        Tournaments.OnLeaderboardEnd -= SetupUI;
    }
}
