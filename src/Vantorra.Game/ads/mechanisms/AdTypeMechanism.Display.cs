/*
 * Takes a display request from the first call to the final analytics event. SafelyDisplayAd folds
 * quick repeats into one task, and DisplayAd then checks ShouldDisplay, secures a loaded ad, shows
 * it through the provider and reports the outcome. One funnel id ties the events of a request
 * together. Subclasses supply the provider call and may wrap or tighten the virtual steps.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Game.Ads;

public abstract partial class AdTypeMechanism
{
    /// <summary>
    /// Counted from the start of the accepted request, and repeats do not extend it. After a
    /// request at 10.0 s, one at 11.5 s shares its task, while one at 12.5 s starts a new display.
    /// </summary>
    const float RepeatSeconds = 2;

    float _startDisplayTime = -1;
    Task<AdResponse>? _displayTask;
    int _nbSpams;

    /// <summary>A request that closely follows another gets that one's result, even a finished one.</summary>
    public Task<AdResponse> SafelyDisplayAd(string? funnelId, string location, Parameters? analyticsContext)
    {
        float now = (float)Time.RealTime;
        if (_displayTask != null && now - _startDisplayTime <= RepeatSeconds)
        {
            AdsEvents.SpammingDisplayAd(_selfType, funnelId, location, analyticsContext.Setting("nb_spams", ++_nbSpams));
            return _displayTask;
        }

        _startDisplayTime = now;
        _nbSpams = 0;
        return _displayTask = DisplayAd(funnelId, location, analyticsContext);
    }

    public virtual bool ShouldDisplay() => _adsManager.IsInitialized;

    public virtual Parameters GetShouldDisplayContext(Parameters? context) =>
        context.Setting("ads_manager_initialized", _adsManager.IsInitialized);

    protected abstract Task<AdResponse> DisplayAdFromProvider(string location, string funnelId, Parameters analyticsContext);

    protected virtual async Task<AdResponse> DisplayAd(string? funnelId, string location, Parameters? analyticsContext)
    {
        // Made before the first event, so that the events from here on share one id even if the
        // caller gave none.
        if (string.IsNullOrEmpty(funnelId))
            funnelId = Rng.NewGuid().ToString("N");
        var context = GetShouldDisplayContext(analyticsContext);
        // Sent before the check, so refused requests are reported too, with the context that
        // explains the refusal.
        AdsEvents.RequestDisplayAd(_selfType, funnelId, location, context);
        if (!ShouldDisplay())
            return new AdResponse { status = AD_STATUS.FAILURE_RETRYABLE };

        AdsEvents.ShouldDisplayAd(_selfType, funnelId, location, context);
        var loadStatus = await LoadBeforeDisplay(funnelId, location, context);
        if (!loadStatus.IsSuccess())
            return new AdResponse { status = loadStatus };

        AdsEvents.StartDisplayAd(_selfType, funnelId, location, context);
        var response = await DisplayAndReportPayments(funnelId, location, context);
        ReportOutcome(response, funnelId, location, context.AddMissing(response.ToDictionary(withRevenue: false)));
        return response;
    }

    /// <summary>A load that this starts goes on, whatever the answer.</summary>
    protected virtual async Task<AD_STATUS> LoadBeforeDisplay(string funnelId, string location, Parameters analyticsContext)
    {
        // The flag dates from the last load attempt or display, so the provider is asked again
        // before it is relied on.
        _isAdLoaded = IsProviderAdLoaded();
        if (_isAdLoaded)
        {
            AdsEvents.ReadyDisplayAd(_selfType, funnelId, location, analyticsContext);
            return AD_STATUS.SUCCESS;
        }

        var load = LoadAd();
        // The early return and the time-out below leave this task unawaited, so its exceptions are
        // handed over here.
        load.HandleBackgroundException();
        if (Device.Reachability == NetworkReachability.NotReachable || Config.LoadingScreenMaxTime <= 0)
        {
            AdsEvents.NotReadyDisplayAd(_selfType, "Not Loaded and won't load", funnelId, location, analyticsContext);
            return AD_STATUS.FAILURE_RETRYABLE;
        }

        AdsEvents.StartLoadBeforeDisplayAd(_selfType, funnelId, location, analyticsContext);
        // WhenAny returns whichever task ends first, so any result but the load means that time
        // ran out. Fractions of a second are dropped: a limit of 4.9 waits 4000 ms.
        if (await Task.WhenAny(load, Delay.Milliseconds(WholeSecondsInMilliseconds(Config.LoadingScreenMaxTime))) != load)
        {
            AdsEvents.FailedLoadBeforeDisplayAd(_selfType, funnelId, "Timed Out", location, analyticsContext);
            return AD_STATUS.FAILURE_RETRYABLE;
        }

        // The load has ended, so this only unwraps its result or rethrows its exception. LoadAd
        // answers SUCCESS or FAILURE_DEFINITE, which is why a plain comparison is enough.
        var status = await load;
        if (status == AD_STATUS.SUCCESS)
            AdsEvents.SuccessLoadBeforeDisplayAd(_selfType, funnelId, location, analyticsContext);
        else
            AdsEvents.FailedLoadBeforeDisplayAd(_selfType, funnelId, "Loading Failed", location, analyticsContext);
        return status;
    }

    async Task<AdResponse> DisplayAndReportPayments(string funnelId, string location, Parameters context)
    {
        var payer = _providerInstance.GetAdMechanism(_selfType);
        // Subscribed for this display alone, because the handler captures its funnel id and
        // location. Without the removal in the finally block, a later ad's payment would be
        // reported under this request as well.
        payer?.OnAdPaid += OnPaid;
        try
        {
            return await DisplayAdFromProvider(location, funnelId, context);
        }
        finally
        {
            payer?.OnAdPaid -= OnPaid;
        }

        void OnPaid(AdResponse report)
        {
            AdsEvents.PaidDisplayAd(_selfType, funnelId, location, context.AddMissing(report.ToDictionary()));
            AdsManager.TriggerOnAdPaid(_selfType, report);
        }
    }

    void ReportOutcome(AdResponse response, string funnelId, string location, Parameters context)
    {
        // Tests bit 0 only: SUCCESS (1) and SUCCESS_REWARD (5) pass, FAILURE_DEFINITE (2) and
        // FAILURE_RETRYABLE (6) do not.
        if (!response.status.IsSuccess())
        {
            AdsEvents.FailedDisplayAd(_selfType, funnelId, response.errorMessage, location, context);
            return;
        }

        AdsEvents.SuccessDisplayAd(_selfType, funnelId, location, context);
        if (_selfType != AD_TYPE.REWARDED)
            return;

        // A rewarded ad closed early is still a successful display, so it gets the success event
        // and then the skipped one.
        if (response.status == AD_STATUS.SUCCESS_REWARD)
            AdsEvents.GotRewardForDisplayAd(_selfType, funnelId, location, context);
        else
            AdsEvents.SkippedDisplayAd(_selfType, funnelId, location, context);
    }
}
