/*
 * Plays the loading side of an SDK for one format: Load waits for the configured time and then
 * raises either the loaded or the failed callback, as the script and the debug settings say.
 * Subclasses add showing, and share the IsLoaded flag and Describe. The counters record requests,
 * including those that are never answered.
 */
namespace Vantorra.Game.Ads;

/// <summary>The simulated loading of one format, which a test may script.</summary>
public abstract class SimulatedAds(AD_TYPE type, string format)
{
    public AdCallbacks Callbacks { get; } = new();

    public AD_TYPE Type => type;

    public LoadScript OnLoad { get; set; }

    /// <summary>In dollars. A placeholder earns nothing, and analytics hears just that.</summary>
    public double Revenue { get; set; }

    public int LoadRequests { get; private set; }

    public int ShowRequests { get; protected set; }

    /// <summary>
    /// Stays after the ad has expired or been shown; only the next successful load replaces it.
    /// </summary>
    public AdInfo? LatestAd { get; private set; }

    protected static EditorAdsProviderDebugSettings Settings => EditorAdsProviderDebugSettings.Instance;

    protected bool IsLoaded { get; set; }

    /// <summary>Drops the loaded ad without a word.</summary>
    public void Expire() => IsLoaded = false;

    public void Load(string adUnitId)
    {
        LoadRequests++;
        if (OnLoad == LoadScript.Hang)
            return;

        // Settled when the load is requested, so changing the script or the settings during the
        // wait affects only later loads.
        bool fails = OnLoad == LoadScript.Fail || !Settings.IsAvailable(type);
        SimulatedMediationSdk.After(Settings.loadingTime, () =>
        {
            if (fails)
            {
                Callbacks.RaiseLoadFailed(new AdError(AdErrorCode.NothingToLoad, "No network has an ad.") { WaterfallName = "Simulated" });
                return;
            }

            // Set before the callback, so that a handler can show the ad straight away.
            IsLoaded = true;
            Callbacks.RaiseLoaded(LatestAd = Describe(adUnitId));
        });
    }

    /// <summary>
    /// Called afresh for each load and show, so a revenue set after loading still appears in the ad
    /// that is shown.
    /// </summary>
    protected AdInfo Describe(string adUnitId) =>
        new(adUnitId, format) { NetworkName = "Simulated", CreativeIdentifier = "placeholder", Revenue = Revenue };
}
