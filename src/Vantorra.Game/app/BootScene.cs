/*
 * Builds the boot scene's objects: the services manager made from ServiceList.Types, three objects
 * with one component each, and the splash canvas, which carries its layout and the
 * QuorvelSplashscreen component together.
 */
namespace Vantorra.Game;

/// <summary>The first scene: the splash, shown while the services start.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        ServiceList.BuildManager(ServiceList.Types),
        new SceneObject("Frame Rate", new ApplicationTargetFrameRateManager()),
        new SceneObject("Clear Caching", new ClearCaching()),
        new SceneObject("Local Notification Commands", new LocalNotificationCommands()),
        Kit.Canvas("Splash Screen").Holding(SplashLayout.Build()).With(new QuorvelSplashscreen()),
    ];
}
