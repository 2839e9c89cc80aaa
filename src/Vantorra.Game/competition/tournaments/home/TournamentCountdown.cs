/*
 * Runs as an endless routine that its owner starts and stops: it waits for the controller, fills
 * in the position, then rewrites the time once a second. The position is worked out less often,
 * since that means setting the scores and sorting the board.
 */
namespace Vantorra.Game.Competition;

/// <summary>Keeps the time left and the player's position on two labels, and wakes the controller when the window runs out.</summary>
public sealed class TournamentCountdown(Label timeLeftText, Label posText)
{
    const int TicksBetweenPositions = 10;
    const float InitDelay = 0.5f;

    static LeaderboardManager Tournaments => GameManager.Instance.leaderboardManager;

    static bool IsReady =>
        GameManager.Instance.IsAlive() && Tournaments is { LeaderboardAILogic: not null, LeaderboardGroup.Timer.LinkedTimer: not null };

    public void UpdatePositionUI()
    {
        // Cleared first, so that no old rank stays when no tournament is in progress.
        posText.Text = "";
        if (!IsReady || !Tournaments.LeaderboardGroup.CurrentLeaderboard.IsInProgress)
            return;

        // Sorting compares the scores last set, so they must be set before it, and the rank read
        // after it.
        Tournaments.SetLeaderboardValues();
        var board = Tournaments.LeaderboardGroup.CurrentLeaderboard;
        board.SortLeaderboardPlayers();
        posText.Text = $"#{board.GetPlayerPosition() + 1}";
    }

    /// <summary>Then counts down without end.</summary>
    public IEnumerator WaitForLeaderboardInit()
    {
        while (!IsReady)
            yield return null;

        UpdatePositionUI();
        yield return CountDown();
    }

    IEnumerator CountDown()
    {
        var window = Tournaments.LeaderboardGroup.Timer;
        int before = window.TimeLeft;
        for (int tick = 0; ; tick++)
        {
            timeLeftText.Text = window.GetRemainingTimeString(keepSeconds: true);
            int left = window.TimeLeft;
            // Fires only on the crossing from above 0, so a window already over at the start
            // triggers nothing.
            if (left <= 0 && before > 0)
                Sequence.Create().AddRealTimeDelay(InitDelay).AddAction(Tournaments.InitIfInMenus).Run();
            before = left;
            // Tick 0 is left out because the position was updated just before the countdown began.
            if (tick > 0 && tick % TicksBetweenPositions == 0)
                UpdatePositionUI();
            yield return Wait.Seconds(1);
        }
    }
}
