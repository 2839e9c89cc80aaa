/*
 * Answers the game's questions about ads and its requests to show them. A display request picks
 * the mechanism of its format and goes through Show, which refuses when ads are switched off or
 * the mechanism is missing, and otherwise reduces the mechanism's AdResponse to its status. The
 * pacing rules themselves live in the mechanisms; the variants for interstitials differ only in
 * which of their methods they call. The mechanisms and the switch are fields that the start-up
 * half of the class sets.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Game.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// Without a mechanism this gives the NoAdYet marker, so callers must compare with it before
    /// they treat the value as a time.
    /// </summary>
    public float LastTimeAdsSeen => _interMechanism?.LastTimeAdsSeen ?? InterstitialTypeMechanism.NoAdYet;

    public float OnGameStartTime => _interMechanism?.OnGameStartTime ?? 0;

    public int WonGamesCount => _interMechanism?.WonGamesCount ?? 0;

    public int LostGamesCount => _interMechanism?.LostGamesCount ?? 0;

    internal BannerTypeMechanism? Banner => _bannerMechanism;

    internal InterstitialTypeMechanism? Interstitial => _interMechanism;

    /// <summary>Null on a weak device, and after a start that failed early.</summary>
    public AdTypeMechanism? GetMechanism(AD_TYPE adType) => adType switch
    {
        AD_TYPE.REWARDED => _rewardedMechanism,
        AD_TYPE.INTERSTITIAL => _interMechanism,
        AD_TYPE.BANNER => _bannerMechanism,
        _ => throw new ArgumentOutOfRangeException(nameof(adType), adType, null),
    };

    public bool IsAdReady(AD_TYPE adType) => !_areAdsDisabled && GetMechanism(adType)?.IsAdReady() == true;

    /// <summary>
    /// Asks the mechanism's own display rules, whereas IsAdReady asks only for its readiness;
    /// neither starts a display.
    /// </summary>
    public bool CanDisplay(AD_TYPE adType) => !_areAdsDisabled && GetMechanism(adType)?.ShouldDisplay() == true;

    /// <param name="location">The place in the game that asks.</param>
    /// <param name="funnelId">Ties the request's events together; an empty one is replaced.</param>
    /// <param name="analyticsContext">More parameters for those events. The request adds to this map.</param>
    public Task<AD_STATUS> ShowInterstitial(string location, string? funnelId = "", Parameters? analyticsContext = null) =>
        Show(_interMechanism, ads => ads.SafelyDisplayAd(funnelId, location, analyticsContext));

    public Task<AD_STATUS> ShowInterstitialAfterWonGame(string location, string? funnelId = "", Parameters? analyticsContext = null) =>
        Show(_interMechanism, ads => ads.DisplayAdAfterWonGame(funnelId, location, analyticsContext));

    public Task<AD_STATUS> ShowInterstitialAfterLostGame(string location, string? funnelId = "", Parameters? analyticsContext = null) =>
        Show(_interMechanism, ads => ads.DisplayAdAfterLostGame(funnelId, location, analyticsContext));

    public Task<AD_STATUS> ShowInterstitialWithTimerConditionOnly(
        string location,
        string? funnelId = "",
        Parameters? analyticsContext = null) =>
        Show(_interMechanism, ads => ads.DisplayAdWithTimerConditionOnly(funnelId, location, analyticsContext));

    /// <summary>
    /// The callback is handed to the mechanism and is dropped unused if Show refuses the request,
    /// so callers must also look at the status.
    /// </summary>
    public Task<AD_STATUS> ShowRewarded(
        string location,
        Action? rewardedCallBack,
        string? funnelId = "",
        Parameters? analyticsContext = null) =>
        Show(_rewardedMechanism, ads => ads.SafelyDisplayAd(funnelId, location, rewardedCallBack, analyticsContext));

    public Task<AD_STATUS> ShowRewarded(string location, string? funnelId = "", Parameters? analyticsContext = null) =>
        Show(_rewardedMechanism, ads => ads.SafelyDisplayAd(funnelId, location, analyticsContext));

    public Task<AD_STATUS> ShowBanner(string location = "", string? funnelId = "", Parameters? analyticsContext = null) =>
        Show(_bannerMechanism, ads => ads.SafelyDisplayAd(funnelId, location, analyticsContext));

    /// <summary>
    /// Unlike the Show methods it doesn't look at _areAdsDisabled and returns the whole response;
    /// only a missing mechanism fails here.
    /// </summary>
    public Task<AdResponse> HideBanner() =>
        _bannerMechanism?.CloseAd() ?? Task.FromResult(new AdResponse { status = AD_STATUS.FAILURE_DEFINITE });

    /// <summary>
    /// T lets each caller's lambda use the methods of its own mechanism type without a cast.
    /// </summary>
    async Task<AD_STATUS> Show<T>(T? mechanism, Func<T, Task<AdResponse>> display) where T : AdTypeMechanism
    {
        if (_areAdsDisabled || mechanism == null)
            return AD_STATUS.FAILURE_DEFINITE;

        // The executor is looked up before display is called, so a missing one throws before any
        // ad begins. The display then starts on the caller's thread, and RunTask receives the task
        // already running.
        var response = await Services.Require<MainThreadExecutor>().RunTask(display(mechanism));
        return response.status;
    }
}
