/*
 * Starts the settings load in the background and gives access to its result. Init returns
 * IN_PROGRESS at once, while AsyncInit checks the dependencies, lets the controller load and
 * raises OnInitialized with the final status. Afterwards GetConfig reads from the controller's
 * current text, and the force methods store or clear an override and then load again. Records
 * fetched before a refresh keep their old values, so callers must ask again.
 */
namespace Vantorra.Game.Online;

/// <summary>Obtains this player's settings at start-up, and serves them as typed records.</summary>
[LogEmitter(LOG_EMITTER_ID_CONST)]
public sealed class RemoteSettingsService : IServiceAsync, IServiceAwaited, IServiceTimeoutOverride, IServiceWithDependencies
{
    public const string LOG_EMITTER_ID_CONST = "RemoteSettings";

    readonly RemoteSettingsController controller = new();
    SceneObject? commands;

    public event Action<IServiceAsync, ServiceStatus>? OnInitialized;

    /// <summary>No limit: each download has its own.</summary>
    public int InitTimeoutDelay => -1;

    public SegmentationFile? SegmentationFile => controller.SegmentationFile;

    public REMOTE_FILE_SOURCE RemoteSettingsSource => controller.RemoteSettingsSource;

    public IReadOnlyList<string> InitIssues => controller.InitIssues;

    public Type[] GetDependencyClasses() =>
        [typeof(ApplicationIdService), typeof(DataCacheLocal), typeof(DataCache), typeof(GeoLocationService)];

    public ServiceStatus Init()
    {
        AsyncInit().HandleBackgroundException();
        return ServiceStatus.IN_PROGRESS;
    }

    public async Task<ServiceStatus> AsyncInit()
    {
        var status = await TryStart() ? ServiceStatus.SUCCESS : ServiceStatus.FAILURE;
        // The testers' commands exist only after a successful start and where the in-game editor
        // is available. They survive scene loads, so ResetService has to destroy them.
        if (status == ServiceStatus.SUCCESS && InGameEditor.IsAvailable)
            commands = Scene.Add(
                new SceneObject(nameof(RemoteSettingsCommands), new RemoteSettingsCommands()) { SurvivesSceneLoads = true });
        // Raised for success and failure alike, once the commands are in place.
        OnInitialized?.Invoke(this, status);
        return status;
    }

    public void ResetService()
    {
        commands?.Destroy();
        commands = null;
    }

    /// <summary>A new record at every call. What the settings leave out, or all if they cannot be read, keeps its default.</summary>
    public T GetConfig<T>() where T : class, new() => controller.GetConfig<T>();

    /// <summary>
    /// Skips the built-in text, which only Init falls back to.
    /// </summary>
    public Task ForceRefresh() => controller.GetRemoteOrCachedData();

    public Task ForceBaselineAndRefresh(string baselineId)
    {
        RemoteSettingsController.ForceBaseline(baselineId);
        return ForceRefresh();
    }

    public Task ForceAbGroupAndRefresh(string abTestId, string abGroupId)
    {
        RemoteSettingsController.ForceAbGroup(abTestId, abGroupId);
        return ForceRefresh();
    }

    public Task ClearForcedAndRefresh()
    {
        RemoteSettingsController.ClearForced();
        return ForceRefresh();
    }

    static string? MissingDependency()
    {
        // Checked first because the status query below needs the instance; the configuration comes
        // next because the controller takes its addresses and timeout from it.
        if (ServicesManager.Instance == null)
            return nameof(ServicesManager);
        if (Content.FindSettings<RemoteSettingsConfig>(nameof(RemoteSettingsConfig)) == null)
            return nameof(RemoteSettingsConfig);

        Type[] needed = [typeof(ApplicationIdService), typeof(DataCacheLocal), typeof(GeoLocationService)];
        // Gives the first type whose status is not SUCCESS, so a service that failed or is still
        // starting also counts as missing.
        return needed.FirstOrDefault(type => ServicesManager.Instance.GetServiceStatus(type) != ServiceStatus.SUCCESS)?.Name;
    }

    async Task<bool> TryStart()
    {
        try
        {
            if (MissingDependency() is { } missing)
            {
                QuorLog.Error(LOG_EMITTER_ID_CONST, $"Init failed. {missing} is null!");
                return false;
            }

            // Logged but not fatal: the settings load without analytics.
            if (AnalyticsCenter.Service == null)
                QuorLog.Error(LOG_EMITTER_ID_CONST, "AnalyticsCenter is null! No analytics events will be sent for this session.");
            return await controller.Init();
        }
        catch (ContentException exception)
        {
            // A content failure becomes a FAILURE status, so OnInitialized is still raised.
            QuorLog.Exception(LOG_EMITTER_ID_CONST, exception);
            return false;
        }
    }
}
