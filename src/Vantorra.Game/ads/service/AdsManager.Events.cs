/*
 * Lets other code follow ads through static events, without holding an AdsManager. Each event
 * keeps its handlers in an AppLocal field, and a matching Trigger method invokes them, as the
 * rewarded mechanism does around its provider calls. Handlers run at once and in turn within that
 * call, so an exception from one stops the rest and reaches the code that triggered the event.
 */
namespace Vantorra.Game.Ads;

public sealed partial class AdsManager
{
    static readonly AppLocal<AdsDelegate.OnInterstitialLoaded?> interstitialLoaded = new();
    static readonly AppLocal<AdsDelegate.OnInterstitialStarted?> interstitialStarted = new();
    static readonly AppLocal<AdsDelegate.OnInterstitialClosed?> interstitialClosed = new();
    static readonly AppLocal<AdsDelegate.OnRewardedLoaded?> rewardedLoaded = new();
    static readonly AppLocal<AdsDelegate.OnRewardedStarted?> rewardedStarted = new();
    static readonly AppLocal<AdsDelegate.OnRewardedClosed?> rewardedClosed = new();
    static readonly AppLocal<AdsDelegate.OnBannerLoaded?> bannerLoaded = new();
    static readonly AppLocal<AdsDelegate.OnBannerStarted?> bannerStarted = new();
    static readonly AppLocal<AdsDelegate.OnBannerClosed?> bannerClosed = new();
    static readonly AppLocal<AdsDelegate.OnAdTypeDisplayPaid?> paidDisplayEvent = new();

    /// <summary>Like the other loaded events, it also tells of a failed attempt.</summary>
    public static event AdsDelegate.OnInterstitialLoaded OnInterstitialLoaded
    {
        // The field is passed by reference because delegates are immutable. Adding a handler makes
        // a new delegate, which has to be stored back.
        add => Handlers.Add(ref interstitialLoaded.Value, value);
        // Needs a delegate equal to the added one, so a subscriber that used a lambda must have
        // kept it. Until removal the event keeps its subscriber reachable.
        remove => Handlers.Remove(ref interstitialLoaded.Value, value);
    }

    /// <summary>Raised for every request, and again when the ad is handed to the provider.</summary>
    public static event AdsDelegate.OnInterstitialStarted OnInterstitialStarted
    {
        add => Handlers.Add(ref interstitialStarted.Value, value);
        remove => Handlers.Remove(ref interstitialStarted.Value, value);
    }

    /// <summary>Raised when the provider's display ends, and again when the request does, also a refused one.</summary>
    public static event AdsDelegate.OnInterstitialClosed OnInterstitialClosed
    {
        add => Handlers.Add(ref interstitialClosed.Value, value);
        remove => Handlers.Remove(ref interstitialClosed.Value, value);
    }

    public static event AdsDelegate.OnRewardedLoaded OnRewardedLoaded
    {
        add => Handlers.Add(ref rewardedLoaded.Value, value);
        remove => Handlers.Remove(ref rewardedLoaded.Value, value);
    }

    public static event AdsDelegate.OnRewardedStarted OnRewardedStarted
    {
        add => Handlers.Add(ref rewardedStarted.Value, value);
        remove => Handlers.Remove(ref rewardedStarted.Value, value);
    }

    /// <summary>Raised only for a request that reached the provider.</summary>
    public static event AdsDelegate.OnRewardedClosed OnRewardedClosed
    {
        add => Handlers.Add(ref rewardedClosed.Value, value);
        remove => Handlers.Remove(ref rewardedClosed.Value, value);
    }

    public static event AdsDelegate.OnBannerLoaded OnBannerLoaded
    {
        add => Handlers.Add(ref bannerLoaded.Value, value);
        remove => Handlers.Remove(ref bannerLoaded.Value, value);
    }

    public static event AdsDelegate.OnBannerStarted OnBannerStarted
    {
        add => Handlers.Add(ref bannerStarted.Value, value);
        remove => Handlers.Remove(ref bannerStarted.Value, value);
    }

    public static event AdsDelegate.OnBannerClosed OnBannerClosed
    {
        add => Handlers.Add(ref bannerClosed.Value, value);
        remove => Handlers.Remove(ref bannerClosed.Value, value);
    }

    /// <summary>
    /// One event serves the formats together, so its handlers get the ad type as their first
    /// argument.
    /// </summary>
    public static event AdsDelegate.OnAdTypeDisplayPaid OnPaidDisplayEvent
    {
        add => Handlers.Add(ref paidDisplayEvent.Value, value);
        remove => Handlers.Remove(ref paidDisplayEvent.Value, value);
    }

    public static void TriggerOnInterstitialLoaded(AdResponse loadingStatus) => interstitialLoaded.Value?.Invoke(loadingStatus);

    public static void TriggerOnInterstitialStarted(string location) => interstitialStarted.Value?.Invoke(location);

    public static void TriggerOnInterstitialClosed(string location, AdResponse displayStatus) =>
        interstitialClosed.Value?.Invoke(location, displayStatus);

    /// <summary>
    /// Called before the load's response is returned, so listeners hear of the result ahead of the
    /// code that awaits the load.
    /// </summary>
    public static void TriggerOnRewardedLoaded(AdResponse loadingStatus) => rewardedLoaded.Value?.Invoke(loadingStatus);

    /// <summary>
    /// Runs before the provider is asked to show the ad, so a handler that throws prevents that
    /// display.
    /// </summary>
    public static void TriggerOnRewardedStarted(string location) => rewardedStarted.Value?.Invoke(location);

    /// <summary>
    /// Also follows a claimed reward, whose response has the placement force_get_reward_loading. It
    /// comes before the reward callback is queued, so a listener cannot count on the reward being
    /// granted yet.
    /// </summary>
    public static void TriggerOnRewardedClosed(string location, AdResponse displayStatus) =>
        rewardedClosed.Value?.Invoke(location, displayStatus);

    public static void TriggerOnBannerLoaded(AdResponse loadingStatus) => bannerLoaded.Value?.Invoke(loadingStatus);

    public static void TriggerOnBannerStarted(string location) => bannerStarted.Value?.Invoke(location);

    /// <summary>
    /// Passes no location, unlike the closed events of the two full-screen formats.
    /// </summary>
    public static void TriggerOnBannerClosed(AdResponse hideStatus) => bannerClosed.Value?.Invoke(hideStatus);

    public static void TriggerOnAdPaid(AD_TYPE adType, AdResponse displayStatus) => paidDisplayEvent.Value?.Invoke(adType, displayStatus);
}
