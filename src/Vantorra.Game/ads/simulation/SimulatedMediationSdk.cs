/*
 * Offers the SDK's interface to the game and scriptable formats to tests. Interstitial, Rewarded
 * and Banner do the simulated loading and showing, and the setters merely store what they get for
 * later inspection. Every delayed answer, here and in the formats, goes through After.
 */
namespace Vantorra.Game.Ads;

/// <summary>
/// Stands in for a mediation SDK: it shows labelled placeholders, talks to nobody and notes what it was told.
/// It calls back on the main thread, never inside a call.
/// </summary>
public sealed class SimulatedMediationSdk : IMediationSdk
{
    public event Action<SdkConfiguration>? Initialized;

    public bool IsInitialized { get; private set; }

    public SimulatedFullscreenAds Interstitial { get; } = new(AD_TYPE.INTERSTITIAL, "INTER");

    public SimulatedFullscreenAds Rewarded { get; } = new(AD_TYPE.REWARDED, "REWARDED");

    public SimulatedBannerAds Banner { get; } = new();

    /// <summary>
    /// Has callbacks to subscribe to but no simulated ads behind them.
    /// </summary>
    public AdCallbacks Mrec { get; } = new();

    public ConsentDialogState ConsentDialogState { get; set; } = ConsentDialogState.Applies;

    public string? SdkKey { get; private set; }

    public string? UserId { get; private set; }

    /// <summary>
    /// Null means that the SDK was never told, which a test can tell apart from an explicit false.
    /// The other two flags work alike.
    /// </summary>
    public bool? DoNotSell { get; private set; }

    public bool? IsAgeRestrictedUser { get; private set; }

    public bool? HasUserConsent { get; private set; }

    public IReadOnlyList<string>? DataProcessingOptions { get; private set; }

    /// <summary>
    /// The interface sees only the general type, while the public property of the same name keeps
    /// the scripting members within reach.
    /// </summary>
    IFullscreenAds IMediationSdk.Interstitial => Interstitial;

    IFullscreenAds IMediationSdk.Rewarded => Rewarded;

    IBannerAds IMediationSdk.Banner => Banner;

    public void SetSdkKey(string key) => SdkKey = key;

    public void SetUserId(string userId) => UserId = userId;

    /// <summary>
    /// The flag is set before the event, so handlers already find the SDK initialised. A repeated
    /// call raises the event again.
    /// </summary>
    public void InitializeSdk() => After(0, () =>
    {
        IsInitialized = true;
        Initialized?.Invoke(new SdkConfiguration(ConsentDialogState));
    });

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void SetIsAgeRestrictedUser(bool isAgeRestricted) => IsAgeRestrictedUser = isAgeRestricted;

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    /// <summary>
    /// Only the options are kept; the place is ignored.
    /// </summary>
    public void SetDataProcessingOptions(IReadOnlyList<string> options, (int Country, int State)? place = null) =>
        DataProcessingOptions = options;

    public void ShowMediationDebugger() => Log.Info("The simulated mediation SDK has no networks to debug.");

    /// <summary>
    /// Looks through the latest loaded ad of each format and gives null if none has this id. Should
    /// formats share an id, the interstitial comes first, then the rewarded ad.
    /// </summary>
    public AdInfo? GetAdInfo(string adUnitId) =>
        new[] { Interstitial.LatestAd, Rewarded.LatestAd, Banner.LatestAd }.FirstOrDefault(ad => ad?.AdUnitIdentifier == adUnitId);

    /// <summary>In real seconds, and no sooner than the next frame.</summary>
    internal static void After(float seconds, Action action)
    {
        // Nobody awaits the task, so an exception from the delay or the action, including one
        // thrown by a callback's handler, is handled here.
        Run().HandleBackgroundException();

        async Task Run()
        {
            // Awaited even for 0 seconds: the caller finishes its own work, such as clearing
            // IsLoaded, before any callback runs.
            await Delay.Seconds(seconds);
            action();
        }
    }
}
