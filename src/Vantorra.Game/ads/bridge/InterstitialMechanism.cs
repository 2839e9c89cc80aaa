/*
 * Connects AdMechanism to the SDK's interstitials; the base class handles the tasks, callbacks and
 * reports, and the SDK itself tells readiness.
 */
namespace Vantorra.Game.Ads;

/// <summary>The SDK's interstitials.</summary>
public sealed class InterstitialMechanism(string adId) : AdMechanism(adId, AD_TYPE.INTERSTITIAL, Ads.Callbacks)
{
    public override bool IsReady => Ads.IsReady(_adId);

    static IFullscreenAds Ads => Mediation.Sdk.Interstitial;

    protected override void LoadAdFromSdk() => Ads.Load(_adId);

    protected override void DisplayFromSdk() => Ads.Show(_adId);
}
