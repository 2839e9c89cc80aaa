namespace Vantorra.Game;

/// <summary>What a host calls to turn a new app into the game.</summary>
public static class VantorraGame
{
    public const string Title = "Vantorra";

    public static void Start(App app)
    {
        app.Start(StartUp, new SceneDefinition("Boot", BootScene.Build), new SceneDefinition("Game", GameScene.Build));
        Log.Guard(InGameEditor.OnGameStartStatic);
    }

    static void StartUp()
    {
        Device.Analytics.CrashReporter.Start(SentryOptionsConfiguration.Configure);
        QuorvelerChecker.OnGameStartStatic();
        AnalyticsCenter.OnGameRuntimeLoaded();
        DateUtilities.TriggerSetInstallDate();
    }
}
