/*
 * Plays the shop's daily coins and its black market through the whole game. The tests seed stored
 * keys before the game starts, walk to the shop with the ToMarket script, then compare the buttons
 * and texts on screen with the balance and the items' states. Claims and offers are stored and
 * depend on the clock, so restarts and clock moves are made with the game both open and closed.
 */
namespace Vantorra.Game.Tests;

public sealed class MarketTests
{
    const string ToMarket = "home\ntap \"Shop\"\nwait 0.5";
    const string OfferKey = "CurrentBlackMarketItems";

    static int Coins => Currencies.SkinCoins.GetValue();

    static BlackMarketManager BlackMarket => GameManager.Instance.blackMarketManager;

    /// <summary>
    /// The offer is stored as ids joined by commas, in the order of the cards. An empty text still
    /// gives one empty string, not an empty array.
    /// </summary>
    static string[] Offer => BlackMarket.CurrentBlackMarketItems.Split(',');

    [Fact]
    public void DailyCoinsAreClaimedOnceADayWhetherTheGameIsOpenOrClosedAtMidnight()
    {
        using var game = new GameDriver();
        // The seeded ticket must be used up by the first day's claims, which is checked after
        // them.
        game.Set("SkipTickets_currency", 1);
        game.Run(ToMarket);
        var (free, rewarded) = (MarketSettings.Load().freeCoins, MarketSettings.Load().rewardedCoins);
        // Nothing is spent in this test, so the balance after n days must be exactly n times this
        // sum.
        int aDay = free.coinAmount + rewarded.coinAmount * rewarded.purchaseLimit;

        ClaimAll(expectedDays: 1);
        Assert.Equal(0, Currencies.SkipTickets.GetValue());
        AssertUsedUpAfterRestart();

        game.Run("clock +24\nwait 3");
        ClaimAll(expectedDays: 2);
        AssertUsedUpAfterRestart();

        game.Restart(whileClosed: () => game.MoveClock(TimeSpan.FromDays(1)));
        game.Run(ToMarket);
        ClaimAll(expectedDays: 3);

        void ClaimAll(int expectedDays)
        {
            var badge = Scene.FindAll<MenuBarTabShop>().Single().freeNotification;
            // The badge must be lit before the first claim and dark only after the last rewarded
            // one.
            Assert.True(badge.ActiveSelf);
            game.Tap("Free Coins");
            for (int claim = 0; claim < rewarded.purchaseLimit; claim++)
            {
                // A claim shows on the card, which stays claimable until the last one of the day.
                game.Expect($"{rewarded.purchaseLimit - claim} left today");
                game.Tap("Rewarded Coins");
            }

            Assert.Equal((expectedDays * aDay, false), (Coins, badge.ActiveSelf));
        }

        void AssertUsedUpAfterRestart()
        {
            game.Restart();
            game.Run(ToMarket + "\nexpect \"available\"");
            // The cards remain on screen after a restart, but must no longer be tappable.
            Assert.DoesNotContain(Sight.Buttons(), button => button.Name is "Free Coins" or "Rewarded Coins");
        }
    }

    [Fact]
    public void APurchaseIsPaidOnceAndStaysBought()
    {
        using var game = new GameDriver();
        game.SeedOwned();
        // The unknown id in the middle loses its button, but must not shift the others: "boxer"
        // stays "Offer 3".
        game.Set(OfferKey, "dragon,from-a-newer-version,boxer");
        game.Set("SkinCoins_currency", 400);
        game.Run(ToMarket);
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "Offer 2");

        // The 400 coins do not cover the first offer, so the tap leads to "Get coins" and must
        // neither take coins nor unlock the item. They match the third offer's price exactly,
        // which leaves 0.
        game.Run("tap \"Offer 1\"\ntap \"Get coins\"\nwait 1");
        Assert.Equal((400, false), (Coins, ShopController.Instance.GetItem("dragon")!.IsUnlocked()));

        game.Tap("Offer 3");
        Assert.Equal(0, Coins);
        game.WaitUntil(() => Sight.Popups.Contains(UIPopup.EndGamePopup), "the unlock's screen");
        game.Home();

        game.Restart();
        game.Run(ToMarket + "\nexpect \"Owned\"");
        // Read anew after the restart, so that the check covers only what tapping an owned item
        // does.
        int before = Coins;
        game.Run("tap \"Offer 3\"\nwait 1");
        Assert.Empty(Sight.Popups);
        Assert.Equal((before, true), (Coins, ShopController.Instance.GetItem("boxer")!.IsUnlocked()));
    }

    [Fact]
    public void TheOfferLastsUntilItsTimerEndsAndIsThenAnother()
    {
        using var game = Playing.AtHome();
        string[] first = Offer;

        game.Restart();
        game.Run(ToMarket);
        Assert.Equal(first, Offer);

        // Moving 13 hours ahead passes the end of the offer's timer. The new offer may not share a
        // single item with the one before it, and the same holds below when the timer ends while
        // the game is closed.
        game.Run("clock +13\nwait 3");
        string[] second = Offer;
        Assert.Empty(second.Intersect(first));
        game.Expect(ShopController.Instance.GetItem(second[0])!.DisplayName);

        game.Restart(whileClosed: () => game.MoveClock(TimeSpan.FromHours(13)));
        game.Home();
        Assert.Empty(Offer.Intersect(second));
    }

    [Fact]
    public void OnlyRareItemsOfPlayAreOfferedUntilNoneIsLeft()
    {
        ShopItemType[] earnedByPlay =
        [
            ShopItemType.NormalProgress, ShopItemType.Level, ShopItemType.Challenge, ShopItemType.GrappleMode,
            ShopItemType.LeaderBoardPrize, ShopItemType.Pachinko, ShopItemType.SeasonalEvent,
        ];
        using var game = new GameDriver();
        game.Run(ToMarket);

        // Each round unlocks the whole offer and asks for a new one. The loop ends on a null or
        // empty offer, and it can get there only because unlocked items are not offered again.
        while (BlackMarket.GetBlackMarketItems() is { Count: > 0 } offer)
        {
            Assert.Distinct(offer);
            // The prizes currently on show in the tournament and in pachinko must stay out of the
            // offer, or a purchase would take them away.
            Assert.DoesNotContain(GameManager.Instance.leaderboardManager.TournamentItemUnlockRandomizer.CurrentItem, offer);
            Assert.DoesNotContain(GameManager.Instance.pachinkoManager.randomizer.CurrentItem, offer);
            foreach (var item in offer)
            {
                Assert.False(item!.IsUnlocked() || item.ShopItemRarity == ShopItem.ItemRarity.COMMON);
                Assert.Contains(item.shopItemType, earnedByPlay);
                item.UnlockSilently();
            }

            // Counted before the next offer is generated: the cards must show as bought even
            // though the items were unlocked elsewhere.
            Assert.Equal(offer.Count, Scene.FindAll<BlackMarketItemUI>().Count(card => card.boughtItemGO.ActiveInHierarchy));
            BlackMarket.GenerateNewBlackMarketItems();
        }

        game.Frames();
        Assert.False(Sight.Shows("Black market"));
    }

    [Fact]
    public void TheLastItemOfACollectionPromisesTheCollectionsXpToo()
    {
        using var game = new GameDriver();
        // With these three owned, "boxer" is the last one missing from its collection, so its card
        // must promise the item's XP and the collection's together.
        game.SeedOwned("basket", "pingpong", "shuttle");
        game.Set(OfferKey, "boxer");
        game.Run(ToMarket);

        var boxer = ShopController.Instance.GetItem("boxer")!;
        Assert.Equal(
            $"{boxer.XPAmount + boxer.Collection.XPAmount}",
            GameManager.Instance.blackMarketUI.blackMarketItemUI[0].starXpText.Text);
    }
}
