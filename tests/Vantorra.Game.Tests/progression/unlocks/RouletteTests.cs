namespace Vantorra.Game.Tests;

public class RouletteTests
{
    const UIPopup Roulette = UIPopup.RandomSkinUnlockWithSkinCoinsPopup;

    static int Owned => RouletteManager.Generator.AllItems.Count(item => item.IsUnlocked());

    [Fact]
    public void ASpinCostsThePriceAndGivesTheTargetAndTheNextIsTooDear()
    {
        using var game = AtHome(coins: 250);
        game.Run("expect \"100/100\"\ntap \"Roulette\"");
        var prize = RouletteManager.Generator.CurrentItem!;

        game.Run("tap \"Spin\"\nwait 5");
        Assert.Equal((150, false), (Currencies.SkinCoins.GetValue(), prize.IsUnlocked()));
        game.Run("tap \"Equip it!\"\nhome");
        Assert.Same(prize, ShopController.Instance.GetSelectedItem(ShopCategory.SKINS));

        Currencies.SkinCoins.Set(199);
        game.Run("""
            expect "199/200"
            tap "Roulette"
            tap "Spin"
            tap "Get coins"
            """);
        Assert.Equal((UIPage.ShopPage, 199, 1), (Sight.Page, Currencies.SkinCoins.GetValue(), Owned));
        Assert.Empty(game.App.Failures);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptedSpinIsHonouredOnce(bool quits)
    {
        using var game = AtHome(coins: 100);
        game.Run("tap \"Roulette\"\ntap \"Spin\"\nwait 1");
        string prize = RouletteManager.Generator.CurrentItem!.Id;

        if (quits)
        {
            game.Restart();
        }
        else
        {
            UIFlowManager.Instance.OpenCustomPage(UIPage.ShopPage);
            game.Expect("New skin!");
        }

        game.Run("home\nwait 6");
        Assert.True(ShopController.Instance.GetItem(prize)!.IsUnlocked());
        Assert.Equal(1, Owned);
        Assert.NotEqual(prize, RouletteManager.Generator.CurrentItem!.Id);
    }

    [Fact]
    public void APrizeOwnedMeanwhileIsReplacedAndTheLastSkinTakesTheButtonWithIt()
    {
        using var game = AtHome(coins: 1000);
        var generator = RouletteManager.Generator;
        var last = generator.AllItems.Last(item => item != generator.GetNextItemToUnlock());
        foreach (var item in generator.AllItems.Where(item => item != last))
            item.UnlockSilently();

        game.Run("tap \"Roulette\"\ntap \"Spin\"\nwait 2.5");

        Assert.True(last.IsUnlocked());
        game.Home();
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "Roulette");
        Assert.False(UIFlowManager.Instance.OpenCustomPopupWithResult(Roulette, "shop"));
    }

    [Fact]
    public void AfterALevelTheRouletteIsOfferedAndOffersItselfAgain()
    {
        using var game = AtHome(coins: 100);
        GameManager.Instance.incentiveManager.incentiveCondition = new IncentiveCondition
        {
            stagesBeforeShowingIncentivePopup = 2,
            incentiveWeights = [new(Incentive.Roulette, 1)],
            increasingProbabilities = [],
        };

        game.Run("tap \"Play\"\nautoplay\ntap \"+30%\"\ntap \"Close\"");
        game.WaitUntil(() => Sight.Popups.Contains(Roulette), "the roulette", 15);
        game.Run("tap \"Spin\"\nwait 5\ntap \"Equip it!\"");
        game.WaitUntil(() => Sight.Popups.Contains(Roulette), "one more", 15);
        game.Tap("Later");
        game.ReachEndScreen();

        Assert.Equal(1, Owned);
    }

    [Theory]
    [InlineData(5, 100, 0)]
    [InlineData(6, 99, 0)]
    [InlineData(6, 100, 1)]
    public void TheIncentiveComesOnceARunToAPlayerWhoCanPay(int level, int coins, int offers)
    {
        using var game = AtHome(coins);
        GameManager.Instance.modeManager.GetGameMode(GameModeType.Normal)!.SetCurrentLevel(level);

        for (int request = 0; request < 60; request++)
            GameManager.Instance.incentiveManager.ShowIncentiveOrNot();

        Assert.Equal(offers, UIFlowManager.Instance.GetRemainingElementsOnLayer(UIFlowManager.PopupLayer));
        Assert.Empty(game.App.Failures);
    }

    static GameDriver AtHome(int coins)
    {
        var game = Playing.AtHome();
        Currencies.SkinCoins.Set(coins);
        return game;
    }
}
