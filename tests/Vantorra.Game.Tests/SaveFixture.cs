/*
 * Starts the save's services through StartServices, relaunches an app together with them, and
 * swaps one settings file in a host's content.
 */
namespace Vantorra.Game.Tests;

/// <summary>Starts the save, the identities and the login, in the game's own order.</summary>
public static class SaveFixture
{
    public static HeadlessApp StartSave(this HeadlessApp app) => app.StartServices(
        typeof(DataCacheLocal),
        typeof(ApplicationIdService),
        typeof(SharedData),
        typeof(IdentityManager),
        typeof(QuorLogin),
        typeof(DataCache),
        typeof(UserId));

    public static void RestartSave(this HeadlessApp app, Action? whileClosed = null)
    {
        // The relaunch comes first, since StartSave has to start the services in the new run.
        app.Relaunch(whileClosed);
        app.StartSave();
    }

    public static Host WithSettingsAsset(this Host host, string name, string? json) =>
        host with { Content = host.Content.With($"settings/{name}.json", json) };
}
