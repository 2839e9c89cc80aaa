/*
 * Plays tournaments from announcement to payout through a scripted game driver, mostly from noon
 * on a day whose window closes at 22:00. Moving the clock ends a window, and the tests then check
 * popups, currencies, the board and the analytics events. The recurring rule is that each step
 * happens once: one start, one end and one payment per tournament, however often a popup is asked
 * for, swept away or cut short by a quit. StartTournament, Entries and Board come from the shared
 * fixture, Named from the analytics one.
 */
using static Vantorra.Game.Tests.AnalyticsFixture;
using static Vantorra.Game.Tests.TournamentFixture;

namespace Vantorra.Game.Tests;

public class TournamentFlowTests
{
    [Fact]
    public void ATournamentIsStartedRenamedWonPaidOnceAndFollowedByTheNextLeague()
    {
        using var game = new GameDriver();
        game.ReachNewTournament();
        // "Play 2/1" shows the tickets held and the price of a game: a new tournament starts with
        // two tickets, and a race costs one.
        game.Run("expect \"20 Competitors\"\ntap \"Go\"\nexpect \"Play 2/1\"");
        var prize = Tournaments.TournamentItemUnlockRandomizer.CurrentItem!;
        Assert.Single(Named("start_tournament")).Has($"difficulty=League0 tournament_id=0 tournament_prize={prize.Id}");

        // The name is cut to its first ten characters, and its tag has to show as plain text
        // instead of making the row bold.
        Rename(game, "<b>Swinger of ropes");
        Assert.Empty(Sight.Popups);
        Assert.Equal(
            "<b>Swinger",
            Scene.FindAll<LeaderboardPlayerUI>().Single(row => row.updateNameButton!.ActiveInHierarchy).playerNameText!.Text);
        // An empty name is refused without an event, so name_changed is still counted once and the
        // earlier name survives to the end of the test.
        Rename(game, "");
        Assert.Single(Named("name_changed"));

        Tournaments.AddTrophies(UnbeatableScore);
        var entries = Entries();
        // The standings have to come back from storage exactly as they were, names, skins and
        // scores alike.
        game.Restart();
        game.Home();
        Assert.Equal(entries, Entries());
        game.Expect("#1");

        game.ReachTournamentResult();
        // Coming to the result twice without claiming must neither end the tournament again nor
        // add a win, as the single event below confirms.
        game.ReachTournamentResult();
        int coins = Currencies.SkinCoins.GetValue();

        // A dearer skin's XP would reach the trophy road's next coins.
        var viking = Tournaments.TournamentItemUnlockRandomizer.CurrentItem = ShopController.Instance.GetItem("viking")!;
        game.Expect("Claim x500");
        game.Tap("Double Claim");
        // The button goes with the first tap, so the prize cannot be claimed a second time while
        // the popup closes.
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "Double Claim");
        game.WaitUntil(() => Board.Name == "League1", "the next league");
        Assert.Equal(coins + 500, Currencies.SkinCoins.GetValue());
        Assert.True(viking.IsUnlocked());
        game.Wait(0.5);
        Assert.Single(Named("end_tournament")).Has($"rank=1 status=COMPLETE tournament_id=0 nb_tournament_won=1 score={UnbeatableScore}");
        // The finished league's stored opponents and player name are cleared away, so that they
        // cannot turn up in a later tournament.
        Assert.False(Preferences.HasKey("League0_1_AI_DATA") || Preferences.HasKey("League0_PLAYER_1_NAME"));

        game.Home();
        Assert.Empty(game.App.Failures);
        // After another restart the game has to be in the next league, with fresh tickets,
        // trophies back at 0, and the win and the chosen name kept.
        game.Restart();
        game.Home();
        game.Run("tap \"My League\"\nexpect \"Silver League\"\nexpect \"Play 2/1\"");
        Assert.Equal(
            (1, 1, 0),
            (Tournaments.tournamentWinsPersistentValue.GetValue(), Tournaments.tournamentPlayedPersistentValue.GetValue(), Currencies.Trophies.GetValue()));
        Assert.Equal("<b>Swinger", Tournaments.GetPlayerName());
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Tournament")]
    public void AWindowThatEndsInPlainSightIsShownAndPaidOnce(string tab)
    {
        using var game = StartTournament();
        game.Tap(tab);
        int coins = Currencies.SkinCoins.GetValue();
        // From noon to 22:30, half an hour after the window closed.
        game.MoveClock(TimeSpan.FromHours(10.5));
        game.Wait(5);
        Assert.Equal([UIPopup.FinishedTournamentPopup], Sight.Popups);
        // The position depends on the order of the list, so it is sorted first. The prize is
        // worked out here, before the claim, as the board changes afterwards.
        Board.SortLeaderboardPlayers();
        int reward = Board.GetRewardPerPosition(Board.GetPlayerPosition()).coinsValue;

        // Asked for again while it is shown, waiting, closing and gone.
        Tournaments.Init();
        // Each further request must come to nothing. A second popup in the queue would show the
        // result again or pay the same reward twice.
        UIFlowManager.Instance.OpenCustomPopup(UIPopup.FinishedTournamentPopup);
        game.Tap("Close");
        Tournaments.Init();
        game.WaitForPopup(UIPopup.NewTournamentPopup);
        game.Home();
        Tournaments.Init();

        Assert.Empty(Sight.Popups);
        Assert.Equal(coins + reward, Currencies.SkinCoins.GetValue());
        Assert.Single(Named("end_tournament")).Has("status=FAIL nb_tournament_won=0 nb_tournament_played=1 nb_tournament_attempts=1");
        // The tournament and its group keep their own state, and both have to say that the next
        // one is running.
        Assert.True(Tournaments.IsInProgress() && Tournaments.LeaderboardGroup.IsInProgress());
    }

    [Fact]
    public void AWindowThatEndsDuringALevelWaitsForTheHomePage()
    {
        using var game = StartTournament();
        game.Tap("Play");
        game.MoveClock(TimeSpan.FromHours(11));
        game.Wait(3);
        // The window closed at 22:00 and it is now 23:00, but a popup must not interrupt a level.
        // The result is held back until the player is home.
        Assert.Empty(Sight.Popups);

        GameManager.Instance.uiManager.GoToHome();
        game.WaitForPopup(UIPopup.FinishedTournamentPopup);
    }

    [Fact]
    public void APopupThatIsSweptFromTheQueueUnseenChangesNothingAndComesAgain()
    {
        using var game = StartTournament();
        var flow = UIFlowManager.Instance;
        game.MoveClock(TimeSpan.FromDays(1));

        // Third in the queue, a popup opens for an instant as the page closes those before it.
        flow.OpenCustomPopup(UIPopup.UpdateNamePopup);
        SweepWhileQueued(UIPage.ShopPage);
        // Being opened for that instant must not count as seen: the prize still waits to be
        // claimed and nothing has been paid.
        Assert.True(Tournaments.IsAwaitingClaim());
        Assert.Equal(0, Currencies.SkinCoins.GetValue());

        // The tab's countdown offers it again. It ends away from the home page, so the next one is still to be announced.
        game.WaitForPopup(UIPopup.FinishedTournamentPopup);
        game.Tap("No thanks");
        game.WaitUntil(() => !Tournaments.IsInProgress(), "the tournament's end");
        // Now it is the announcement of the next tournament that is swept away. It must not start
        // anything either; only the return home does.
        SweepWhileQueued(UIPage.GameModePage);
        Assert.False(Tournaments.IsInProgress());
        game.Home();
        Assert.True(Tournaments.IsInProgress());

        void SweepWhileQueued(UIPage page)
        {
            flow.OpenCustomPopup(UIPopup.UpdateNamePopup);
            // The result true confirms that a popup was really queued; otherwise the sweep would
            // prove nothing.
            Assert.True(Tournaments.AutoOpenLeaderboard());
            flow.OpenCustomPage(page);
            game.Wait(3);
        }
    }

    [Fact]
    public void TheAnnouncementGivesWayWhenItsWindowEnds()
    {
        using var game = new GameDriver();
        game.ReachNewTournament();
        // The announcement is still open, with nothing tapped, when the clock goes from noon to
        // 23:00. The result has to take its place instead of queueing behind it.
        game.MoveClock(TimeSpan.FromHours(11));
        game.WaitForPopup(UIPopup.FinishedTournamentPopup);
    }

    [Fact]
    public void LeavingDuringTheCoinsFlightKeepsTheMultiplierThatASkipTicketBought()
    {
        using var game = StartTournament();
        game.ReachTournamentResult();
        Currencies.SkipTickets.Set(2);
        // "Add Coins" leads away from the page while the coins are still flying. All 40 have to
        // arrive, and only one of the two tickets may be gone.
        game.Run("tap \"Double Claim\"\ntap \"Add Coins\"\nwait 4");

        Assert.Equal((40, 1), (Currencies.SkinCoins.GetValue(), Currencies.SkipTickets.GetValue()));
        game.Home();
        Assert.True(Tournaments.IsInProgress());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void QuittingDuringADoubledClaimReturnsItsTicketAndOffersItAgain(int skipTickets, bool whileClosing)
    {
        using var game = StartTournament();
        game.ReachTournamentResult();
        Currencies.SkipTickets.Set(skipTickets);
        game.Tap("Double Claim");
        // Covers the short time in which the popup no longer counts as open but still exists, with
        // the claim not yet settled.
        if (whileClosing)
            game.WaitUntil(() => !Scene.FindAll<FinishedTournamentPopupManager>().Exists(popup => popup.IsOpen), "the close");

        game.ReachTournamentResult();

        // Payment and ticket go together: as no coins were paid, the ticket has to be back, and
        // the offer stands as before the tap. With 0 tickets there is nothing to return.
        Assert.Equal((0, skipTickets), (Currencies.SkinCoins.GetValue(), Currencies.SkipTickets.GetValue()));
    }

    [Fact]
    public void TheLastSkinIsNotOfferedAgainOnceItIsWon()
    {
        using var game = StartTournament(UnbeatableScore);
        var prizes = Tournaments.TournamentItemUnlockRandomizer;
        // The last skin becomes the current prize and the others are unlocked, so winning it
        // leaves nothing to give away.
        prizes.CurrentItem = prizes.AllItems[^1];
        foreach (var item in prizes.AllItems.SkipLast(1))
            item.UnlockSilently();
        game.ReachTournamentResult();
        game.Home();

        Assert.Null(Tournaments.TournamentItemUnlockRandomizer.GetNextItemToUnlock());
        // The newest start event belongs to the following tournament, which has no skin left and
        // offers coins instead.
        Named("start_tournament")[^1].Has("tournament_prize=coins");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    public void WithoutATicketTheButtonEarnsOneAndThenSpendsIt(int skipTickets, int skipTicketsLeft)
    {
        using var game = StartTournament();
        Currencies.TournamentTickets.Set(0);
        Currencies.SkipTickets.Set(skipTickets);
        // The same button has two uses. Without a tournament ticket it shows "+1" and earns one,
        // for a skip ticket if there is one; then it reads "Play 1/1", and the next tap enters the
        // race.
        game.Run("tap \"Tournament\"\nexpect \"+1\"\ntap \"Race\"\nexpect \"Play 1/1\"");
        Assert.Equal(skipTicketsLeft, Currencies.SkipTickets.GetValue());

        game.Tap("Race");
        Assert.Equal(
            (UIPage.InGamePage, 0, 1),
            (Sight.Page, Currencies.TournamentTickets.GetValue(), Tournaments.tournamentGamesPlayedPersistentValue.GetValue()));
    }

    /// <summary>
    /// From the top of the board, the middle and the foot, the standings begin below the league's card, and the player's row
    /// is scrolled to the centre of the list, as near as the list's ends let it.
    /// </summary>
    [Theory]
    [InlineData(UnbeatableScore)]
    [InlineData(12)]
    [InlineData(0)]
    public void TheLeaguesCardCoversNoRowAndThePlayersRowIsCentred(int trophies)
    {
        using var game = new GameDriver();
        game.ReachNewTournament();
        Tournaments.AddTrophies(trophies);
        game.Tap("Go");
        game.Wait(1);

        var page = Scene.Find<LeaderboardPageUIManager>()!;
        var card = page.leagueText.Transform.Parent!.SceneObject.RectTransform.WorldRect;
        var list = page.scrollRect.RectTransform.WorldRect;
        // Y grows upwards, so the list's top edge may at most touch the card's lower edge.
        Assert.True(list.YMax <= card.Y, $"The standings reach {list.YMax - card.Y} under the card.");

        var board = Tournaments.LeaderboardGroup.CurrentLeaderboard;
        // Positions can go beyond the rows that exist, so the last row stands in for them.
        var mine = page.playerCells[Math.Min(board.GetPlayerPosition(), page.playerCells.Length - 1)].RectTransform.WorldRect;
        float offCentre = mine.Center.Y - list.Center.Y;
        float scrolled = page.scrollRect.VerticalNormalizedPosition;
        // A scroll value of 0 is the foot of the list and 1 the top. At the foot a row may lie
        // below the centre, and at the top above it, since the list cannot scroll further;
        // elsewhere it has to be within 1 unit.
        bool atAnEnd = (scrolled <= 0.001f && offCentre < 0) || (scrolled >= 0.999f && offCentre > 0);
        Assert.True(Math.Abs(offCentre) <= 1 || atAnEnd, $"The player's row lies {offCentre} off the list's centre at {scrolled}.");
    }

    [Fact]
    public void AClimbShowsItsArrowOnce()
    {
        using var game = StartTournament();
        game.Tap("Tournament");
        Assert.DoesNotContain(
            Scene.FindAll<LeaderboardPlayerUI>(),
            row => row.doubleUpPositionHolder!.ActiveSelf || row.upPositionHolder!.ActiveSelf);

        // A jump to first place between two visits: the player's row gets the double arrow, and
        // the one pushed down to second gets the down arrow.
        Tournaments.AddTrophies(UnbeatableScore);
        game.Run("tap \"Home\"\ntap \"Tournament\"");
        var rows = Scene.Find<LeaderboardPageUIManager>()!.playerCells;
        Assert.True(rows[0].doubleUpPositionHolder!.ActiveSelf && rows[1].downPositionHolder!.ActiveSelf);

        game.Run("tap \"Home\"\ntap \"Tournament\"");
        // The second visit finds no change since the first, so the arrow has to be gone. The row
        // objects are the same ones as before.
        Assert.False(rows[0].doubleUpPositionHolder!.ActiveSelf);
    }

    [Fact]
    public void ReachingTheUnlockStartsOneTournament()
    {
        using var game = new GameDriver();
        game.SetPlayerLevel(7, xp: 9);
        game.Home();
        // At level 7 with 9 XP, a single point more brings the unlock.
        GameManager.Instance.xpManager.AddXP(1, location: "test");
        game.WaitUntil(() => Sight.Shows("Try it!"), "the unlock screen", 20);
        game.Run("tap \"Try it!\"\ntap \"Go\"\nexpect \"Play 2/1\"");

        // The unlock screen and the announcement both lead into the tournament, yet only one start
        // may be recorded.
        Assert.Single(Named("start_tournament"));
        Assert.Empty(game.App.Failures);
    }

    [Fact]
    public void TryingTheTournamentsWhileOneRunsShowsItAndStartsNoOther()
    {
        // The race was opened before the road reached its reward, and a tournament has been running since.
        using var game = new GameDriver();
        game.SetPlayerLevel(7, xp: 9);
        game.Home();
        // Sets up the unusual order: the mode is unlocked by hand and its tournament starts on the
        // way home, before the unlock screen is earned.
        GameManager.Instance.modeManager.Unlock(GameModeType.Race);
        Tournaments.AutoOpenLeaderboard();
        game.WaitForPopup(UIPopup.NewTournamentPopup);
        game.Home();

        GameManager.Instance.xpManager.AddXP(1, location: "test");
        game.WaitUntil(() => Sight.Shows("Try it!"), "the unlock screen", 20);
        game.Tap("Try it!");
        game.Wait(2);

        // "Try it!" has to lead to the running tournament, with the number of starts still at one.
        Assert.Equal((UIPage.TournamentPage, 1), (Sight.Page, Named("start_tournament").Count()));
        Assert.Empty(game.App.Failures);
    }

    [Fact]
    public void ASecondStartChangesNothing()
    {
        using var game = StartTournament(trophies: 15);
        // Unlike a fresh start, which gives two tickets, these values would be overwritten visibly
        // if the second start did anything.
        Currencies.TournamentTickets.Set(1);
        Tournaments.tournamentGamesPlayedPersistentValue.Set(2);
        var entries = Entries();
        UIFlowManager.Instance.OpenCustomPopup(UIPopup.NewTournamentPopup);
        // Leaving the announcement is what starts a tournament, so this is the second start. It is
        // reported as a failure and otherwise ignored.
        game.Home();

        Assert.Equal(entries, Entries());
        Assert.Equal((1, 2), (Currencies.TournamentTickets.GetValue(), Tournaments.tournamentGamesPlayedPersistentValue.GetValue()));
        Assert.Single(Named("start_tournament"));
        Assert.Contains("already been started", Assert.Single(game.App.Failures).Message);
    }

    [Fact]
    public void BeforeTheUnlockThereIsNoBoardAndAnOldWindowIsLeftBehind()
    {
        using var game = Playing.AtHome();
        Tournaments.AddTrophies(5);
        // Without the unlock the request leads nowhere and the player stays at home, though the
        // trophies earned are kept.
        GameManager.Instance.uiManager.GoToTournament();
        game.MoveClock(TimeSpan.FromDays(2));
        game.Wait(3);
        Assert.True(Sight.IsHome);
        Assert.Equal(5, Currencies.Trophies.GetValue());

        // Two days have passed, so the window known from the beginning is over. The first
        // tournament has to get a current one, or it would end as soon as it was announced.
        GameManager.Instance.modeManager.Unlock(GameModeType.Race);
        Tournaments.AutoOpenLeaderboard();
        game.Wait(3);
        Assert.Equal([UIPopup.NewTournamentPopup], Sight.Popups);
        Assert.True(Tournaments.LeaderboardGroup.IsInProgress());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"value\":{\"_timeList\":[1,2],\"_valueList\":[1]}}")]
    public void ADamagedScheduleCostsExactlyOneResetAndNoTrophies(string damage)
    {
        using var game = StartTournament(trophies: 40);
        Currencies.TournamentTickets.Set(5);
        // Written just before the restart, so that the next run reads the damage when it loads the
        // board. The second case has two times but only one value.
        Preferences.SetString("League0_7_AI_DATA", damage);
        game.Restart();
        game.Home();
        game.Run("tap \"Tournament\"\nexpect \"Play 5/1\"\nwait 11");

        // The repair is reported once and must not pass for an end or a new start. Trophies and
        // tickets stay, and no coins are paid.
        Assert.Single(Named("corrupted_tournament_data"));
        Assert.Single(Named("start_tournament"));
        Assert.Empty(Named("end_tournament"));
        Assert.Equal((40, 1, 0), (Currencies.Trophies.GetValue(), Board.TimesDone, Currencies.SkinCoins.GetValue()));
        // A whole schedule has been written over the damage, so the next run has nothing to
        // repair.
        Assert.StartsWith("{\"value\":{\"_timeList\":[", game.Pref("League0_7_AI_DATA"));
    }

    static void Rename(GameDriver game, string name)
    {
        game.Run("tap \"Rename\"\nwait 0.5");
        // No name is longer than MaxLength, so this many presses empty the field whatever it held.
        // Typing nothing afterwards submits an empty name.
        for (int i = 0; i < Tournaments.GetRandomNameGenerator.MaxLength; i++)
            game.PressKey(Key.Backspace);
        game.Type(name);
        game.PressKey(Key.Enter);
        game.Wait(0.5);
    }
}
