/*
 * Plays tournaments by taps through a GameDriver and compares the player's coins, trophies and
 * tickets with what the races should have paid. Races fly with a fixed random seed, and the
 * expected reward comes from the rank in RaceGhostsManager, looked up in the reward tables. Most
 * balances are compared after ReturnAfterRestart, so they show what outlived a restart and that
 * nothing was paid twice.
 */
namespace Vantorra.Game.Tests;

public class RaceDayJourneyTests
{
    static LeaderboardManager Tournaments => GameManager.Instance.leaderboardManager;

    static int Coins => Currencies.SkinCoins.GetValue();

    static int Trophies => Currencies.Trophies.GetValue();

    static int Tickets => Currencies.TournamentTickets.GetValue();

    [Fact]
    public void ATournamentIsRacedPaidOnceAndFollowedByTheNextAcrossRestarts()
    {
        using var game = new GameDriver();
        game.ReachNewTournament();
        game.Tap("Go");
        Rename(game, "Zephyr");

        int coins = Coins;
        var first = RaceToTheEndScreen(game);
        game.Tap("Claim x2");
        game.Tap("Continue");
        ReturnAfterRestart(game);
        game.Expect("Zephyr");
        // The second race below, left without a claim, pays its coins once, so tapping Claim x2
        // accounts for two further shares here: a place worth 10 coins adds 30. Trophies are not
        // multiplied.
        Assert.Equal((coins + 3 * first.Coins, first.Trophies, 1), (Coins, Trophies, Tickets));

        var second = RaceToTheEndScreen(game);
        game.Tap("Tournament");
        game.Wait(2);
        Assert.Equal(UIPage.TournamentPage, Sight.Page);
        ReturnAfterRestart(game);
        Assert.Equal((coins + 3 * first.Coins + second.Coins, first.Trophies + second.Trophies, 0), (Coins, Trophies, Tickets));

        // With no ticket the button earns one, and starts no race.
        game.Tap("Race");
        game.Wait(1);
        Assert.Equal((UIPage.TournamentPage, 1), (Sight.Page, Tickets));

        coins = Coins;
        game.ReachTournamentResult();
        game.Tap("Double Claim");
        game.Home();
        int paid = Coins;
        // Only a rise is checked, because the tournament's prize is not worked out here; the exact
        // sum is then held in paid for the comparison after the restart.
        Assert.True(paid > coins);

        ReturnAfterRestart(game);
        Assert.True(Tournaments.IsInProgress());
        // Equal coins show that the claim is not paid again on return, and zero trophies that the
        // next tournament starts from nothing.
        Assert.Equal((paid, 0, 2), (Coins, Trophies, Tickets));
        Assert.Empty(game.App.Failures);
    }

    [Fact]
    public void QuittingWhileTheCoinsFlyCostsNone()
    {
        using var game = new GameDriver();
        game.ReachNewTournament();
        game.Tap("Go");
        int coins = Coins;
        game.Tap("Race");
        game.Race(PilotStyle.Decent, new Random(1));
        // Ranks count from 1 and the table from 0, so rank 1 reads element 0.
        int earned = RaceTuning.Load().skinCoinsEarned[RaceGhostsManager.Instance.myRank - 1];
        game.WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the end screen");
        ReturnAfterRestart(game);
        Assert.Equal(coins + earned, Coins);
    }

    static void Rename(GameDriver game, string name)
    {
        game.Tap("Rename");
        game.WaitForPopup(UIPopup.UpdateNamePopup);
        game.Tap(Scene.FindAll<TextInput>().Single().SceneObject.Name);
        // One Backspace for each character of the current name empties the field; otherwise the
        // new name would be added to the old one.
        foreach (char _ in Tournaments.GetPlayerName())
            game.PressKey(Key.Backspace);
        game.Type(name);
        game.Tap("Save");
        game.Wait(1);
        game.Expect(name);
    }

    static (int Coins, int Trophies) RaceToTheEndScreen(GameDriver game)
    {
        game.Tap("Race");
        game.Race(PilotStyle.Decent, new Random(1));
        int place = RaceGhostsManager.Instance.myRank;
        // The line carries the new name, so Rename must have run before this helper.
        game.Expect($"#{place} Zephyr");
        game.ReachEndScreen();
        game.Expect($"#{place}");
        return (RaceTuning.Load().skinCoinsEarned[place - 1], Tournaments.LeaderboardGroup.trophiesPerPosition[place - 1]);
    }

    static void ReturnAfterRestart(GameDriver game)
    {
        game.Restart();
        game.Home();
        game.Tap("Tournament");
    }
}
