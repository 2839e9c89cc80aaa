/*
 * Connects the shared load loop and display pipeline to the provider's banner calls, and raises
 * the banner events on AdsManager. Loading and showing are driven by the base class, while CloseAd
 * goes straight to the provider.
 */
namespace Vantorra.Game.Ads;

/// <summary>Loads, shows and hides the banner.</summary>
public sealed class BannerTypeMechanism(AdsManager adsManager, AbstractAdsProvider provider)
    : AdTypeMechanism(AD_TYPE.BANNER, adsManager, provider, Config.BannerLoadConfig)
{
    public async Task<AdResponse> CloseAd()
    {
        var response = await _providerInstance.HideBanner();
        // Raised whether or not the hide succeeded; the response's status tells which.
        AdsManager.TriggerOnBannerClosed(response);
        return response;
    }

    /// <summary>The banner stays where it is: a full-screen ad covers it.</summary>
    public Task<AD_STATUS> TemporaryHideBanner() => Task.FromResult(AD_STATUS.SUCCESS);

    /// <summary>
    /// FullscreenMechanism calls this after a display, as the counterpart of TemporaryHideBanner.
    /// </summary>
    public Task<AD_STATUS> ReShowBannerIfNeeded() => Task.FromResult(AD_STATUS.SUCCESS);

    protected override bool IsProviderAdLoaded() => _providerInstance.IsBannerReady();

    protected override async Task<AdResponse> LoadFromProvider()
    {
        var response = await _providerInstance.LoadBanner();
        // Runs for each attempt of the load loop, so one LoadAd can raise it several times,
        // failures included.
        AdsManager.TriggerOnBannerLoaded(response);
        return response;
    }

    protected override async Task<AdResponse> DisplayAdFromProvider(
        string location,
        string funnelId,
        Dictionary<string, object?> analyticsContext)
    {
        var response = await _providerInstance.DisplayBanner();
        AdsManager.TriggerOnBannerStarted(location);
        return response;
    }
}
