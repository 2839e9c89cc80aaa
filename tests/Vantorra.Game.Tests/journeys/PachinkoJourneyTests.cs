/*
 * Plays Pachinko through its whole round: the dot on the home page, the board's page, a dropped
 * ball, the payout and the daily limit. The tests steer the ball either by a seed or straight into
 * a bucket, then compare coins, tickets, board number and page texts with the state before.
 * Manager and dot are looked up anew at each use, so the checks also hold after a restart.
 */
namespace Vantorra.Game.Tests;

/// <summary>Pachinko from the home page, by taps.</summary>
public class PachinkoJourneyTests
{
    const string Play = "Play Pachinko";

    static PachinkoManager Pachinko => GameManager.Instance.pachinkoManager;

    static bool ShowsDot => Scene.Find<PachinkoNotificationDotManager>()!.holder!.ActiveSelf;

    /// <summary>
    /// The day changes either while the game is closed or while the board's page stays open, which
    /// then has to refresh without being reopened.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDaysGamesAreUsedUpAndReturnTheNextDay(bool closedOvernight)
    {
        using var game = Playing.AtHome();
        Assert.False(ShowsDot);
        game.Tap("Pachinko Widget");
        game.Expect("Reach rank");

        for (int played = 0; played < 4; played++)
        {
            game.OpenPachinko();
            game.Expect($"Daily limit: {played}/4");
            // Read before the tap, so the rise checked below covers the whole game from start to
            // payout.
            int coins = Currencies.SkinCoins.GetValue();
            game.Tap(Play);
            game.DropBall(seed: played);
            game.Wait(4);
            Assert.True(Currencies.SkinCoins.GetValue() > coins);
            Assert.Equal(0, Pachinko.PachinkoTickets.GetValue());
        }

        game.OpenPachinko();
        game.Expect("daily limit reached");
        game.Expect("Next prize");
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == Play);
        // Kept to show that the new day brings a new board: its number must be exactly one higher.
        int board = Pachinko.PachinkoLevelId;

        if (closedOvernight)
        {
            game.Restart(() => game.MoveClock(TimeSpan.FromDays(1)));
            game.OpenPachinko();
        }
        else
        {
            game.MoveClock(TimeSpan.FromDays(1));
        }

        game.Expect("Daily limit: 0/4");
        Assert.Equal((1, board + 1), (Pachinko.PachinkoTickets.GetValue(), Pachinko.PachinkoLevelId));
        game.Home();
        Assert.True(ShowsDot);
        // Leaving the board must put the global rotation limit back, or other modes would run with
        // the board's physics.
        Assert.Equal(Physics.DefaultMaxRotation, Physics.MaxRotation);
        Assert.Empty(game.App.Failures);
    }

    /// <summary>The home page's dot and the board agree however the mode came, also to a save that owned it before its rank.</summary>
    [Theory]
    [InlineData(false, "", false, "Reach rank 4 to unlock")]
    [InlineData(true, "", true, "Play")]
    [InlineData(true, "4", true, "Play")]
    [InlineData(false, "4", false, "Locked")]
    public void TheDotLeadsToABoardThatPlays(bool isUnlocked, string ownedAhead, bool showsDot, string button)
    {
        using var game = new GameDriver();
        // Unlocking and the road's list of rewards owned ahead are set separately. Only unlocking
        // decides the dot and the button; in the last row rank 4 is listed but the mode is locked,
        // so the page says "Locked" and names no rank to reach.
        game.Set("PachinkoUnlocked", isUnlocked ? 1 : 0);
        game.Set(TrophyRoadManager.OverrideRewardsKey, ownedAhead);
        game.Home();
        Assert.Equal(showsDot, ShowsDot);

        game.Tap("Pachinko Widget");
        game.WaitUntil(() => Sight.Page == UIPage.PachinkoPage, "the board's page");
        Assert.True(Sight.Shows(button), Sight.Describe());
        Assert.False(Sight.Shows("Reach rank -1 to unlock"));
    }

    [Fact]
    public void AWonSkinLeadsBackToThePageWithANewBoardAndPrize()
    {
        using var game = new GameDriver();
        game.OpenPachinko();
        var skin = Pachinko.GetMiddleRewardShopItemSkin()!;
        game.Tap(Play);
        // Bucket 3 holds the skin here, so the prize is read before the ball sinks; afterwards the
        // manager already offers another.
        game.SinkBall(3);
        game.WaitUntil(() => Sight.Popups.Count > 0, "the skin's popup");
        // The number of popups is not fixed, so "Next" is tapped until the board's page is back.
        while (Sight.Page != UIPage.PachinkoPage)
        {
            game.Tap("Next");
            game.Wait(2);
        }

        Assert.True(skin.IsUnlocked());
        Assert.NotEqual(skin, Pachinko.GetMiddleRewardShopItemSkin());
        Assert.Equal(1, Pachinko.PachinkoLevelId);
        Assert.Null(Scene.Find<PachinkoLevelSpawner>());
    }

    [Fact]
    public void ARunCanBeLeftUntilTheBallIsInABucketAndNotAfter()
    {
        using var game = new GameDriver();
        game.OpenPachinko();
        game.Run($"""
            tap "{Play}"
            wait 1
            tap "Pause"
            tap "Home"
            """);
        Assert.Null(Scene.Find<PachinkoLevelSpawner>());

        game.OpenPachinko();
        game.Tap(Play);
        game.SinkBall(5);
        Assert.NotNull(CurrencyDisplayText.GetCurrencyDisplayText(Currencies.SkinCoins));
        Assert.Empty(Sight.Buttons());
        // The ball is in the bucket but its 100 coins are not yet counted, so this is the balance
        // before the payout.
        int coins = Currencies.SkinCoins.GetValue();
        var hud = Scene.Find<PachinkoInGameUIManager>()!;
        // No buttons are left to tap, so the HUD is called directly. Leaving now must neither lose
        // the payout nor pay it twice.
        hud.Pause();
        hud.GoToHome();

        // The run left earlier through the pause menu counts as well, which makes two.
        game.Expect("Daily limit: 2/4");
        Assert.Equal(coins + 100, Currencies.SkinCoins.GetValue());
        Assert.NotNull(CurrencyDisplayText.GetCurrencyDisplayText(Currencies.SkinCoins));
    }
}
