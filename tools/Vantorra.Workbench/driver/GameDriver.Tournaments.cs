namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>The player level at which the trophy road opens the tournaments.</summary>
    const int TournamentLevel = 8;

    /// <summary>As a first step: boots a save that has the tournaments open, up to the popup that starts the first.</summary>
    public void ReachNewTournament()
    {
        SetPlayerLevel(TournamentLevel);
        PassSplash();
        WaitForPopup(UIPopup.NewTournamentPopup);
    }

    /// <summary>Leaves the game for a day, and comes back to the result of the running tournament.</summary>
    public void ReachTournamentResult()
    {
        Restart(() => MoveClock(TimeSpan.FromDays(1)));
        PassSplash();
        WaitForPopup(UIPopup.FinishedTournamentPopup);
    }

    public void WaitForPopup(UIPopup popup) =>
        WaitUntil(() => UIFlowManager.Instance?.FindCustomPopup(popup, sourceContainer: false) is { IsOpen: true }, $"the {popup}");
}
