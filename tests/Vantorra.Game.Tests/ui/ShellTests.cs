/*
 * Checks the frame around the game's pages: the tabs of the menu bar, the splash, the popup for
 * returning players and the settings. The tests drive a whole game, either from the home page
 * through Playing.AtHome or from a cold start through GameDriver, and read the outcome through
 * Sight. A cold start has to get past the splash before the home page can be judged.
 */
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
            // Assert.Single demands exactly one selected tab, so a tab that stays selected after
            // another is tapped fails here too.
            Assert.Equal(tab, Assert.Single(Scene.FindAll<MenuBarTab>(), found => found.State == TabState.SELECTED).tabName);
            Assert.NotNull(CurrencyDisplayText.GetCurrencyDisplayText(Currencies.SkinCoins));
        }

        // Neither the T key nor a tap may get past the lock: the tab stays LOCKED and the home
        // page stays open.
        Input.Send(new InputEvent.KeyPressed(Key.T));
        game.Frames(2);
        Assert.Equal(TabState.LOCKED, TournamentTab.State);
        game.Tap("Tournament");
        Assert.Equal(UIPage.HomePage, Sight.Page);

        Playing.Modes.Unlock(GameModeType.Race);
        GameManager.Instance.uiManager.UpdateRaceUI();
        Assert.Equal(TabState.UNSELECTED, TournamentTab.State);
        // There is no assertion, because the point is that a manager without the tab does not
        // throw.
        new UIManager { tournamnetTab = null }.MarkRaceUnlocked();
    }

    [Fact]
    public void ASlowBootLeavesTheSplashOnTimeAndStillRunsToItsEnd()
    {
        using var game = new GameDriver();
        game.SkipConsent();
        game.WaitUntil(() => Scene.Find<SplashManager>() != null, "the game scene", 30);
        var splash = Scene.Find<SplashManager>()!;
        // The delays are cut to 0 as soon as the splash exists, so they cannot be what holds it.
        // Once it is destroyed, its work must still be complete: the shop viewer enabled, the shop
        // canvas inactive and the mode items present.
        splash.minDelay = splash.maxDelay = 0;

        game.WaitUntil(() => splash.IsDestroyed, "the end of the splash");
        game.Wait(1);

        Assert.Equal(UIPage.HomePage, Sight.Page);
        Assert.True(splash.shopMenuViewer.Enabled);
        Assert.False(splash.shopCanvas.ActiveSelf);
        Assert.NotEmpty(GameManager.Instance.gameModeManager.GameModeItemsUI);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void OnlyAReturningPlayerHearsOfTheTrophyRoadAndOnlyOnce(int level, bool isTold)
    {
        using var game = new GameDriver();
        game.Set("NormalCurrentLevel", level);
        Assert.Equal(isTold, IsToldAtStart());

        // The second start must stay silent for both levels, so having told a level 2 player has
        // to be remembered across the restart.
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
}
