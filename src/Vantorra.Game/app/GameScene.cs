/*
 * Assembles the game scene in an order set by what each part needs. The camera comes first, then
 * the backdrop built for it, then the root object with GameManager and the other managers.
 * ShellTemplate.Build runs last, because it fills in members of managers that AddManagers has
 * stored on the game.
 */
namespace Vantorra.Game;

/// <summary>The second scene, in which the whole game is played.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = CameraTemplate.Build(out var cameraManager);
        var backdrop = BackdropTemplate.Build(cameraManager.camera);
        // The backdrop is built from the camera, and the camera's boundaries need the backdrop, so
        // this link can only be made once both exist.
        cameraManager.cameraBoundariesSetter.BackGroundObject = backdrop.Transform;

        var root = new SceneObject("GameManager");
        var game = root.Add(new GameManager { cameraManager = cameraManager });
        AddManagers(root, game);

        return [root, camera, backdrop, GhostTool2D.Build(), .. ShellTemplate.Build(game)];
    }

    /// <summary>
    /// Managers that other code reaches through GameManager are stored in its fields.
    /// RaceGhostsManager and QuickActionsManager are only added to the root.
    /// </summary>
    static void AddManagers(SceneObject root, GameManager game)
    {
        game.eventsManager = root.Add<EventBusManager>();
        game.analyticsManager = root.Add<AnalyticsManager>();
        game.remoteSettingsDataLoader = root.Add<RemoteSettingsDataLoader>();
        root.Add<RaceGhostsManager>();
        game.levelManager = root.Add<LevelsManager>();
        game.modeManager = root.Add(new ModeManager { gameModes = GameModeCatalogue.Build() });
        // The level is given as a function, so each call asks for the current mode and level
        // instead of keeping those of scene construction, when the screens are not yet built.
        game.colorChanger = root.Add(new ColorChanger
        {
            cameraBackground = game.cameraManager.camera,
            currentLevel = () => game.modeManager.GetCurrentGameMode().GetCurrentLevel(),
        });

        game.shopController = root.Add(new ShopController());
        game.seasonalEventsManager = root.Add<SeasonalEventsManager>();
        game.rouletteManager = root.Add<RouletteManager>();
        game.incentiveManager = root.Add<IncentiveManager>();

        game.pachinkoManager = root.Add<PachinkoManager>();
        game.patcher = root.Add<Patcher>();
        game.xpManager = root.Add<XPManager>();
        game.trophyRoadManager = root.Add<TrophyRoadManager>();

        game.leaderboardManager = root.Add(new LeaderboardManager());
        game.marketManager = root.Add<MarketManager>();
        game.blackMarketManager = root.Add<BlackMarketManager>();
        game.timerManager = root.Add<TimerManager>();

        game.gameLocalNotificationManager = root.Add(new GameLocalNotificationManager
        {
            maxNotificationPerDay = 2,
            minHourToSendNotification = 1,
            daysCountToReTriggerNotifications = 3,
            _localNotificationsSettings = LocalNotificationsSettings.GetSettings(),
        });

        game.uiManager = root.Add<UIManager>();
        game.adsManagerOld = root.Add<AdsManagerOld>();
        root.Add<QuickActionsManager>();
        game.updateManager = root.Add<UpdateManager>();
    }
}
