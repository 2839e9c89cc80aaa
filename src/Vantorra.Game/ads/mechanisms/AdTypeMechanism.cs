namespace Vantorra.Game.Ads;

/// <summary>What all formats share: a load loop that backs off, and the pipeline through which every display request runs.</summary>
public abstract partial class AdTypeMechanism
{
    public const string LOG_EMITTER_ID = "AdTypeMechanism";

    /// <summary>An SDK may need a moment after a callback before its readiness is true to it.</summary>
    protected const int SettleMilliseconds = 100;

    protected readonly AD_TYPE _selfType;
    protected readonly AdsManager _adsManager;
    protected readonly AbstractAdsProvider _providerInstance;
    protected bool _isAdLoaded;

    readonly ExponentialBackOffAsync _loadingBackOff;
    float _startLoadTime;

    protected AdTypeMechanism(AD_TYPE type, AdsManager adsManager, AbstractAdsProvider provider, LoadingConfigTemplate loadingConfig)
    {
        _selfType = type;
        _adsManager = adsManager;
        _providerInstance = provider;
        _loadingBackOff = new ExponentialBackOffAsync(
            AttemptToLoadAd,
            loadingConfig.InitialTimeToWaitInSeconds,
            loadingConfig.MaximumTimeToWaitInSeconds,
            loadingConfig.Multiplier,
            WholeSecondsInMilliseconds(loadingConfig.TimeoutDelayInSeconds),
            loadingConfig.MaximumRepetition);
    }

    protected static AdsConfigProvider Config => AdsConfigProvider.Instance;

    public bool IsAdReady() => _isAdLoaded;

    public bool IsAdLoaded() => _isAdLoaded;

    /// <summary>Starts the load loop afresh, in place of one that is running.</summary>
    public async Task<AD_STATUS> LoadAd() => await _loadingBackOff.Start() ? AD_STATUS.SUCCESS : AD_STATUS.FAILURE_DEFINITE;

    /// <summary>Ends the load loop of a mechanism that a new start replaces.</summary>
    internal virtual void Retire() => _loadingBackOff.Reset();

    protected abstract bool IsProviderAdLoaded();

    protected abstract Task<AdResponse> LoadFromProvider();

    static int WholeSecondsInMilliseconds(float seconds) => (int)(MathF.Truncate(seconds) * 1000);

    /// <summary>An attempt that the loop gave up on still runs to its end, and reports it.</summary>
    async Task<AsyncResult> AttemptToLoadAd(string loopId, int attemptIndex)
    {
        if (attemptIndex == 0)
        {
            _startLoadTime = GameTimer.GetTime();
            AdsEvents.StartLoadAd(_selfType, loopId);
        }

        AdsEvents.RetryLoadAd(_selfType, loopId, attemptIndex);
        var response = await LoadFromProvider();
        await Delay.Milliseconds(SettleMilliseconds);
        _isAdLoaded = IsProviderAdLoaded();

        var parameters = response.ToDictionary();
        parameters["retry"] = attemptIndex;
        parameters["timed_out"] = _loadingBackOff.RepetitionIndex != attemptIndex;
        parameters["load_status_discrepancy"] = response.status.IsSuccess() != _isAdLoaded;
        float seconds = GameTimer.GetTime() - _startLoadTime;
        if (!_isAdLoaded)
        {
            AdsEvents.FailedLoadAd(_selfType, loopId, response.errorMessage, seconds, parameters);
            return AsyncResult.FAILED_RETRYABLE;
        }

        AdsEvents.SuccessLoadAd(_selfType, loopId, seconds, parameters);
        return AsyncResult.SUCCEEDED;
    }
}
