/*
 * Spins the skin roulette through the real interface and checks its price, its prize, its
 * interruption and how it is offered after levels. AtHome supplies the coins.
 * RouletteManager.Generator holds the target that a spin gives and moves on to another once that
 * is won, so a test that checks the prize notes it before or during the spin.
 */
namespace Vantorra.Game.Tests;

public class RouletteTests
{
    const UIPopup Roulette = UIPopup.RandomSkinUnlockWithSkinCoinsPopup;

    static int Owned => RouletteManager.Generator.AllItems.Count(item => item.IsUnlocked());

    [Fact]
    public void ASpinCostsThePriceAndGivesTheTargetAndTheNextIsTooDear()
    {
        using var game = AtHome(coins: 250);
        // The first spin costs 100, and the count on the button stops at the price although 250
        // coins are held.
        game.Run("expect \"100/100\"\ntap \"Roulette\"");
        var prize = RouletteManager.Generator.CurrentItem!;

        game.Run("tap \"Spin\"\nwait 5");
        // The price is already gone, but the prize is not yet marked as owned at this point.
        Assert.Equal((150, false), (Currencies.SkinCoins.GetValue(), prize.IsUnlocked()));
        game.Run("tap \"Equip it!\"\nhome");
        Assert.Same(prize, ShopController.Instance.GetSelectedItem(ShopCategory.SKINS));

        // The second spin costs 200. One coin short, the popup leads to the shop page, and neither
        // the coins nor the skins change.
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
        // Kept as an id, so that after a restart the item is looked up in the newly started game.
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

        // The wait leaves time for a second grant of the same spin to show up in Owned.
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
        // Everything but this skin becomes owned, the current target included, so the spin has to
        // swap its prize for the only one left.
        var last = generator.AllItems.Last(item => item != generator.GetNextItemToUnlock());
        foreach (var item in generator.AllItems.Where(item => item != last))
            item.UnlockSilently();

        game.Run("tap \"Roulette\"\ntap \"Spin\"\nwait 2.5");

        Assert.True(last.IsUnlocked());
        game.Home();
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "Roulette");
        // With nothing left to win the popup refuses to open, even when asked for directly.
        Assert.False(UIFlowManager.Instance.OpenCustomPopupWithResult(Roulette, "shop"));
    }

    [Fact]
    public void AfterALevelTheRouletteIsOfferedAndOffersItselfAgain()
    {
        using var game = AtHome(coins: 100);
        // Leaves the roulette as the only incentive to choose from.
        GameManager.Instance.incentiveManager.incentiveCondition = new IncentiveCondition
        {
            stagesBeforeShowingIncentivePopup = 2,
            incentiveWeights = [new(Incentive.Roulette, 1)],
            increasingProbabilities = [],
        };

        game.Run("tap \"Play\"\nautoplay\ntap \"+30%\"\ntap \"Close\"");
        game.WaitUntil(() => Sight.Popups.Contains(Roulette), "the roulette", 15);
        // The 100 coins pay for this one spin. The roulette comes back all the same, and Later
        // leads on to the end screen.
        game.Run("tap \"Spin\"\nwait 5\ntap \"Equip it!\"");
        game.WaitUntil(() => Sight.Popups.Contains(Roulette), "one more", 15);
        game.Tap("Later");
        game.ReachEndScreen();

        Assert.Equal(1, Owned);
    }

    [Fact]
    public void WhatSpendsNeverStandsWhereTheCardsBeforeItHadTheirButtons()
    {
        // About half a fingertip: a tap aimed at the edge of a way on must not reach a spend.
        const float Clearance = 48;
        using var game = AtHome(coins: 1000);
        GameManager.Instance.incentiveManager.incentiveCondition = new IncentiveCondition
        {
            stagesBeforeShowingIncentivePopup = 2,
            incentiveWeights = [new(Incentive.Roulette, 1)],
            increasingProbabilities = [],
        };
        game.Run("tap \"Play\"\nautoplay\ntap \"+30%\"");

        // The progress card and the end page under it; then, after a spin, the new skin's card before the roulette again.
        for (int opening = 0; opening < 2; opening++)
        {
            List<(string Name, Rect Area)> seen = [];
            game.WaitUntil(() => Sight.Buttons().Any(button => button.Name == "Close"), "the card's way on");
            Record(seen);
            game.Tap("Close");
            // Record returns false so that it can sit in this condition: each poll until the
            // roulette is up notes the buttons shown at that moment, including those that appear
            // only briefly between the cards.
            game.WaitUntil(() => IsRouletteUp() || Record(seen), "the roulette", 20);
            game.WaitUntil(() => Sight.Buttons().Any(button => button.Name == "Close"), "the way out");

            var spin = Area("Spin");
            var grown = Grown(spin);
            // Guards against a record without the end page's button, with which the check below
            // could pass for nothing.
            Assert.Contains(seen, way => way.Name == "Next");
            Assert.All(seen, way => Assert.False(Overlaps(grown, way.Area), $"The spin at {spin} stands by {way.Name} at {way.Area}."));

            // The way out is a button as plain as the spin, not a faint line of text.
            var later = Sight.Buttons().Single(button => button.Name == "Close");
            Assert.Equal("Later", later.Caption);
            Assert.True(Area("Close").Height >= 96 && later.Control.Get<ButtonLook>() != null);

            // 1000 coins pay for both spins. The first brings up the new skin's card, whose Close
            // begins the second round.
            game.Run("tap \"Spin\"\nwait 6");
        }

        // "One more" after a win at home reopens the roulette under the same finger. The new skin's card takes the
        // roulette's place as the win shows, so the won view is set up here as the reveal leaves it.
        game.Run("home\ntap \"Roulette\"");
        game.WaitUntil(() => Sight.Buttons().Any(button => button.Name == "Close"), "the roulette's way out");
        var shownSpin = Sight.Buttons().Single(button => button.Name == "Spin").Control.SceneObject;
        var roulette = Scene.FindAll<RandomSkinUnlockWithSkinCoinsUIManager>().Single(popup => popup.unlockButtonRandomSkinEnableGO == shownSpin);
        roulette.unlockButtonRandomSkinEnableGO.SetActive(false);
        roulette.unlockButtonRandomSkinPlayThemGO.SetActive(true);
        game.Run("wait 0.2");
        var oneMore = Area("One more");
        Assert.False(Overlaps(oneMore, Area("Close")), $"One more at {oneMore} covers the way out at {Area("Close")}.");
        Assert.True(oneMore.Height >= 96, $"One more at {oneMore} is no chunky button.");

        game.Tap("One more");
        game.WaitUntil(() => IsRouletteUp() && Sight.Buttons().Any(button => button.Name == "Close"), "the roulette again", 10);
        var again = Area("Spin");
        Assert.False(Overlaps(Grown(again), oneMore), $"The reopened spin at {again} stands by One more at {oneMore}.");

        static Rect Grown(Rect area) =>
            new(area.X - Clearance, area.Y - Clearance, area.Width + 2 * Clearance, area.Height + 2 * Clearance);

        static bool IsRouletteUp() => Sight.Popups.Count > 0 && Sight.Popups[^1] == Roulette;

        // Covered or not: the end page's Next shows for a moment as a card closes, and is where a player aims next.
        static bool Record(List<(string, Rect)> seen)
        {
            foreach (var control in Scene.FindAll<Control>())
            {
                // Names here are label texts where there is a label, unlike the names from Sight:
                // the button called Close there would be noted as Later.
                if (control is { IsInteractable: true, SceneObject.ActiveInHierarchy: true }
                    && PointerSystem.VisibleArea(control.SceneObject) is { } area)
                    seen.Add((control.SceneObject.GetInChildren<Label>()?.PlainText ?? control.SceneObject.Name, area));
            }

            return false;
        }

        // Fails if the name is missing, present twice or not visible, so a caller has to wait for
        // the button first.
        static Rect Area(string name) =>
            PointerSystem.VisibleArea(Sight.Buttons().Single(button => button.Name == name).Control.SceneObject)!.Value;

        // The comparisons are strict, so areas that only share an edge do not overlap.
        static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
    }

    /// <summary>
    /// Level 6 and the price of 100 are both needed: level 5 or 99 coins brings no offer.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 0)]
    [InlineData(6, 99, 0)]
    [InlineData(6, 100, 1)]
    public void TheIncentiveComesOnceARunToAPlayerWhoCanPay(int level, int coins, int offers)
    {
        using var game = AtHome(coins);
        GameManager.Instance.modeManager.GetGameMode(GameModeType.Normal)!.SetCurrentLevel(level);

        // One request alone could not show that a run gets no second offer.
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
