/*
 * Serves the names and version from settings that Init loads. Each property reads them through the
 * private Settings, which throws until a load has succeeded, so dependants must start after this
 * service. SharedData uses it to publish the version.
 */
namespace Vantorra.Game.Core;

/// <summary>Tells which application, in which version, is running.</summary>
public sealed class ApplicationIdService : IService
{
    ApplicationIdSettings? settings;

    public string OrgSlug => Settings._orgSlug;

    public string AppSlug => Settings._appSlug;

    public string EntityId => Settings.EntityId;

    /// <summary>The name by which stores and operating systems know the application.</summary>
    public string PackageIdentifier => $"com.{EntityId}";

    public string Version => Settings._version;

    public Version VersionAsObject => Settings.VersionAsObject;

    public int BuildNumber => Settings._buildNumber;

    public int VersionCode => Settings._versionCode;

    ApplicationIdSettings Settings => settings ?? throw new InvalidOperationException($"{nameof(ApplicationIdService)} has not started.");

    public ServiceStatus Init()
    {
        settings = ApplicationIdSettings.GetSettings();
        return settings == null ? ServiceStatus.FAILURE : ServiceStatus.SUCCESS;
    }

    /// <summary>
    /// The loaded settings stay readable after a reset, until the next Init replaces them.
    /// </summary>
    public void ResetService()
    {
    }
}
