/*
 * Plays one long career from a fresh install, then restarts and compares what the player owns. The
 * helpers work from the home page and go back there, so they can be chained. Levels are played
 * until a goal is met, and days are passed until the coins suffice, each with a ceiling that fails
 * the test instead of looping forever. Order matters: daily coins can be claimed again only after
 * a day has passed.
 */
namespace Vantorra.Game.Tests;

/// <summary>
/// A new player's way through all that play earns. Nothing is arranged: the test only looks, taps, plays and lets days pass.
/// </summary>
public sealed class ProgressionJourneyTests
{
    /// <summary>
    /// Ceilings for the two loops that wait for progress. The goal is checked first, so reaching it
    /// with exactly 80 levels or 20 days still passes.
    /// </summary>
    const int MostLevels = 80;
    const int MostDays = 20;

    static readonly GameModeType[] EarnedModes =
        [GameModeType.Challenge, GameModeType.Pachinko, GameModeType.MechanicalGrapple, GameModeType.Race];

    static GameManager Game => GameManager.Instance;

    static int Coins => Currencies.SkinCoins.GetValue();

    [Fact]
    public void AFreshInstallEarnsSkinsCoinsAndEveryModeAndKeepsThemOverARestart()
    {
        using var game = Playing.AtHome();
        Assert.DoesNotContain(EarnedModes, IsOpen);

        EarnAndWearProgressSkin(game);
        ClaimDailyCoins(game);
        SpinRoulette(game);
        PlayUntil(game, () => EarnedModes.All(IsOpen));
        PassADay(game);
        ClaimDailyCoins(game);
        BuyFromBlackMarket(game);
        Assert.Empty(game.App.Failures);

        // Taken after the last purchase, so the restart has to bring back everything earned on the
        // way.
        string[] before = Possessions();
        game.Restart();
        game.Home();
        Assert.Equal(before, Possessions());
        game.Run("tap \"Shop\"\nexpect \"Owned\"\nexpect \"available\"");
        AssertWornInALevel(game, Game.shopController.GetSelectedItem(ShopCategory.SKINS)!.Id);
        EnterEachMode(game);
        Assert.Empty(game.App.Failures);
    }

    static bool IsOpen(GameModeType mode) => Game.modeManager.GetGameMode(mode)!.IsUnlocked();

    static void EarnAndWearProgressSkin(GameDriver game)
    {
        var progress = NormalSkinItemUnlockRandomizer.Load();
        PlayUntil(game, () => progress.GetNbItemsUnlocked() > 0);
        // Single also checks that play unlocked exactly one skin, not several at once.
        var skin = progress.AllItems.Single(item => item.IsUnlocked());

        game.Tap("Collection");
        game.Tap($"Page {skin.Collection.CollectionPage}");
        game.Tap($"{skin.Id} ItemUI");
        AssertWornInALevel(game, skin.Id);
    }

    static void AssertWornInALevel(GameDriver game, string skin)
    {
        game.Run("home\ntap \"Play\"\nwait 2");
        // The sprite may be at any frame of its animation after two seconds, so it is looked for
        // among all frames of the skin.
        Assert.Contains(Playing.Player.SceneObject.Require<SpriteRenderer>().Sprite, PellickSprites.Of(skin).Frames);
        game.Home();
    }

    static void PlayUntil(GameDriver game, Func<bool> isDone)
    {
        for (int levels = 0; !isDone(); levels++)
        {
            Assert.True(levels < MostLevels, $"Not there after {levels} levels.");
            game.Tap("Play");
            game.Autoplay();
            game.ReachEndScreen();
            game.Home();
        }
    }

    static void ClaimDailyCoins(GameDriver game)
    {
        // Amounts and limits come from the products themselves, so the expected sum is coinAmount
        // times purchaseLimit for each of the two, added to the balance before.
        var (free, rewarded) = (Game.marketManager.CoinProduct1, Game.marketManager.CoinProduct2);
        int before = Coins;
        game.Tap("Shop");
        for (int claim = 0; claim < free.purchaseLimit; claim++)
            game.Tap("Free Coins");
        for (int claim = 0; claim < rewarded.purchaseLimit; claim++)
            game.Tap("Rewarded Coins");

        Assert.Equal(before + free.coinAmount * free.purchaseLimit + rewarded.coinAmount * rewarded.purchaseLimit, Coins);
        // With the limits used up both buttons must be gone, so a second claim on the same day is
        // impossible.
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name is "Free Coins" or "Rewarded Coins");
        game.Home();
    }

    static void PassADay(GameDriver game) => game.Run("clock +24\nwait 3\nhome");

    /// <summary>
    /// The price is a function because a passing day may change it; it is read again before each
    /// further day. Coins that already suffice let no day pass.
    /// </summary>
    static void SaveUp(GameDriver game, Func<int> price)
    {
        for (int days = 0; Coins < price(); days++)
        {
            Assert.True(days < MostDays, $"Only {Coins} of {price()} coins after {days} days.");
            PassADay(game);
            ClaimDailyCoins(game);
        }
    }

    static void SpinRoulette(GameDriver game)
    {
        SaveUp(game, Game.rouletteManager.GetPrice);
        // Worked out before the spin, since the price is asked of the manager and may differ
        // afterwards.
        int left = Coins - Game.rouletteManager.GetPrice();
        game.Run("tap \"Roulette\"\ntap \"Spin\"");
        var prize = RouletteManager.Generator.CurrentItem!;
        // The spin is paid for at once, but the prize is unlocked only when the wheel has come to
        // rest, which the wait below covers.
        Assert.Equal((left, false), (Coins, prize.IsUnlocked()));

        game.Run("wait 5\nexpect \"New skin!\"\ntap \"Close\"\nhome");
        Assert.True(prize.IsUnlocked());
    }

    static void BuyFromBlackMarket(GameDriver game)
    {
        SaveUp(game, () => Cheapest().BlackMarketPrice);
        // Looked up again after saving, because the offers may have changed with the days.
        var item = Cheapest();
        int left = Coins - item.BlackMarketPrice;
        game.Tap("Shop");
        // Offers are numbered from 1 on the page, so the item at index 0 is "Offer 1".
        game.Tap($"Offer {Game.blackMarketManager.GetBlackMarketItems().IndexOf(item) + 1}");
        Assert.Equal((left, true), (Coins, item.IsUnlocked()));

        game.Run("tap \"Close\"\nhome");

        // Owned items are left out, as they cannot be bought again. At least one offer must
        // remain, or MinBy returns null and the caller fails.
        static ShopItem Cheapest() =>
            Game.blackMarketManager.GetBlackMarketItems()
                .OfType<ShopItem>()
                .Where(item => !item.IsUnlocked())
                .MinBy(item => item.BlackMarketPrice)!;
    }

    static void EnterEachMode(GameDriver game)
    {
        (string Taps, UIPage Page)[] ways =
        [
            ("tap \"Modes\"\ntap \"Challenge\"", UIPage.InGamePage),
            ("tap \"Modes\"\ntap \"Grapple\"", UIPage.InGamePage),
            ("tap \"Pachinko Widget\"", UIPage.PachinkoPage),
            ("tap \"Tournament\"", UIPage.TournamentPage),
        ];
        foreach (var (taps, page) in ways)
        {
            game.Run(taps);
            // The page is waited for because a tap may start a transition; a mode that does not
            // open fails here with the page's name.
            game.WaitUntil(() => Sight.Page == page, $"{page}");
            game.Home();
        }
    }

    /// <summary>
    /// A snapshot as plain text, so that a failed comparison names what was lost. Locked modes and
    /// unowned items are left out, and any gain or loss changes the array.
    /// </summary>
    static string[] Possessions() =>
    [
        $"{Coins} coins, rank {RoadFixture.Standing}",
        $"stage {Game.modeManager.GetGameMode(GameModeType.Normal)!.GetCurrentLevel()}",
        $"next skin at {NormalSkinItemUnlockRandomizer.Load().CurrentPercentage}%",
        $"offer {Game.blackMarketManager.CurrentBlackMarketItems}",
        .. EarnedModes.Where(IsOpen).Select(mode => $"plays {mode}"),
        .. Game.shopController.GetAllItems().Where(item => item.IsUnlocked()).Select(item => $"owns {item.Id}"),
        .. Game.shopController.GetAllCategories().Select(category => $"wears {Game.shopController.GetSelectedItem(category)}"),
    ];
}
