using static Vantorra.Game.UI.MenuBarTab;

namespace Vantorra.Game.Tests;

public class ShellTests
{
    static MenuBarTab TournamentTab => GameManager.Instance.uiManager.tournamnetTab!;

    [Fact]
    public void EachTabOpensItsPageAndTheTournamentWaitsForTheRaceMode()
    {
        using var game = Playing.AtHome();
        (string Tab, UIPage Page)[] tabs =
            [("Shop", UIPage.ShopPage), ("Collection", UIPage.CollectionPage), ("Modes", UIPage.GameModePage), ("Home", UIPage.HomePage)];
        foreach (var (tab, page) in tabs)
        {
            game.Tap(tab);
            Assert.Equal(page, Sight.Page);
            Assert.Equal(tab, Assert.Single(Scene.FindAll<MenuBarTab>(), found => found.State == TabState.SELECTED).tabName);
            Assert.NotNull(CurrencyDisplayText.GetCurrencyDisplayText(Currencies.SkinCoins));
        }

        Input.Send(new InputEvent.KeyPressed(Key.T));
        game.Frames(2);
        Assert.Equal(TabState.LOCKED, TournamentTab.State);
        game.Tap("Tournament");
        Assert.Equal(UIPage.HomePage, Sight.Page);

        Playing.Modes.Unlock(GameModeType.Race);
        GameManager.Instance.uiManager.UpdateRaceUI();
        Assert.Equal(TabState.UNSELECTED, TournamentTab.State);
        new UIManager { tournamnetTab = null }.MarkRaceUnlocked();
    }

    [Fact]
    public void ASlowBootLeavesTheSplashOnTimeAndStillRunsToItsEnd()
    {
        using var game = new GameDriver();
        game.SkipConsent();
        game.WaitUntil(() => Scene.Find<SplashManager>() != null, "the game scene", 30);
        var splash = Scene.Find<SplashManager>()!;
        splash.minDelay = splash.maxDelay = 0;

        game.WaitUntil(() => splash.IsDestroyed, "the end of the splash");
        game.Wait(1);

        Assert.Equal(UIPage.HomePage, Sight.Page);
        Assert.True(splash.shopMenuViewer.Enabled);
        Assert.False(splash.shopCanvas.ActiveSelf);
        Assert.NotEmpty(GameManager.Instance.gameModeManager.GameModeItemsUI);
    }

    [Fact]
    public void TheModesPageLeadsWithWhatCanBePlayedAndKeepsLockedModesShut()
    {
        using var game = Playing.AtHome();
        game.Run("tap \"Modes\"\ntap \"Grapple\"");
        Assert.Equal(UIPage.GameModePage, Sight.Page);
        game.Home();

        var challenge = Playing.Modes.GetGameMode(GameModeType.Challenge)!;
        challenge.Unlock();
        challenge.SetUnlockedLevels(2);
        challenge.SetCurrentLevel(3);
        Playing.Modes.Unlock(GameModeType.MechanicalGrapple);
        Physics.Gravity = Vector2.Zero;
        game.Run("tap \"Modes\"\nexpect \"2 / 2\"");

        var order = GameManager.Instance.gameModeManager.content.Children.Select(card => card.SceneObject.Name).Where(name =>
            name != "Normal");
        Assert.Equal(["Grapple", "Challenge", "Lucky Drop"], order.Take(3));
        Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
        Assert.Equal("1", game.Pref("ModeAlreadyAnimatedOnHome-MechanicalGrapple"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void OnlyAReturningPlayerHearsOfTheTrophyRoadAndOnlyOnce(int level, bool isTold)
    {
        using var game = new GameDriver();
        game.Set("NormalCurrentLevel", level);
        Assert.Equal(isTold, IsToldAtStart());

        game.Restart();
        Assert.False(IsToldAtStart());

        bool IsToldAtStart()
        {
            game.PassSplash();
            return Sight.Popups.Contains(UIPopup.VersionUpdatePopup);
        }
    }

    [Fact]
    public void TheSettingsShowTheVersionAndCoverTheMenuBar()
    {
        using var game = Playing.AtHome();
        var application = Services.Require<ApplicationIdService>();

        game.Tap("Settings");
        game.Expect($"v{application.Version} ({application.BuildNumber})");
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name is "Play" or "Modes");

        game.Tap("Close");
        Assert.True(Sight.IsHome);
    }

    [Fact]
    public void AShortcutStartsItsModeOnceTheSplashIsGone()
    {
        using var game = new GameDriver();
        game.Frames();
        QuickActionsPlugin.shortcut = new QuickAction { type = "StartNextLevel" };

        game.PassSplash();
        game.WaitForPlayer();

        Assert.Equal(UIPage.InGamePage, Sight.Page);
        Assert.Equal(
            [("StartNextLevel", "Stage 1"), ("StartNextLevelRace", "")],
            QuickActionsManager.Instance.Offered.shortcuts.Select(shortcut => (shortcut.type, shortcut.subtitle)));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("a},{b")]
    [InlineData("ends in \\")]
    [InlineData("two\nlines, \"icon\":7")]
    public void ShortcutsReadBackAsTheyWereWritten(string text)
    {
        var list = new DynamicShortcutList
        {
            shortcuts = [new() { type = text, title = text }, new() { icon = 3, image = text, subtitle = text }],
        };

        Assert.Equivalent(list.shortcuts, DynamicShortcutList.FromJson(list.ToJson()).shortcuts, strict: true);
        Assert.Empty(DynamicShortcutList.FromJson(new DynamicShortcutList().ToJson()).shortcuts);
    }

    [Fact]
    public void TheAdsFacadeRewardsInsideTheCallAndFaultsItsTaskWhenTheRewardThrows()
    {
        var ads = new AdsManagerOld();
        int rewards = 0;

        Assert.True(ads.StartRewarded("Skip", () => rewards++).IsCompletedSuccessfully);
        Assert.Equal(1, rewards);
        Assert.True(ads.StartRewarded("Skip", () => throw new InvalidOperationException()).IsFaulted);
    }

    [Fact]
    public void ARatingIsDueAtEveryTenthLevelFromTheTwentieth()
    {
        using var game = Playing.AtHome();
        foreach (int level in (int[])[10, 25, 20])
        {
            GameManager.Instance.levelManager.SetLevel(GameModeType.Normal, level);
            Assert.Equal(level != 20, GameManager.Instance.adsManagerOld.ShowRatePopup().IsCompleted);
        }

        game.Expect("Enjoying Vantorra?");
    }

    [Fact]
    public void TheSkipAllowanceComesBackWithANewDayWhetherTheGameRunsOrNot()
    {
        using var game = Playing.AtHome();
        foreach (string nextDay in (string[])["clock +24\nwait 3", "clock +24\nrestart\nhome"])
        {
            GameManager.Instance.adsManagerOld.CurrentRewardedLevelSkip = 3;
            game.Run(nextDay);
            Assert.Equal(0, GameManager.Instance.adsManagerOld.CurrentRewardedLevelSkip);
        }
    }
}
