namespace Vantorra.Game.Tests;

/// <summary>Starts a headless app with only some services, and without the game's scenes.</summary>
public static class ServiceFixture
{
    /// <summary>Starts the logger, the main-thread executor and then the given services, and waits for all of them.</summary>
    public static HeadlessApp StartServices(this HeadlessApp app, params Type[] services)
    {
        app.BeginServices(services);
        Assert.True(app.RunUntil(() => ServicesManager.Instance is { IsInitialized: true }), string.Join('\n', app.Failures));
        return app;
    }

    /// <summary>The same without the wait, to watch a start-up as it goes.</summary>
    public static HeadlessApp BeginServices(this HeadlessApp app, params Type[] services)
    {
        Type[] always = [typeof(QuorLogger), typeof(MainThreadExecutor)];
        app.App.Start(null, new SceneDefinition("Services", () => [ServiceList.BuildManager(always.Union(services))]));
        return app;
    }
}
