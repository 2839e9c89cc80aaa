/*
 * Races a provider's rewarded ad against a claim by the player, so that a display the provider
 * does not end can still pay out. DisplayAdFromProvider schedules the waiting screen, starts the
 * ad and ends with whichever comes first, the provider's response or the claim. The screen's
 * button reaches RaiseClaim, which calls the handler of each subscribed mechanism and so completes
 * its pending task. The constructor subscribes and Retire unsubscribes, so a mechanism hears
 * claims only between the two.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Game.Ads;

/// <summary>Shows rewarded ads. Behind one that lasts lies a waiting screen, whose button ends the display with the reward.</summary>
public sealed class RewardedTypeMechanism : FullscreenMechanism
{
    const int WaitingScreenMilliseconds = 2000;

    static readonly AppLocal<Action?> onLoadingScreenGetReward = new();

    SceneObject? _rewardWaitingScreenInstance;

    /// <summary>Present only while a display is pending at the provider.</summary>
    TaskCompletionSource<AdResponse>? onLoadingScreenGetRewardTcs;

    public RewardedTypeMechanism(AdsManager adsManager, AbstractAdsProvider provider)
        : base(AD_TYPE.REWARDED, adsManager, provider, Config.RewardedLoadConfig) =>
        onLoadingScreenGetReward.Value += OnLoadingScreenGetReward;

    /// <summary>Ends every pending display with the reward.</summary>
    public static void RaiseClaim() => onLoadingScreenGetReward.Value?.Invoke();

    public async Task<AdResponse> SafelyDisplayAd(string? funnelId, string location, Action? rewardedCallBack, Parameters? analyticsContext)
    {
        var response = await SafelyDisplayAd(funnelId, location, analyticsContext);
        // The callback is handed to the main thread, not run here, so the caller may get the
        // response before the reward is granted.
        if (response.status == AD_STATUS.SUCCESS_REWARD && rewardedCallBack != null)
            MainThreadExecutor.ExecuteInUpdate(rewardedCallBack);
        return response;
    }

    /// <summary>
    /// Without a pending display the field is null and a claim does nothing. TrySetResult lets a
    /// second click pass without an exception. The status is the one that SafelyDisplayAd requires
    /// before it hands on the reward callback.
    /// </summary>
    public void OnLoadingScreenGetReward() =>
        onLoadingScreenGetRewardTcs?.TrySetResult(new AdResponse
        {
            status = AD_STATUS.SUCCESS_REWARD,
            placement = "force_get_reward_loading",
        });

    internal override void Retire()
    {
        base.Retire();
        // The static delegate refers to this mechanism, so without this step it would stay
        // reachable and keep answering claims.
        onLoadingScreenGetReward.Value -= OnLoadingScreenGetReward;
    }

    protected override bool IsProviderAdLoaded() => _providerInstance.IsRewardedReady();

    protected override async Task<AdResponse> LoadFromProvider()
    {
        var response = await _providerInstance.LoadRewarded();
        AdsManager.TriggerOnRewardedLoaded(response);
        return response;
    }

    protected override async Task<AdResponse> DisplayAdFromProvider(string location, string funnelId, Parameters analyticsContext)
    {
        // A request that joins a hung display shares its claim, or the button would end only the later one.
        var claim = onLoadingScreenGetRewardTcs ?? new TaskCompletionSource<AdResponse>();
        // Not awaited, since the delay must run beside the ad. Its exceptions go to the handler
        // instead of this method.
        ShowWaitingScreenLater(claim, location, funnelId, analyticsContext).HandleBackgroundException();
        AdsManager.TriggerOnRewardedStarted(location);
        onLoadingScreenGetRewardTcs = claim;
        try
        {
            var first = await Task.WhenAny(_providerInstance.DisplayRewarded(), claim.Task);
            // WhenAny does not throw for a failed task, but this await does. The closed event is
            // then left out, while the finally block still clears up.
            var response = await first;
            if (first == claim.Task)
                AdsEvents.ForcedRewardForDisplayAd(_selfType, funnelId, location, analyticsContext);
            AdsManager.TriggerOnRewardedClosed(location, response);
            return response;
        }
        finally
        {
            MainThreadExecutor.ExecuteInUpdate(() => _rewardWaitingScreenInstance?.Destroy());
            onLoadingScreenGetRewardTcs = null;
        }
    }

    async Task ShowWaitingScreenLater(TaskCompletionSource<AdResponse> claim, string location, string funnelId, Parameters analyticsContext)
    {
        await Delay.Milliseconds(WaitingScreenMilliseconds);
        MainThreadExecutor.ExecuteInUpdate(() =>
        {
            // Checked on the main thread after the delay. If the ad ended after 1500 ms, the field
            // no longer holds this claim and no screen appears. Two requests that share a claim
            // get one screen, since the second finds it alive.
            bool hasEnded = onLoadingScreenGetRewardTcs != claim;
            if (hasEnded || _rewardWaitingScreenInstance.IsAlive() || Config.RewardWaitingScreenTemplate is not { } template)
                return;

            _rewardWaitingScreenInstance = SceneObject.Instantiate(template);
            _rewardWaitingScreenInstance.Get<WaitingForRewardScreenScript>()?.Init(location, funnelId, analyticsContext);
        });
    }
}
