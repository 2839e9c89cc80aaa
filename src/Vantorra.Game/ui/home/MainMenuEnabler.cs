namespace Vantorra.Game.UI;

/// <summary>Puts the game back into its home state each time the home page shows.</summary>
public sealed class MainMenuEnabler : Component
{
    bool firstOpen = true;

    protected override void OnEnabled()
    {
        if (!GameManager.Instance.IsAlive() || !UIFlowManager.Instance.IsAlive() || UIFlowManager.Instance.CurrentPage == UIPage.SplashPage)
            return;

        UIManager.ClearAwayPlay();
        GameManager.Instance.uiManager.UpdateRaceUI();
        if (firstOpen)
        {
            Log.Info("Init leaderboard");
            // LINK(LeaderboardManager): Init() unless isInit
        }
        else
        {
            // LINK(LeaderboardManager): AutoOpenLeaderboard()
        }

        firstOpen = false;
    }
}
