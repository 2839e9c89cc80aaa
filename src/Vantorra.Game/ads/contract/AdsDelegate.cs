/*
 * Gives the ads events their shapes: loads pass a response, starts pass the location, and
 * full-screen closes pass both. A response may describe a failure, so a handler reads its status
 * first.
 */
namespace Vantorra.Game.Ads;

/// <summary>The signatures of the ads events.</summary>
public static class AdsDelegate
{
    public delegate void OnInterstitialLoaded(AdResponse loadingStatus);

    public delegate void OnRewardedLoaded(AdResponse loadingStatus);

    public delegate void OnBannerLoaded(AdResponse loadingStatus);

    public delegate void OnInterstitialStarted(string location);

    public delegate void OnRewardedStarted(string location);

    public delegate void OnBannerStarted(string location);

    public delegate void OnInterstitialClosed(string location, AdResponse displayStatus);

    public delegate void OnRewardedClosed(string location, AdResponse displayStatus);

    /// <summary>
    /// Has no location, because BannerTypeMechanism.CloseAd is not given one.
    /// </summary>
    public delegate void OnBannerClosed(AdResponse hideStatus);

    public delegate void OnAdDisplayPaid(AdResponse adResponse);

    public delegate void OnAdTypeDisplayPaid(AD_TYPE adType, AdResponse adResponse);
}
