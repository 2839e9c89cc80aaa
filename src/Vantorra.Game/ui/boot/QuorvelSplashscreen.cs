namespace Vantorra.Game.UI;

/// <summary>Leaves the first scene once the splash has been seen and the services have started.</summary>
public sealed class QuorvelSplashscreen : Component
{
    const float ShortestShowing = 1.2f;

    public void SkipScene() => Scene.Load(Scene.ActiveIndex + 1);

    protected override void OnFirstFrame() => StartRoutine(LeaveWhenReady());

    protected override void OnDestroyed() => ServicesManagerEvents.OnServicesInitialized -= SkipScene;

    IEnumerator LeaveWhenReady()
    {
        yield return Wait.Seconds(ShortestShowing);

        // Runs at once when the services are up already.
        ServicesManagerEvents.OnServicesInitialized += SkipScene;
    }
}
