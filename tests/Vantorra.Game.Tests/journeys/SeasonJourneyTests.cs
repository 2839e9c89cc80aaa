/*
 * Follows seasonal events from teaser to end by setting the start date and then moving the game's
 * clock, while taps play the levels. Each test seeds a season player before it goes to the home or
 * seasonal page. Results are read from the visible texts and buttons, from the shop's unlocked
 * items and from the ticket balance.
 */
namespace Vantorra.Game.Tests;

public class SeasonJourneyTests
{
    /// <summary>
    /// An id that the shop does not know fails the test here instead of counting as not owned.
    /// </summary>
    static bool Owns(string skin) => ShopController.Instance.GetItem(skin)!.IsUnlocked();

    [Fact]
    public void AnEventFromItsTeasingToItsEnd()
    {
        // The start lies eight days, or 192 hours, before the event; the clock steps of 24 and 168
        // below add up to just that, so the second one lands on its first day.
        using var game = new GameDriver(new LaunchOptions { Date = GameDriver.Valentine.AddDays(-8) });
        game.SeedSeasonPlayer();
        game.Home();
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "Seasonal Event");

        game.Run("clock +24");
        game.Expect("New skins to win");
        game.Tap("Let's go!");
        game.Expect("Starts in 6d");
        game.Expect("Stage 10");

        // The first day: a fall uses up the free try, and each further one is paid for.
        game.Run("clock +168");
        game.Expect("FIRST TRY FREE");
        game.LoseSeasonalTry();
        game.Tap("Another Try");
        game.LoseSeasonalTry();
        // Setting the balance right before the tap makes the check independent of what earlier
        // tries cost: 3 tickets less one try leaves 2.
        Currencies.SkipTickets.Set(3);
        game.Tap("Another Try");
        Assert.Equal(2, Currencies.SkipTickets.GetValue());
        Assert.Equal("2", game.Pref("SeasonalEventReward_TryCount_sweetheart"));

        game.WinSeasonalLevel();
        Assert.True(Owns("sweetheart"));
        game.Tap("Equip it!");
        game.OpenSeasonalPage();
        Assert.Equal("sweetheart", ShopController.Instance.GetSelectedItem(ShopCategory.SKINS)!.Id);
        game.Expect("1/7");
        game.Expect("Come back tomorrow");

        // The day passes while the game is closed, so the new free try has to be found at the
        // start and not by a running page.
        game.Restart(whileClosed: () => game.MoveClock(TimeSpan.FromDays(1)));
        game.Tap("Let's go!");
        game.Expect("FIRST TRY FREE");
        game.WinSeasonalLevel();
        Assert.True(Owns("cupid"));
        game.Tap("Event");
        game.Expect("2/7");

        // 480 hours are 20 days, which ends the event while the player is still inside it; the
        // game itself must then go back to the home page, drop the button and reset the colours.
        game.Run("clock +480");
        game.WaitUntil(() => Sight.Page == UIPage.HomePage, "the page to close");
        game.Wait(2);
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "Seasonal Event");
        Assert.Equal(0, GameManager.Instance.colorChanger.selectedColors);
    }

    [Theory]
    [InlineData("easter")]
    [InlineData("valentine")]
    public void SevenDaysOfPlayWinEverySkinOfTheEvent(string id)
    {
        using var game = new GameDriver(new LaunchOptions { Date = id == "easter" ? GameDriver.Easter : GameDriver.Valentine });
        game.SeedSeasonPlayer();
        // One level is won a day, and the clock also moves after the last, so the texts below are
        // read seven days after the start.
        for (int day = 0; day < 7; day++)
        {
            game.OpenSeasonalPage();
            game.WinSeasonalLevel();
            game.MoveClock(TimeSpan.FromDays(1));
        }

        var skins = ShopController.Instance.GetAllItems().Where(item => item.Collection.Id.StartsWith($"skins-{id}"));
        Assert.All(skins, skin => Assert.True(skin.IsUnlocked(), skin.Id));
        game.Home();
        game.Expect("ALL WON");
        game.OpenSeasonalPage();
        game.Expect("Completed");
    }

    [Fact]
    public void ALockedPrizeInTheCollectionLeadsToItsEvent()
    {
        using var game = new GameDriver(new LaunchOptions { Date = GameDriver.Easter });
        game.SeedSeasonPlayer();
        game.Home();
        // Without the animation there is no scrolling to wait for before the item is tapped.
        GameManager.Instance.shopControllerUI.OpenAndScrollTo(ShopController.Instance.GetItem("bonnet")!, animated: false);

        game.Tap("bonnet ItemUI");
        game.Tap("Go now");

        game.Tap("Play Event");
        game.WaitUntil(() => PlayerController.player != null, "the event's level");
    }

    [Fact]
    public void AnEventThatEndsDuringALevelLeadsHome()
    {
        using var game = new GameDriver(new LaunchOptions { Date = GameDriver.Easter });
        game.SeedSeasonPlayer();
        game.OpenSeasonalPage();
        // The clock jumps 720 hours, or 30 days, after the level was opened, so the event is over
        // while the player is still in it.
        game.Run("tap \"Play Event\"\nclock +720\nwait 2");

        // The respawn makes the game decide where to go next; it is skipped if the level has
        // already gone and left no player.
        PlayerController.player?.Respawn();

        game.WaitUntil(() => Sight.IsHome, "the home page");
    }
}
