/*
 * Drives the collection page as a player would, by tapping tabs, page dots and item cells, and
 * checks what is worn, which popup a locked item opens and where each reward dialog leads. Most
 * tests start a GameDriver, seed what the player owns and go through TapSkin or a short script,
 * then read the visible page through Sight or the scene. Shop and Page resolve the current
 * singletons at each use, so they stay valid after a restart. The centring test needs no game and
 * scrolls a view built by hand.
 */
using System.Text.RegularExpressions;

namespace Vantorra.Game.Tests;

public sealed class CollectionPageTests
{
    static ShopController Shop => ShopController.Instance;

    static ShopControllerUI Page => GameManager.Instance.shopControllerUI;

    [Fact]
    public void WhatIsPutOnIsWornInALevelAlsoAfterARestart()
    {
        using var game = new GameDriver();
        // The vine rope has to be seeded as owned before it can be put on, whereas the shark skin
        // is owned from the first start.
        game.SeedOwned("rope-vine");
        game.Run("""
            home
            tap "Collection"
            tap "shark ItemUI"
            tap "Ropes"
            tap "rope-vine ItemUI"
            """);
        Assert.Equal(Shop.GetItem("rope-vine")!.Img, Page.ropeImg.Sprite);
        Assert.Equal(
            ["rope-vine"],
            Scene.FindAll<ShopItemUI>().Where(cell => cell is { IsActiveAndEnabled: true, isSelected: true }).Select(cell =>
                cell.shopItem!.Id));
        AssertWornInALevel();

        game.Restart();
        AssertWornInALevel();

        void AssertWornInALevel()
        {
            game.Run("home\ntap \"Play\"\nwait 2");
            var drawn = Scene.FindAll<SpriteRenderer>().Select(renderer => renderer.Sprite);
            // One renderer showing some frame of the shark is enough, whatever pose the figure is
            // in. The rope is checked by its selection instead.
            Assert.Contains(drawn, PellickSprites.Of("shark").Frames.Contains);
            Assert.Equal("rope-vine", Shop.GetSelectedItem(ShopCategory.ROPES)!.Id);
        }
    }

    [Fact]
    public void EveryKindOfLockedItemShowsItsWayAndStaysLocked()
    {
        (string Item, UIPopup Popup, string? Text)[] cases =
        [
            ("owl", UIPopup.CollectionLockedPopupNormalMode, "normal mode"),
            ("peanut", UIPopup.CollectionLockedPopupReachLvl, "Complete stage 10"),
            ("boxer", UIPopup.CollectionLockedPopupGameMode, "challenge mode!"),
            ("robot", UIPopup.CollectionLockedPopupGrappleMode, "grapple mode!"),
            ("king", UIPopup.CollectionLockedPopupTournament, "Reach rank"),
            ("unicorn", UIPopup.CollectionLockedPopupPachinko, "Reach rank"),
            ("bonnet", UIPopup.CollectionLockedPopupEventEaster, "Play Easter"),
            ("letter", UIPopup.CollectionLockedPopupEventValentinesDay, "Play Valentine's"),
            ("Brindle", UIPopup.CollectionLockedPopupBrindlefox, "Play Brindlefox!"),
            ("lion", UIPopup.RandomSkinUnlockWithSkinCoinsPopup, null),
            ("moon", UIPopup.TrophyRoadPopup, null),
        ];
        using var game = new GameDriver();

        foreach (var (id, popup, text) in cases)
        {
            // All the cases share one game. TapSkin goes home first, and the check for exactly one
            // popup also proves that the one from the previous case is gone.
            TapSkin(game, id);
            game.Wait(0.5);
            Assert.Equal([popup], Sight.Popups);
            Assert.True(text == null || Sight.Shows(text), $"{id}: {Sight.Describe()}");
            Assert.False(Shop.GetItem(id)!.IsUnlocked());
        }
    }

    [Fact]
    public void AModesPopupLeadsToTheRoadUntilTheModeIsOpenAndThenToTheMode()
    {
        // The first game is disposed at the end of this block, before the second starts, because
        // the tests reach the running game through static instances.
        using (var beginner = new GameDriver())
        {
            TapSkin(beginner, "king");
            beginner.Tap("Reach rank 8 to unlock");
            beginner.WaitUntil(() => Sight.Popups.Contains(UIPopup.TrophyRoadPopup), "the trophy road");
        }

        using var game = new GameDriver();
        game.SetPlayerLevel(8, 0);
        TapSkin(game, "unicorn");
        game.Tap("Go now");
        game.WaitUntil(() => Sight.Page == UIPage.PachinkoPage, "the pachinko page");
    }

    [Theory]
    [InlineData("https://chat.example/invite", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("", 0)]
    public void FollowingALinkEarnsItsSkinWhetherOrNotAPageOpens(string address, int pagesOpened)
    {
        using var game = new GameDriver(configure: host => host with { Settings = host.Settings.With("links.chat", address) });
        TapSkin(game, "witch");
        game.Tap("Join the chat");
        // The tap alone does not give the skin. It arrives a little later with the unlock screen,
        // also for the file address and the empty one, for which no page is opened.
        Assert.False(Shop.GetItem("witch")!.IsUnlocked());

        game.WaitUntil(() => Sight.Popups.Contains(UIPopup.EndGamePopup), "the unlock's screen");
        Assert.True(Shop.GetItem("witch")!.IsUnlocked());
        Assert.Equal(pagesOpened, ((BrowserRecorder)App.Current.Host.Devices.Browser).Opened.Count);
    }

    [Fact]
    public void ThePageOpensCentredOnANewSkinAndItsDotLeadsBackThere()
    {
        using var game = new GameDriver();
        game.SeedOwned();
        game.Home();
        var burger = Shop.GetItem("burger")!;
        // Unlocked quietly while the home page is up, so the collection page has a new skin to
        // open at and no unlock popup stands in the way.
        burger.Unlock(null, showPopup: false, addXp: false);

        game.Tap("Collection");
        AssertCentred();

        game.Drag(new Vector2(900, 700), new Vector2(200, 700));
        game.Expect("Skins 6");
        game.Wait(1);
        // Cells of the other pages may exist in the scene but must be inactive, which is why the
        // cells are filtered before their page is compared.
        Assert.All(
            Scene.FindAll<ShopItemUI>().Where(cell => cell.IsActiveAndEnabled),
            cell => Assert.Equal(6, cell.shopItem!.Collection.CollectionPage));

        game.Tap("Page 5");
        AssertCentred();

        // The wait lets the scrolling settle. The card's middle then has to lie within one unit of
        // the viewport's middle, so merely showing page 5 is not enough.
        void AssertCentred()
        {
            game.Wait(1.2);
            var card = Page.activeCategoryUI!.GetShopCollectionUI(burger.Collection)!;
            Assert.True(Sight.Shows("Skins 5") && Sight.Shows("1/4"));
            Assert.Equal(
                card.SceneObject.GetInParents<ScrollView>()!.Viewport.WorldRect.Center.Y,
                card.RectTransform.WorldRect.Center.Y,
                tolerance: 1);
        }
    }

    [Fact]
    public void ACardFollowsUnlocksMadeWhileItIsShown()
    {
        using var game = new GameDriver();
        game.Run("home\ntap \"Collection\"\nexpect \"4/5\"\nexpect \"Stage 10\"");

        var peanut = Shop.GetItem("peanut")!;
        // The page stays open during the unlock, so the new count, the hidden reward and the dot
        // can only come from the card refreshing itself. Peanut is the collection's last cell,
        // hence the index from the end below.
        peanut.Unlock(null, showPopup: false, addXp: false);

        var card = Page.activeCategoryUI!.GetShopCollectionUI(peanut.Collection)!;
        Assert.Equal(("5/5", false), (card.unlockedCountText.Text, card.rewardHolder.ActiveSelf));
        Assert.Equal(
            (false, true),
            (card.shopItemUIs[^1].lockedHolder.ActiveSelf, card.shopItemUIs[^1].selectNotificationDot.holder!.ActiveSelf));
    }

    /// <summary>
    /// The view is 1000 high, so content of 3000 can scroll by 2000, and 0.5 shows its middle. A
    /// target 500 below the middle gives 0.5 - 500 / 2000 = 0.25. At 1400 below or above, the sum
    /// is -0.2 or 1.2 and is clamped to 0 or 1. Content of 1000 leaves nothing to scroll, so the
    /// division would be by zero; the answer there is 1.
    /// </summary>
    [Theory]
    [InlineData(3000, -500, 0.25f)]
    [InlineData(3000, 0, 0.5f)]
    [InlineData(3000, -1400, 0)]
    [InlineData(3000, 1400, 1)]
    [InlineData(1000, -200, 1)]
    public void CentringIsClampedAndNeverLeavesTheNumbers(float contentHeight, float targetY, float expected)
    {
        using var app = new HeadlessApp();
        var target = Kit.Frame(100, 100).CenteredAt(Anchor.Center, y: targetY);
        SceneObject.Instantiate(() => Kit.Frame(500, 1000, Kit.Scroller(Kit.Frame(500, contentHeight, target)))).Out(out ScrollView view);
        view.VerticalNormalizedPosition = 0.5f;

        view.ScrollToCenter(target.RectTransform);

        Assert.Equal(expected, view.VerticalNormalizedPosition, tolerance: 1e-4f);
    }

    [Fact]
    public void TheRewardDialogsRefuseOtherDataAndLeadToWhatWasWon()
    {
        using var game = new GameDriver();
        game.SeedOwned("peanut");
        game.Home();
        var peanut = Shop.GetItem("peanut")!;

        Open(RewardPopupsLayout.Reward, Shop.GetItem("owl")!.Collection.Reward);
        Open(RewardPopupsLayout.NewItem, "peanut");
        Open(RewardPopupsLayout.CompletedCollection, peanut);
        // The new-item dialog was given an id instead of an item, and the completion dialog an
        // item instead of a collection. A refused dialog must leave nothing on the popup layer, or
        // it would cover the valid ones opened next.
        Assert.Equal(0, UIFlowManager.Instance.GetRemainingElementsOnLayer(UIFlowManager.PopupLayer));

        Open(RewardPopupsLayout.NewItem, peanut);
        game.Run("expect \"Stage 10 completed\"\ntap \"Equip it!\"");
        Assert.Same(peanut, Shop.GetSelectedItem(ShopCategory.SKINS));

        Open(RewardPopupsLayout.CompletedCollection, peanut.Collection);
        game.Run("tap \"Go claim\"\nexpect \"Skins 1\"");

        Open(RewardPopupsLayout.Reward, peanut.Collection.Reward);
        game.Run("expect \"100 coins\"\ntap \"Claim\"");
        game.WaitUntil(() => Sight.Popups.Contains(UIPopup.RandomSkinUnlockWithSkinCoinsPopup), "the roulette");

        void Open(Template popup, object? data)
        {
            ShopGallery.OpenUnlisted(popup, data);
            game.Wait(1);
        }
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void ALockedRewardedItemTakesATicketOrElseAnAd(int tickets, int ticketsLeft)
    {
        using var game = new GameDriver();
        game.Set("SkipTickets_currency", tickets);
        game.Home();

        // Every start gives such items, so only a save that changes while the game runs can lack one.
        var item = Shop.GetAllItems().First(item => item.shopItemType == ShopItemType.Rewarded);
        // Deleting the key is not enough: Init has to follow, so that the item takes its state
        // from the cache again and counts as locked.
        Services.Require<DataCache>().DeleteKey(item.UNLOCKED_KEY);
        item.Init();

        TapSkin(game, item.Id);
        game.Expect("New skin!");
        // With two tickets one is spent and no ad is needed; with none the count stays at 0 and
        // the item is unlocked all the same.
        Assert.Equal((true, ticketsLeft), (item.IsUnlocked(), Currencies.SkipTickets.GetValue()));
    }

    [Fact]
    public void ARoadItemNamesItsRankAlsoInASharedRewardAndLeadsNowhereWithoutOne()
    {
        // This road has no entry for "moon", so tapping it opens no popup, unlike on the shipped
        // road. The rank shown for the shared reward is its place as second entry, not the 3
        // before the colon.
        using var game = RoadFixture.GameWithRoad("1:10", "3:rope-vine,cloud");
        TapSkin(game, "moon");
        game.Wait(1);

        Assert.Empty(Sight.Popups);
        game.Expect("Rank 2");
    }

    [Fact]
    public void OpeningAtATrailSwitchesTheTabAndItsHighlight()
    {
        using var game = Playing.AtHome();
        List<string> heard = [];
        // Registered before the page is opened, so that a tab switched twice on the way would be
        // heard twice and fail the check for a single event.
        ShopEvents.CategoryUpdated.Register(category => heard.Add(category.Id));

        Page.OpenAndScrollTo(Shop.GetItem("trail-fire")!, animated: false);
        game.Wait(1);

        Assert.Single(heard, ShopCategory.TRAILS);
        Assert.Same(Shop.TrailsCategory, Page.activeCategoryUI!.shopCategory);
        Assert.Equal((true, false), (Page.selectedTrails.ActiveSelf, Page.selectedSkins.ActiveSelf));
        Assert.Equal(Page.trailsCategoryToggle.RectTransform.WorldRect.Center.X, Page.maskTransform.WorldRect.Center.X, tolerance: 1);
    }

    [Theory]
    [InlineData("\"item\": \"shark\"", UIPage.CollectionPage, "shark")]
    [InlineData("\"mode\": \"Challenge\"", UIPage.InGamePage, "basic")]
    [InlineData("\"mode\": \"Race\"", UIPage.TournamentPage, "basic")]
    [InlineData("\"mode\": \"Pachinko\"", UIPage.PachinkoPage, "basic")]
    public void ARewardsButtonLeadsToItsItemOrMode(string reward, UIPage page, string worn)
    {
        const string File = "catalogue/skins.json";
        // Rewrites the first coin reward in the file, which has to be that of peanut's collection,
        // since the dialogs below are opened for it. If another collection with coins came before
        // it, the test would change the wrong reward.
        string Rewarding(string catalogue) =>
            new Regex("\"coins\": \\d+").Replace(catalogue, reward + ", \"modeSprite\": \"icons/gift\"", count: 1);
        using var game = new GameDriver(configure: host =>
            host with { Content = host.Content.With(File, Rewarding(host.Content.Read(File)!)) });
        game.SetPlayerLevel(8);
        game.SeedOwned("peanut");
        game.Home();
        var collection = Shop.GetItem("peanut")!.Collection;

        ShopGallery.OpenUnlisted(RewardPopupsLayout.CompletedCollection, collection);
        game.Wait(1);
        // The completion dialog offers Close in every case but the one whose reward leads to the
        // tournament page.
        Assert.Equal(page != UIPage.TournamentPage, Sight.Buttons().Any(button => button.Name == "Close"));
        game.Home();

        ShopGallery.OpenUnlisted(RewardPopupsLayout.Reward, collection.Reward);
        game.Run("tap \"Claim\"\nwait 1");
        Assert.Equal((page, worn), (Sight.Page, Shop.GetSelectedItem(ShopCategory.SKINS)!.Id));
        Assert.Empty(game.App.Failures);
    }

    /// <summary>
    /// Works from whatever page or popup is up, since it starts at home. It taps the dot of the
    /// item's own page first, because cells on other pages are inactive.
    /// </summary>
    static void TapSkin(GameDriver game, string id)
    {
        game.Home();
        game.Tap("Collection");
        game.Tap($"Page {Shop.GetItem(id)!.Collection.CollectionPage}");
        game.Tap($"{id} ItemUI");
    }
}
