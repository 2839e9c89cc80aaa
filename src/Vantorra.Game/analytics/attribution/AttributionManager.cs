/*
 * Stands between a conversion value controller and the platform's attribution. Init resolves
 * settings and cache, restores the last accepted value and starts the controller, which then calls
 * back through SetConversionValue. Only a value that the platform accepted is kept, stored and
 * reported, so the field, the cache and the analytics agree.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Reports a rising conversion value to the platform's install attribution. Where there is none, it does nothing.</summary>
[LogEmitter(LOG_EMITTER_ID)]
public sealed class AttributionManager : IService, IServiceAwaited, IServiceWithDependencies
{
    public const string LOG_EMITTER_ID = "AttributionManager";
    public const string ConversionValueCacheKey = "CONVERSION_VALUE_LAST_VALUE";

    INativeAttribution? native;
    AbstractConversionValueController? controller;
    AnalyticsCenter? hub;
    int conversionValue;

    public DataCacheLocal? DataCacheLocal { get; private set; }

    public AttributionManagerSettings? Settings { get; set; }

    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal)];

    public Task<ServiceStatus> AsyncInit() => Task.FromResult(Init());

    public ServiceStatus Init()
    {
        if (FindMissingDependency() is { } missing)
        {
            QuorLog.Error(LOG_EMITTER_ID, $"Init failed. {missing} is null!");
            return ServiceStatus.FAILURE;
        }

        hub = AnalyticsCenter.Service;
        if (hub == null)
            QuorLog.Error(LOG_EMITTER_ID, "AnalyticsCenter is null! No analytics events will be sent for this session.");

        // Where attribution does not apply, Init succeeds early: no controller is started, and
        // DirectSetConversionValue returns at its first check.
        native = Device.Analytics.Attribution;
        if (!native.IsAffected)
            return ServiceStatus.SUCCESS;

        // Restored before the controller starts, because a controller may read it or submit a
        // value from within its own Init, and the new value is compared with this one.
        conversionValue = DataCacheLocal!.GetInt(ConversionValueCacheKey, INativeAttribution.NotTaken);
        native.Init();
        controller = Settings!.ConversionControllerSO;
        if (controller == null)
            QuorLog.Error(
                LOG_EMITTER_ID,
                "No conversion controller found. Please, add ConversionControllerSO component to AttributionManagerSettings");
        // Without a controller the service still starts, but nothing here computes values.
        controller?.Init(this);
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        DataCacheLocal = null;
        hub = null;
        Settings = null;
        // The controller is reset after the cache reference is dropped, so its reset cannot write
        // through this manager. The conversion value itself is left as it is until Init reads it
        // again.
        controller?.ResetController();
        controller = null;
    }

    public int GetConversionValue() => conversionValue;

    public Task SetConversionValue(int value, CoarseConversionValue coarse) => DirectSetConversionValue(value, coarse);

    /// <summary>A value that is not above the current one is ignored.</summary>
    public async Task DirectSetConversionValue(int value, CoarseConversionValue coarse)
    {
        // With a current value of 5, a call with 4 or 5 ends here and a call with 6 goes on to the
        // platform.
        if (native is not { IsAffected: true } || value <= conversionValue)
            return;

        // The platform answers with the value now in force, which need not be the one asked for;
        // that answer is what gets stored.
        int accepted = await native.SetConversionValue(value, coarse);
        if (accepted == INativeAttribution.NotTaken || accepted == conversionValue)
            return;

        conversionValue = accepted;
        DataCacheLocal?.SetInt(ConversionValueCacheKey, accepted);
        Report(coarse);
    }

    /// <summary>
    /// Returns the name of the first thing that is missing, or null when all were found; on the way
    /// it fills Settings and DataCacheLocal, which Init relies on.
    /// </summary>
    string? FindMissingDependency()
    {
        if (ServicesManager.Instance == null)
            return nameof(ServicesManager);

        // Settings that were assigned beforehand are kept; the asset is loaded only when there are
        // none.
        Settings ??= Content.FindSettings<AttributionManagerSettings>(AttributionManagerSettings.PATH_IN_RESOURCES);
        if (Settings == null)
        {
            QuorLog.Error(LOG_EMITTER_ID,
                "Could not find settings for the AttributionManager. Please run once in Editor mode to generate them in your Resources folder.");
            return nameof(AttributionManagerSettings);
        }

        DataCacheLocal = Services.Find<DataCacheLocal>();
        return DataCacheLocal == null ? nameof(DataCacheLocal) : null;
    }

    void Report(CoarseConversionValue coarse)
    {
        if (hub == null)
            return;

        // Version and formula come from the active controller, so the reported value can be traced
        // to the rules that made it.
        string version = controller?.Version ?? AbstractConversionValueController.NotDefined;
        string formula = controller?.Formula ?? AbstractConversionValueController.NotDefined;
        hub.SetUserProperty("conversion value", conversionValue);
        hub.SetUserProperty("coarse conversion value", coarse);
        hub.SetUserProperty("conv value version", version);
        hub.SetUserProperty("conv value formula", formula);
        hub.SendEvent("conversion value update", parameters: new()
        {
            ["conversion value"] = conversionValue,
            ["formula"] = formula,
            ["version"] = version,
            ["coarse"] = coarse.ToString(),
        });
    }
}
