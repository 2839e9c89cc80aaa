/*
 * Each enabling past the guard clears the last play and redraws the race UI, then initialises the
 * leaderboard the first time and lets it open itself afterwards.
 */
namespace Vantorra.Game.UI;

/// <summary>Puts the game back into its home state each time the home page shows.</summary>
public sealed class MainMenuEnabler : Component
{
    bool firstOpen = true;

    protected override void OnEnabled()
    {
        // Returning here leaves firstOpen true, so a skipped enabling does not use up the Init
        // branch.
        if (!GameManager.Instance.IsAlive() || !UIFlowManager.Instance.IsAlive() || UIFlowManager.Instance.CurrentPage == UIPage.SplashPage)
            return;

        UIManager.ClearAwayPlay();
        GameManager.Instance.uiManager.UpdateRaceUI();
        var tournaments = GameManager.Instance.leaderboardManager;
        if (firstOpen)
        {
            Log.Info("Init leaderboard");
            if (!tournaments.IsInit)
                tournaments.Init();
        }
        else
        {
            tournaments.AutoOpenLeaderboard();
        }

        firstOpen = false;
    }
}
