/*
 * Plays races through a scripted game driver and checks the countdown, the ghosts, the ranking and
 * the payout. Most tests enter a level, let game time pass and then compare the RaceGhostsManager
 * with the currencies and with what is on screen. Payment is tested from several sides, by
 * claiming, quitting and leaving early, because coins are still being counted while the player can
 * already go. Win is the short way to a first place.
 */
namespace Vantorra.Game.Tests;

public class RaceTests
{
    const string RaceOver = "Race over: the others have all finished";

    static RaceGhostsManager Race => RaceGhostsManager.Instance;

    static List<GhostObject2D> ShownGhosts => Scene.FindAll<GhostObject2D>();

    [Fact]
    public void AfterTheCountdownGhostsSwingOnRopesAndTheLastOneEndsTheRace()
    {
        using var game = new GameDriver();
        game.EnterLevel(GameModeType.Race, 1);
        // Four opponents and the player share the spawn points 0 to 4, each taken exactly once.
        Assert.Equal([0, 1, 2, 3, 4], Race.opponentsSaves.Select(ghost => ghost.spawnPoint).Append(Race.playerSpawnPoint).Order());
        foreach (string count in new[] { "3", "2", "1", "GO" })
        {
            game.WaitUntil(() => Race.countText!.Text == count, count);
            // The player object appears only with GO, so nobody can start early.
            Assert.Equal(count == "GO", PlayerController.player != null);
        }

        float start = Time.GameTime;
        // The last save is the slowest, as the opponents are kept in order of duration. Its time
        // is also the moment of the cut-off, since the player does nothing here.
        float slowest = Race.opponentsSaves[^1].duration;
        game.Wait(0.6);
        Assert.False(Race.countText!.SceneObject.ActiveInHierarchy);
        Assert.Empty(Sight.Buttons());
        game.WaitUntil(
            () => ShownGhosts.Count(ghost => ghost.Transform.FindChild("Rope")!.SceneObject.Require<SpriteRenderer>().Enabled) > 1,
            "ropes");

        game.WaitUntil(() => PlayerController.player!.HasFinished, "the cut-off", 60);
        Assert.Equal(slowest, Time.GameTime - start, 0.05f);
        // The player did not arrive in time and therefore gets the last row, the coloured one.
        Assert.Matches(
            @"^#1 .+\n#2 .+\n#3 .+\n#4 .+\n<color=#FFC64C>#5 .+</color>\n$",
            Scene.FindAll<RaceInGameUIManager>()[0].racePlayerFinishedText.Text);

        game.ReachEndScreen();
        Assert.True(Sight.Shows(RaceOver));
        Assert.False(Scene.Find<RaceEndGameUIManager>()!.confetti.ActiveInHierarchy);
        // Leaves the counters time to finish before the currencies are read.
        game.Wait(2);
        Assert.Equal((5, 5, 1), (Race.myRank, Currencies.SkinCoins.GetValue(), Currencies.Trophies.GetValue()));
        Assert.Empty(ShownGhosts);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void TheClaimPaysOnTopOnceByTicketOrByAd(int tickets, int ticketsLeft)
    {
        using var game = new GameDriver();
        // With tickets the claim costs one, 2 becoming 1; with none it is paid by an ad and the
        // count stays 0.
        game.Set("SkipTickets_currency", tickets);
        Win(game);
        Assert.False(Sight.Shows("Continue"));
        Assert.False(Sight.Shows(RaceOver));
        Assert.True(Scene.Find<RaceEndGameUIManager>()!.confetti.ActiveInHierarchy);

        game.Tap("Claim x2");
        Assert.False(Sight.Shows("Claim x2"));

        // The earned text keeps the place's coins; the claim counts into the total.
        game.Wait(3);
        Assert.True(Sight.Shows("+30") && !Sight.Shows("+90"), Sight.Describe());
        game.Tap("Continue");
        game.Wait(1);

        // First place pays 30 and the claim adds twice that, 60, which makes 90. The 10 trophies
        // are not multiplied.
        Assert.True(Sight.IsHome && Sight.Shows("90"), Sight.Describe());
        Assert.Equal(
            (90, 10, ticketsLeft),
            (Currencies.SkinCoins.GetValue(), Currencies.Trophies.GetValue(), Currencies.SkipTickets.GetValue()));
    }

    [Theory]
    [InlineData(0.5, false, 30)]
    [InlineData(2, false, 30)]
    [InlineData(2, true, 90)]
    [InlineData(6, true, 90)]
    public void QuittingWhileCoinsAreDuePaysThemOnce(double secondsAfterFinish, bool claims, int coins)
    {
        using var game = Playing.Level(GameModeType.Race);
        Currencies.SkipTickets.Set(1);
        // Finishing at once, before any ghost, gives first place with its 30 coins and 10
        // trophies.
        Playing.Player.ForceFinish();
        game.Wait(secondsAfterFinish);
        if (claims)
            game.Tap("Claim x2");

        // The app ends while the payment may still be running. What was due has to be there after
        // the restart, neither lost nor paid a second time.
        game.Restart();
        game.Home();

        Assert.Equal((coins, 10), (Currencies.SkinCoins.GetValue(), Currencies.Trophies.GetValue()));
    }

    [Fact]
    public void LeavingTheEndScreenAtOnceStillPaysAndTheNextRaceHasItsCoinCounter()
    {
        using var game = new GameDriver();
        game.ReachNewTournament();
        game.Tap("Go");
        // The second round matters most: it shows that the coin counter registered for the first
        // race's end screen was replaced properly and not left pointing to a page that is gone.
        for (int race = 0; race < 2; race++)
        {
            int coins = Currencies.SkinCoins.GetValue();
            game.Tap("Race");
            game.Race(PilotStyle.Decent, new Random(race));
            game.WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the end screen");
            // Two frames are enough to show the screen but not to count up the coins.
            game.Frames(2);
            Assert.NotNull(CurrencyDisplayText.GetCurrencyDisplayText(Currencies.SkinCoins));

            game.Tap("Tournament");
            game.Wait(2);

            // Ranks start at 1 and the prize list at 0.
            Assert.Equal(
                (UIPage.TournamentPage, coins + Race.skinCoinsEarned[Race.myRank - 1]),
                (Sight.Page, Currencies.SkinCoins.GetValue()));
            Assert.NotNull(CurrencyDisplayText.GetCurrencyDisplayText(Currencies.SkinCoins));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ARaceRunsWithTheGhostsThatThereAre(int spawnPointsFiled)
    {
        using var game = Playing.AtHome();
        // Level 1 is filed under index 0. Ghosts at or above the given spawn point are removed, so
        // 0 leaves none and 2 leaves those at 0 and 1.
        foreach (var list in Race.saver.saves[0].Values)
            list!.RemoveAll(ghost => ghost.spawnPoint >= spawnPointsFiled);

        game.EnterLevel(GameModeType.Race, 1);
        game.WaitUntil(() => Race.racing, "the start");
        // Not a fixed number, because the player may have taken one of the spawn points that still
        // have a ghost.
        int found = Race.opponentsSaves.Count;

        Assert.Equal(4 - found, game.App.Failures.Count(line => line.Message.StartsWith("Could not load save for level 0 at spawnpoint ")));
        // With ghosts the idle player is cut off and comes last, at found + 1. Without any there
        // is nobody to end the race, so it goes on and the rank stays -1.
        Assert.Equal(found > 0, game.TryWaitUntil(() => PlayerController.player!.HasFinished, 40));
        Assert.Equal(found > 0 ? found + 1 : -1, Race.myRank);
    }

    [Theory]
    [InlineData(1, GameModeType.Normal)]
    [InlineData(5, GameModeType.Normal)]
    [InlineData(5, GameModeType.Race)]
    public void ARaceThatIsLeftDoesNotReachIntoTheNextLevel(double secondsRaced, GameModeType next)
    {
        using var game = new GameDriver();
        game.EnterLevel(GameModeType.Race, 1);
        game.Wait(secondsRaced);
        // Cleared once the first race has its ghosts, so a following race gets none. A ghost or a
        // finish seen afterwards can only come from the race that was left.
        Race.saver.saves.Clear();
        int finishes = 0;
        GameManager.Instance.eventsManager.OnGhostFinish.Register(_ => finishes++);

        game.EnterLevel(next, 1);
        game.Wait(40);

        Assert.Equal((0, false), (finishes, PlayerController.player!.HasFinished));
        Assert.Empty(ShownGhosts);
    }

    [Theory]
    [InlineData(200, 199, 0)]
    [InlineData(200, 250, 1)]
    [InlineData(200, 9000, 2)]
    [InlineData(0, 9000, 0)]
    public void TournamentWinsChooseTheWeightTable(int threshold, int wins, int table)
    {
        using var game = Playing.AtHome();
        GameManager.Instance.leaderboardManager.tournamentWinsPersistentValue.Set(wins);
        Race.difficultiesWeightThreshold = threshold;

        // At a threshold of 200, 250 wins reach table 1 while 9000 stop at table 2 instead of
        // running past the list. A threshold of 0 stays at table 0.
        Assert.Same(Race.difficultiesWeightList[table], Race.GetWeightFromTournamentWins());
    }

    [Fact]
    public void TheMultiplierLabelClimbsAStepAtEachShowingAndStaysAtTheTop()
    {
        using var game = Playing.AtHome();

        // Select is lazy, so the labels are built while Assert.Equal walks the sequence, each one
        // a new showing that moves the stored step on.
        var shown = Enumerable.Range(0, 5).Select(_ =>
        {
            Scene.Add(Kit.Title("").Out(out Label label).With(new RewardedMultiplierTextSetter { text = label }));
            return label.Text;
        });

        Assert.Equal(["x2", "x3", "x4", "x5", "x5"], shown);
    }

    static void Win(GameDriver game)
    {
        game.Home();
        // Must be set before the level is entered, where the opponents are drawn: against
        // beginners alone a decent pilot comes first, which the last line confirms.
        Race.difficultiesWeightList = [new() { [GhostDifficulty.Beginner] = 1 }];
        game.EnterLevel(GameModeType.Race, 1);
        game.Fly(PilotStyle.Decent);
        game.WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the end screen");
        game.Expect("#1");
    }
}
