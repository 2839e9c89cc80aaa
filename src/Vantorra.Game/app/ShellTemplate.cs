/*
 * Builds the menu bar, settings and screens, then wires them to the managers of a GameManager
 * whose fields must already be set. The pages are indexed by their UIPage, and the rest of Build
 * looks up its holders and controllers there. The result is the canvas with all the screens and a
 * separate object for the SplashManager.
 */
namespace Vantorra.Game;

/// <summary>Joins the screens with the menu bar, the settings and the boot sequence, and hands the managers their parts of them.</summary>
public static class ShellTemplate
{
    public static SceneObject[] Build(GameManager game)
    {
        var bar = MenuBarLayout.Build().Out(out MenuBar menuBar);
        var settings = SettingsLayout.Build();
        var screens = FlowCanvas.Build(Screens.All(), bar, settings);
        // Two pages with the same UIPage make ToDictionary throw, and so does a lookup below for a
        // page that Screens.All does not supply. Popups and widgets are filtered out first.
        var pages = screens.Require<UIFlowManager>().allElements
            .Select(container => container.MainElement)
            .Where(element => element.Type == UIFlowElement.ElementType.Page)
            .ToDictionary(page => page.UIPage);
        foreach (var (id, page) in pages)
            PageChrome.Of(id).Surround(page, menuBar);
        pages[UIPage.HomePage].enabledSceneObjects.Add(settings);

        game.modeManager.inGameUIHolder = pages[UIPage.InGamePage].ShownContent.Transform;
        game.modeManager.endGameUIHolder = pages[UIPage.EndGamePage].ShownContent.Transform;
        game.gameModeManager = pages[UIPage.GameModePage].SceneObject.Require<GameModeManager>();
        // The search includes inactive tabs. If the bar has no tournament tab, the field becomes
        // null.
        game.uiManager.tournamnetTab = bar.GetInChildren<MenuBarTabTournament>(includeInactive: true)?.tab;

        // The toggler sits in the home page, but what it shows goes elsewhere: its page into the
        // seasonal page and its popup into the popup layer.
        pages[UIPage.HomePage].ShownContent.Out(out SeasonalEventThemeToggler seasons);
        seasons.pageContainer = pages[UIPage.SeasonalEasterPage].ShownContent.Transform;
        var popups = screens.Search(layer => layer.Name == FlowCanvas.PopupsName, includeInactive: true)!;
        popups.Holding(UnlistedDialogs(game));
        seasons.popupContainer = popups.Transform;
        game.seasonalEventsManager.rootCanvasScaler = screens.Require<CanvasScaler>();

        var market = pages[UIPage.ShopPage].ShownContent;
        market.Out(out game.marketCoinsUI).Out(out game.blackMarketUI).Out(out ScrollView marketList);
        game.marketManager.ScrollRect = marketList;

        var shop = pages[UIPage.CollectionPage].ShownContent.Out(out game.shopControllerUI);
        // The splash manager gets the collection page and its viewer directly, so that page has to
        // be built before this point.
        var splash = new SplashManager { shopCanvas = shop, shopMenuViewer = shop.Require<MenuViewer>() };
        return [screens, new SceneObject(SplashManager.ObjectName, splash)];
    }

    /// <summary>The flow manager does not list these, so the root's references are the only way to them.</summary>
    static SceneObject UnlistedDialogs(GameManager game) => Kit.Group(
        "Unlisted Dialogs",
        RewardPopupsLayout.Reward().Out(out game.rewardCollectionCompletedPopup),
        RewardPopupsLayout.NewItem().Out(out game.skinUnlockCollectionManager),
        NormalSkinUnlockPopupLayout.Build().Out(out game.normalSkinUnlockPopupUIManager)).Inactive();
}
