/*
 * Covers the full-screen popups that announce items, rewards, new modes and skin progress, and
 * what is left once they close: the page, the coin widget and the chosen items. Requests reach the
 * popup layer through Flow, either directly with Open or by unlocking an item, and wait there
 * while another popup shows. The tests then tap through them by button name, often waiting a
 * second for one popup to give way to the next. Most checks concern that handover, where a press,
 * a page change or a widget could come too early.
 */
using static Vantorra.Game.UI.ActionButton;
using static Vantorra.Game.UI.PopUpFullScreen;

namespace Vantorra.Game.Tests;

public class EndPopupTests
{
    /// <summary>
    /// Read again on each use, because every test starts a game of its own and a stored instance
    /// would outlive it.
    /// </summary>
    static UIFlowManager Flow => UIFlowManager.Instance;

    static bool ShowsCoins => Flow.FindCustomWidgetContainer(UIWidget.SkinCoinsWidget)!.IsOpen;

    [Fact]
    public void QueuedItemsAreEquippedOrPassedAndTheCoinsComeBackAfterTheLast()
    {
        using var game = Playing.AtHome();
        // Data of the wrong type must be refused with false, and the refusal must not block the
        // item popups requested next.
        Assert.False(Flow.OpenCustomPopupWithResult(UIPopup.EndGamePopup, "no screen's data"));
        var shop = ShopController.Instance;
        // Each unlock asks for its own popup, so the rope shows first and the trail waits behind
        // it.
        foreach (string id in (string[])["rope-vine", "trail-snow"])
            shop.GetItem(id)!.Unlock(null, addXp: false);

        game.Run("expect \"New rope!\"\ntap \"Equip it!\"\nexpect \"New trail!\"");
        // The coins must stay hidden between two queued popups, not just while one is open.
        Assert.False(ShowsCoins);
        game.Run("wait 1\ntap \"Next\"");

        Assert.True(ShowsCoins);
        Assert.Equal("rope-vine", shop.GetSelectedItem(ShopCategory.ROPES)!.Id);
        // "Next" passes the trail by, so the earlier choice remains, while the rope above was
        // equipped.
        Assert.Equal("trail-breeze", shop.GetSelectedItem(ShopCategory.TRAILS)!.Id);
    }

    [Fact]
    public void TheCoinsComeBackToAMenuWhicheverPopupIsTheLast()
    {
        using var game = Playing.AtHome();
        game.Tap("Shop");
        ShopController.Instance.GetItem("owl")!.Unlock(null, addXp: false);
        // The last popup is now of another kind than the item's. The coins must wait for it too,
        // and return over the shop as they do over the home page.
        Flow.OpenCustomPopup(UIPopup.TrophyRoadPopup);

        game.Run("tap \"Next\"\nwait 1");
        Assert.False(ShowsCoins);
        game.Run("tap \"Back\"\nwait 1");

        Assert.True(ShowsCoins);
    }

    [Fact]
    public void TheGiftTakesNoPressThatBeganBeforeItCouldBeSeen()
    {
        using var game = Playing.Level(GameModeType.Normal);
        game.Fly(PilotStyle.Steady);
        // The press begins during the level and is held until the gift is on screen, then released
        // over it.
        game.Press();
        game.WaitUntil(() => Gift() != null, "the gift", 10);
        var gift = Gift()!.Point;

        // The gift comes as the level's fill ends, after the card's first half second, so only the press
        // held from before is to be ignored.
        game.Move(gift);
        game.Release();
        Assert.NotNull(Gift());

        // A press that both begins and ends on the visible gift does claim it.
        game.Tap("Claim");
        game.Expect("40%");

        static TapTarget? Gift() => Sight.Buttons().FirstOrDefault(button => button.Name == "Claim");
    }

    [Fact]
    public void ADoubleClickDoesNotReachThePageBetweenTwoRewards()
    {
        using var game = Playing.AtHome();
        Open(FullScreenType.RewardTrophyRoad, TrophyRoadReward.Coins(1, 50));
        Open(FullScreenType.RewardTrophyRoad, TrophyRoadReward.Coins(2, 75));
        game.Wait(1);
        // The point is stored as a position, not as a button, so that both taps hit the same place
        // whatever lies there by then.
        var overPlay = Flow.LivePopup<PopUpFullScreen>(UIPopup.EndGamePopup)!.nextButton.Transform.Position;

        game.Tap(overPlay);
        // The second tap falls while one reward gives way to the other. It must neither reach the
        // page beneath, which would leave HomePage, nor dismiss the second reward, whose x75 is
        // expected below.
        game.Tap(overPlay);

        Assert.Equal(UIPage.HomePage, Sight.Page);
        game.Expect("x75");
    }

    [Fact]
    public void TheLastItemIsTickedOffAndItsCollectionTurnsGolden()
    {
        using var game = Playing.AtHome();
        var collection = ShopController.Instance.GetItem("owl")!.Collection;
        // Four of the five items are unlocked without a popup and the count is set to match, so
        // that unlocking Items[0] completes the collection.
        foreach (var item in collection.Items[1..])
            item.UnlockSilently();
        collection.CurrentUnlockedItemsCount = 4;

        collection.Items[0].Unlock(null, addXp: false);
        game.Expect($"+{collection.Items[0].XPAmount}");
        // The item just won is Items[0], yet the A stands on the fifth mark, so a mark's place
        // does not follow the item's index.
        Assert.Equal("DDDDA", Marks());

        game.Run("tap \"Next\"\nexpect \"Collection complete!\"\nwait 4");
        Assert.Equal("GGGGG", Marks());

        // Reduces each mark to one letter, the character that follows the "ENABLED_" prefix in its
        // state's name. A state with a name of eight characters or fewer would throw here.
        static string Marks() => string.Concat(
            Flow.LivePopup<CollectionProgressBar>(UIPopup.EndGamePopup)!.Elements.Select(mark =>
                mark.CurrentState.ToString()["ENABLED_".Length]));
    }

    [Fact]
    public void TheXpOfAWonSkinLiesClearOfTheCollectionRow()
    {
        using var game = new GameDriver();
        // The percentage is stored before the game first starts, so that a single level brings the
        // skin to its "Unlock" button.
        game.Set(NormalSkinItemUnlockRandomizer.CURRENT_PERCENTAGE_KEY, 95);
        game.Run("home\ntap \"Play\"\nautoplay\nexpect \"Unlock\"\nwait 1");
        var bar = Flow.LivePopup<CollectionProgressBar>(UIPopup.EndGamePopup)!;
        var card = bar.Background.RectTransform.WorldRect;
        var given = Scene.Find<SkinContentPopUp>()!.givenXp;
        // The label has to be visible first, or the check for overlap would prove nothing.
        Assert.True(given.ActiveInHierarchy);
        Assert.False(given.RectTransform.WorldRect.Overlaps(card), "The skin's XP lies on the collection.");

        // Revealed, the title stays the look's own.
        Assert.True(Sight.Shows(EndPopupLooks.Load().skinProgressGraphicsData.titleText), Sight.Describe());

        game.Run("tap \"Unlock\"\nexpect \"New skin!\"\nwait 1.5");
        // The bar and its card are fetched again, because "New skin!" is a new popup and the old
        // references belong to the one before.
        bar = Flow.LivePopup<CollectionProgressBar>(UIPopup.EndGamePopup)!;
        card = bar.Background.RectTransform.WorldRect;
        var mark = Assert.Single(bar.Elements, mark => mark.xpFx.ActiveInHierarchy);
        var pill = mark.xpFx.RectTransform.WorldRect;
        // The label must lie inside the card on all four sides. The checks below add that it
        // covers no mark, its own included, and that no button lies on the card.
        Assert.True(pill.Y >= card.Y && pill.YMax <= card.YMax && pill.X >= card.X && pill.XMax <= card.XMax, $"The new mark's XP {pill} leaves the card {card}.");
        Assert.DoesNotContain(bar.Elements, other => other.RectTransform.WorldRect.Overlaps(pill));
        Assert.DoesNotContain(Sight.Buttons(), button => button.Control.RectTransform.WorldRect.Overlaps(card));
    }

    [Fact]
    public void AnOfferedSkinIsGivenAndNotOfferedAgain()
    {
        using var game = Playing.AtHome();
        var skin = ShopController.Instance.GetItem("wizard")!;

        Flow.OpenCustomPopup(UIPopup.IncentiveRewardedSkinUnlockPopup, skin);
        game.Run("tap \"Unlock\"\nexpect \"New skin!\"\nhome");

        Assert.True(skin.IsUnlocked());
        // The same request is now refused, since the skin is owned.
        Assert.False(Flow.OpenCustomPopupWithResult(UIPopup.IncentiveRewardedSkinUnlockPopup, skin));
    }

    [Fact]
    public void AProgressScreenWithNoSkinLeftCanBeClosed()
    {
        using var game = Playing.AtHome();
        // With every item of the randomizer unlocked, the screen has no skin to show progress for.
        // It must still offer "Next" and lead home.
        foreach (var item in NormalSkinItemUnlockRandomizer.Load().AllItems)
            item.UnlockSilently();

        Open(FullScreenType.SkinProgress, null);
        game.Run("tap \"Next\"\nwait 1");

        Assert.True(Sight.IsHome);
    }

    /// <summary>
    /// Each row gives the reward's value, the page expected after "Try it!", the mode expected, or
    /// null where it is not checked, and sometimes a name that the popup must show. The curling row
    /// expects no move: the page and mode stay those of the level just played.
    /// </summary>
    [Theory]
    [InlineData("challenge 1", UIPage.InGamePage, GameModeType.Challenge, "challenge 1")]
    [InlineData("grapple", UIPage.InGamePage, GameModeType.MechanicalGrapple)]
    [InlineData("pachinko", UIPage.PachinkoPage, null)]
    [InlineData("tournament", UIPage.HomePage, null)]
    [InlineData("curling", UIPage.EndGamePage, GameModeType.Normal)]
    public void TryingAModeLeadsIntoIt(string value, UIPage page, GameModeType? mode, string? name = null)
    {
        using var game = Playing.AtHome();
        // A level is played first, so every row starts from the end screen in Normal mode.
        game.Run("tap \"Play\"\nautoplay");
        game.ReachEndScreen();
        var reward = new TrophyRoadReward(2, TrophyRoadReward.RewardType.MODE, value);
        reward.Claim(delayed: true);

        Open(FullScreenType.ModeUnlock, reward);
        game.Wait(1);
        // The tournament is the only one of these rewards that offers no way to decline.
        Assert.Equal(value != "tournament", Sight.Buttons().Any(button => button.Name == "Close"));
        if (name != null)
            game.Expect(name);
        game.Run("tap \"Try it!\"\nwait 1");

        Assert.Equal(page, Sight.Page);
        // The tournament row goes to the home page and finds one more popup there. The others must
        // leave the layer empty.
        Assert.Equal(value == "tournament" ? 1 : 0, Flow.GetRemainingElementsOnLayer(UIFlowManager.PopupLayer));
        if (mode != null)
            Assert.Equal(mode, GameManager.Instance.modeManager.CurrentGameModeType);
        Assert.Empty(game.App.Failures);
    }

    /// <summary>
    /// Here the player is already on the home page, so the tournament popup has to come without a
    /// change of page to bring it.
    /// </summary>
    [Fact]
    public void TournamentsThatAreWonOnTheHomePageOpenThereAtOnce()
    {
        using var game = Playing.AtHome();
        var reward = new TrophyRoadReward(2, TrophyRoadReward.RewardType.MODE, "tournament");
        reward.Claim(delayed: true);
        Open(FullScreenType.ModeUnlock, reward);

        game.Tap("Try it!");
        game.WaitForPopup(UIPopup.NewTournamentPopup);
        game.Home();
        game.Tap("My League");

        Assert.Equal(UIPage.TournamentPage, Sight.Page);
        Assert.Empty(game.App.Failures);
    }

    /// <summary>
    /// The mode is Pachinko in both rows, so the page open during the popups decides: from the game
    /// the player returns to the board, but one who has moved on to the shop stays there.
    /// </summary>
    [Theory]
    [InlineData(UIPage.InGamePage, UIPage.PachinkoPage)]
    [InlineData(UIPage.ShopPage, UIPage.ShopPage)]
    public void AnItemWonInPachinkoLeadsBackToTheBoardHoweverLongThePopupsStay(UIPage during, UIPage after)
    {
        using var game = Playing.AtHome();
        Flow.OpenCustomPage(during);
        GameManager.Instance.modeManager.SetCurrentGameModeType(GameModeType.Pachinko);
        ShopController.Instance.GetItem("owl")!.Unlock(null, addXp: false);
        Open(FullScreenType.RewardTrophyRoad, TrophyRoadReward.Coins(1, 50));

        game.Run("tap \"Equip it!\"\nexpect \"x50\"\nwait 3");
        // One popup is closed and the other has been up for three seconds, and still the page must
        // not change. The return waits for the last popup to close, not for a fixed time.
        Assert.Equal(during, Sight.Page);
        game.Run("tap \"Next\"\nwait 1");

        Assert.Equal(after, Sight.Page);
    }

    [Fact]
    public void AnActionButtonKeepsNothingOfItsEarlierState()
    {
        using var game = Playing.AtHome();
        // The high sorting order and the backdrop put the sample over the home page, so that the
        // texts listed at the end are the button's alone.
        Scene.Add(Kit.Canvas("Sample", short.MaxValue).Holding(Kit.Backdrop(), ActionButtonLayout.Build().Out(out ActionButton button)));
        List<ButtonState> clicks = [];
        var data = new ActionButtonData { buttonText = "Go", useBackground = true, infoText = "Daily limit: 1/3" };

        ButtonState[] faces = [ButtonState.AVAILABLE_FREE, ButtonState.AVAILABLE_REWARDED, ButtonState.LOCKED_BUTTON];
        // Going through the states twice puts each one after a different one, for example
        // AVAILABLE_FREE after LOCKED_BUTTON, so anything left over from the earlier state shows.
        foreach (var state in faces.Concat(faces))
        {
            button.InitState(state, () => clicks.Add(state), data);
            game.Tap("Go");
            Assert.Equal(state != ButtonState.LOCKED_BUTTON, Sight.Shows(data.infoText));
        }

        // Six taps must give six clicks. A listener kept from an earlier InitState would add
        // entries, and the locked button has to report its clicks as well.
        Assert.Equal(faces.Concat(faces), clicks);
        button.InitState(ButtonState.LOCKED_FULL, null, data);
        game.Expect("Available in ");
        button.InitState(ButtonState.LOCKED_FULL, null, data with { hasCustomLockedText = true, customLockedText = "Closed" });
        // Two seconds give a countdown left running from the state before the chance to overwrite
        // "Closed".
        game.Wait(2);
        Assert.Equal(["Daily limit: 1/3", "Closed"], Sight.Texts());
    }

    /// <summary>
    /// The result is dropped, because a request that has to wait behind another popup returns false
    /// as well.
    /// </summary>
    static void Open(FullScreenType type, object? data) =>
        Flow.OpenCustomPopup(UIPopup.EndGamePopup, new PopUpFullScreenData(type, data, SkinUnlockMode.None));
}
