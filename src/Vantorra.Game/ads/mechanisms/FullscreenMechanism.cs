using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Game.Ads;

/// <summary>Adds what a full-screen format needs: a loading screen while an ad is fetched, and a reload after each request.</summary>
public abstract class FullscreenMechanism(
    AD_TYPE type,
    AdsManager adsManager,
    AbstractAdsProvider provider,
    LoadingConfigTemplate loadingConfig)
    : AdTypeMechanism(type, adsManager, provider, loadingConfig)
{
    SceneObject? _loadingScreenInstance;

    protected MainThreadExecutor MainThreadExecutor => field ??= Services.Require<MainThreadExecutor>();

    /// <summary>With an ad at hand the screen comes and goes within one frame, unseen.</summary>
    protected override async Task<AD_STATUS> LoadBeforeDisplay(string funnelId, string location, Parameters analyticsContext)
    {
        MainThreadExecutor.ExecuteInUpdate(ShowLoadingScreen);
        try
        {
            return await base.LoadBeforeDisplay(funnelId, location, analyticsContext);
        }
        finally
        {
            MainThreadExecutor.ExecuteInUpdate(() => _loadingScreenInstance?.Destroy());
        }
    }

    protected override async Task<AdResponse> DisplayAd(string? funnelId, string location, Parameters? analyticsContext)
    {
        _adsManager.Banner?.TemporaryHideBanner().HandleBackgroundException();
        var response = await base.DisplayAd(funnelId, location, analyticsContext);

        // Also after a refusal: the reload finds the ad again.
        _isAdLoaded = false;
        _adsManager.Banner?.ReShowBannerIfNeeded().HandleBackgroundException();
        if (response.status.IsSuccess())
            _adsManager.Interstitial?.ResetConditionalParametersAfterDisplay();
        ReloadAfterAdClosed().HandleBackgroundException();
        return response;
    }

    async Task<AD_STATUS> ReloadAfterAdClosed()
    {
        await Delay.Milliseconds(SettleMilliseconds);
        return await LoadAd();
    }

    void ShowLoadingScreen()
    {
        if (!_loadingScreenInstance.IsAlive() && Config.LoadingScreenTemplate is { } template)
            _loadingScreenInstance = SceneObject.Instantiate(template);
    }
}
