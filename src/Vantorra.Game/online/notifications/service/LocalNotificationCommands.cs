namespace Vantorra.Game.Online;

/// <summary>Lets testers list the notifications that leaving would schedule.</summary>
[ExposeClass]
public sealed class LocalNotificationCommands : Component
{
    [ExposeMethod]
    public void ShowNotifs() => Log.Info($"Show Local Notifications done: {Services.Get<LocalNotificationsService>()?.ShowNotifs()}");

    protected override void OnCreated()
    {
        // The first scene may be loaded again, and the earlier copy is still there.
        if (Scene.FindAll<LocalNotificationCommands>().Any(other => other != this))
            SceneObject.Destroy();
        else
            SceneObject.SurvivesSceneLoads = true;
    }
}
