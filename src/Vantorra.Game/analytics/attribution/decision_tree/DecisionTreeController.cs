/*
 * Waits for the remote settings and the player's location, then recomputes the value whenever an
 * ad is watched. SubInit starts this in the background under a token that SubReset cancels. The ad
 * counts live in the local cache and so span sessions, while the revenue figure is loaded anew on
 * each init. Failures in reading or evaluating the tree are logged and do not reach the ad events.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Analytics;

/// <summary>The conversion value comes from a remote tree over the country's revenue per mille and the ads watched.</summary>
public sealed class DecisionTreeController : AbstractConversionValueController
{
    public const string COUNT_INTER_KEY = "CVC_countInterstitial";
    public const string COUNT_REWARDED_KEY = "CVC_countRewarded";
    public const string FIRST_INSTALL_KEY = "CONVERSION_VALUE_FIRST_INSTALL";

    const int FirstUpdateMilliseconds = 500;

    ConfigFile? config;
    CancellationTokenSource? initCancellation;
    float rpm;

    [JsonIgnore]
    public override string Version => config?.Version ?? NotDefined;

    /// <summary>
    /// Until a config is loaded, the default of 24 hours applies.
    /// </summary>
    bool HasExpired => HoursHavePassed(config?.TrackedTime ?? DefaultTrackedHours);

    protected override void SubInit()
    {
        // Drops the handlers and the pending start of an earlier init, so no ad is counted twice.
        // ResetController would not do here: it would clear the Manager that Init has just set.
        SubReset();
        initCancellation = new CancellationTokenSource();
        SubInitAsync(initCancellation.Token).HandleBackgroundException();
    }

    protected override void SubReset()
    {
        WatchedAds.Current.InterstitialSeen -= OnInterstitialSeen;
        WatchedAds.Current.RewardEarned -= OnRewardEarned;
        initCancellation?.Cancel();
        initCancellation?.Dispose();
        initCancellation = null;
    }

    /// <summary>
    /// Null means that there is no settings service, no section or a failed read; the caller treats
    /// these alike.
    /// </summary>
    static ConfigFile? RetrieveConfigFile()
    {
        try
        {
            var file = Services.Find<RemoteSettingsService>()?.GetConfig<AttributionConfigFile>();
            return file?.conversion_value is { } tree ? new ConfigFile(tree) : null;
        }
        catch (Exception exception)
        {
            QuorLog.Exception(AttributionManager.LOG_EMITTER_ID, exception);
            return null;
        }
    }

    async Task SubInitAsync(CancellationToken token)
    {
        var services = ServicesManager.Instance!;
        // Done before the first wait, so the tracked hours run from the first start and not from
        // the arrival of the settings.
        LoadFirstStart(Manager!.DataCacheLocal!, FIRST_INSTALL_KEY);
        await services.WaitForService<RemoteSettingsService>(token);
        // Loaded before HasExpired is asked, since the config carries the tracked hours.
        config = RetrieveConfigFile();
        if (HasExpired)
            return;
        if (config == null)
        {
            SetNewConversionValue(0, CoarseConversionValue.Low);
            return;
        }

        await services.WaitForService<GeoLocationService>(token);
        // A reset may have come during the wait; going on would subscribe handlers that SubReset
        // has already removed.
        token.ThrowIfCancellationRequested();
        // Comes before the subscriptions, so the first counted ad is evaluated with the country's
        // figure.
        LoadRpm(config);
        WatchedAds.Current.InterstitialSeen += OnInterstitialSeen;
        WatchedAds.Current.RewardEarned += OnRewardEarned;

        await Delay.Milliseconds(FirstUpdateMilliseconds, token);
        UpdateConversionValue();
    }

    /// <summary>
    /// On failure the figure stays as it was, 0 at first, and the tree is still evaluated.
    /// </summary>
    void LoadRpm(ConfigFile file)
    {
        try
        {
            rpm = file.GetRpmForCountry(Services.FindRegistered<GeoLocationService>()?.GeoLocationData.CountryCode);
        }
        catch (Exception exception)
        {
            QuorLog.Exception(AttributionManager.LOG_EMITTER_ID, exception);
        }
    }

    void OnInterstitialSeen() => CountOneMore(COUNT_INTER_KEY);

    void OnRewardEarned() => CountOneMore(COUNT_REWARDED_KEY);

    int ReadCount(string key) => Manager?.DataCacheLocal?.GetInt(key, 0) ?? 0;

    /// <summary>
    /// Stores the new count first, because UpdateConversionValue reads it back from the cache.
    /// </summary>
    void CountOneMore(string key)
    {
        Manager?.DataCacheLocal?.SetInt(key, ReadCount(key) + 1);
        UpdateConversionValue();
    }

    void UpdateConversionValue()
    {
        if (config == null || HasExpired)
            return;

        // Stays 0 when the tree throws; the manager ignores that 0 if its current value is already
        // 0 or more.
        int value = 0;
        try
        {
            value = config.ComputeConversionValue(new Dictionary<string, float>
            {
                ["rpm"] = rpm,
                ["cnt_interstitial"] = ReadCount(COUNT_INTER_KEY),
                ["cnt_rewarded"] = ReadCount(COUNT_REWARDED_KEY),
            });
        }
        catch (Exception exception)
        {
            QuorLog.Exception(AttributionManager.LOG_EMITTER_ID, exception);
        }

        SetNewConversionValue(value, CoarseConversionValue.Low);
    }
}
