/*
 * Checks the state that pachinko carries from day to day: the board in turn, the prize draw, the
 * tickets and the time window. Days pass either by calling ResetDay or by moving the game's clock,
 * so no test waits for real time.
 */
namespace Vantorra.Game.Tests;

/// <summary>What pachinko keeps between runs.</summary>
public class PachinkoManagerTests
{
    static PachinkoManager Pachinko => GameManager.Instance.pachinkoManager;

    [Fact]
    public void BoardsComeInTurnAndThenAtRandom()
    {
        using var game = Playing.AtHome();
        List<int> boards = [];
        for (int day = 0; day < 100; day++)
        {
            boards.Add(Pachinko.PachinkoLevelId);
            Pachinko.ResetDay();
        }

        Assert.Equal(Enumerable.Range(0, 7), boards[..7]);
        Assert.Equal(Enumerable.Range(0, 7), boards[7..].Distinct().Order());
        // Pairs each day with the next, starting from the end of the first round: no random board
        // may be the one that would have come next in turn.
        Assert.DoesNotContain(boards[6..].Zip(boards[7..]), pair => pair.Second == pair.First + 1);
    }

    [Fact]
    public void CoinPrizesFollowTheirWeights()
    {
        using var app = new HeadlessApp();
        var prizes = Content.Load<PachinkoRewardRandomizer>("pachinko/prizes.json");
        // Each prize owns a stretch of the draw that includes its lower end: 3.9 is still the
        // first prize and 4 already the second. At 10 the weights are used up, no prize is found
        // and IndexOf gives -1.
        float[] draws = [0, 3.9f, 4, 8.9f, 9.9f, 10];

        Assert.Equal([0, 0, 1, 2, 3, -1], draws.Select(draw => Array.IndexOf(prizes.RandomCoins, prizes.PrizeAt(draw))));
    }

    [Fact]
    public void InfiniteTicketsAreNeitherSpentNorResetNorLimited()
    {
        using var game = new GameDriver();
        game.OpenPachinko();
        Pachinko.infiniteTickets = true;
        Pachinko.PachinkoTickets.Set(5);
        Pachinko.ResetDay();
        Assert.False(Sight.Shows("Daily limit"));

        game.Tap("Play Pachinko");

        // The 5 tickets survive both the reset and the game, but the game is still counted for the
        // day.
        Assert.Equal((5, 1), (Pachinko.PachinkoTickets.GetValue(), Pachinko.PachinkoDailyGamesPlayedPersistentValue.GetValue()));
    }

    [Fact]
    public void TheWindowCountsDownAndSkipsTheDaysThatWereMissed()
    {
        using var game = Playing.AtHome();
        var window = Pachinko.Timer;
        window.InitTimer();
        window.SetTodayTimer();
        long first = window.StartTime;
        // The window is still running, so this call must leave its start alone.
        window.SetNextTimer();
        Assert.Equal(first, window.StartTime);
        Assert.Matches(@"^\d\d:\d\d$", window.GetRemainingTimeString(keepSeconds: false));

        game.MoveClock(TimeSpan.FromDays(3));
        Assert.Equal((1, "00:00:00"), (window.GetTimeRatio(), window.GetRemainingTimeString(keepSeconds: true)));
        window.SetNextTimer();
        // The start moves on by three whole durations, not by one, and so keeps its time of day
        // instead of starting from now.
        Assert.Equal(first + 3 * window.duration, window.StartTime);
    }
}
