/*
 * Load and Display each hand out a task, start the SDK's work through the subclass, and leave it
 * to the callbacks subscribed in the constructor to complete that task. A pending load is shared
 * by later callers, and a display is held in _displayTcs until EndDisplay clears it. Subclasses
 * change the course of a display by overriding OnDisplayed, OnDismissed and OnAdClicked. Dispose
 * ends the subscriptions, so it belongs to the end of a mechanism's life.
 */
namespace Vantorra.Game.Ads;

/// <summary>
/// Turns the SDK's calls and callbacks for one format into tasks. A callback that nobody waits for completes nothing,
/// but is still reported.
/// </summary>
public abstract class AdMechanism : AbstractAdMechanism, IDisposable
{
    const string NoId = "Ad Id is null";

    protected readonly string _adId;
    protected readonly AD_TYPE _adType;
    protected readonly AdCallbacks _callbacks;
    protected TaskCompletionSource<AdResponse>? _displayTcs;

    /// <summary>
    /// Looked up once, as the mechanism is created. If none is registered by then, OnRevenuePaid
    /// reports nothing.
    /// </summary>
    readonly MainThreadExecutor? _mainThreadExecutor = Services.FindRegistered<MainThreadExecutor>();
    TaskCompletionSource<AdResponse>? _loadTcs;

    protected AdMechanism(string adId, AD_TYPE adType, AdCallbacks callbacks)
    {
        _adId = adId;
        _adType = adType;
        _callbacks = callbacks;
        // Each subscription needs its counterpart in Dispose; otherwise the callbacks object keeps
        // a disposed mechanism alive and goes on calling it.
        callbacks.Loaded += OnLoaded;
        callbacks.LoadFailed += OnLoadFailed;
        callbacks.Displayed += OnAdDisplayed;
        callbacks.DisplayFailed += OnDisplayFailed;
        callbacks.Clicked += OnAdClicked;
        callbacks.Hidden += OnAdHidden;
        callbacks.RevenuePaid += OnRevenuePaid;
    }

    public delegate void AdStarted();

    public event AdStarted? Started;

    public abstract bool IsReady { get; }

    public bool IsSetup() => !string.IsNullOrEmpty(_adId);

    public Task<AdResponse> Load()
    {
        // The id cannot change after construction, so trying again would not help and the failure
        // is definite.
        if (!IsSetup())
            return SdkResponses.Answer(AD_STATUS.FAILURE_DEFINITE, NoId);
        if (IsReady)
            return SdkResponses.Answer(AD_STATUS.SUCCESS);

        // A finished load is not shared: its ad has expired since.
        if (_loadTcs is { Task.IsCompleted: false })
            return _loadTcs.Task;

        // The field is set before the SDK is called, so a callback raised within that call already
        // finds the task to complete.
        var load = _loadTcs = new TaskCompletionSource<AdResponse>();
        LoadAdFromSdk();
        SDKEvents.LoadTriggeredEvent(_adType);
        return load.Task;
    }

    public Task<AdResponse> Display()
    {
        if (!IsSetup())
            return SdkResponses.Answer(AD_STATUS.FAILURE_DEFINITE, NoId);
        if (!IsReady)
            return SdkResponses.Answer(AD_STATUS.FAILURE_RETRYABLE, "Ad is not ready");
        if (_displayTcs != null)
            return _displayTcs.Task;

        var display = _displayTcs = new TaskCompletionSource<AdResponse>();
        _loadTcs = null;
        DisplayFromSdk();
        SDKEvents.DisplayTriggeredEvent(_adType);
        return display.Task;
    }

    public virtual void Dispose()
    {
        _callbacks.Loaded -= OnLoaded;
        _callbacks.LoadFailed -= OnLoadFailed;
        _callbacks.Displayed -= OnAdDisplayed;
        _callbacks.DisplayFailed -= OnDisplayFailed;
        _callbacks.Clicked -= OnAdClicked;
        _callbacks.Hidden -= OnAdHidden;
        _callbacks.RevenuePaid -= OnRevenuePaid;
    }

    protected abstract void LoadAdFromSdk();

    protected abstract void DisplayFromSdk();

    protected virtual void ClickedFromSdk()
    {
    }

    protected virtual void OnDisplayed() => Started?.Invoke();

    /// <summary>
    /// Ends the display at once when the ad closes. RewardedMechanism overrides this to wait for a
    /// reward first, and BannerMechanism to complete a hide instead.
    /// </summary>
    protected virtual void OnDismissed(AdInfo adInfo) => EndDisplay(adInfo.ToResponse(AD_STATUS.SUCCESS));

    protected virtual void OnAdClicked(AdInfo adInfo)
    {
        ClickedFromSdk();
        SDKEvents.OnDisplayClickedEvent(_adType, adInfo.ToResponse().ToDictionary());
    }

    /// <summary>Forgets the display first, since whoever awaits it may go on at once.</summary>
    protected void EndDisplay(AdResponse response)
    {
        var display = _displayTcs;
        _displayTcs = null;
        // A banner's display task is already completed when the banner appears, so SetResult would
        // throw here at the next hide.
        display?.TrySetResult(response);
    }

    void OnLoaded(AdInfo adInfo)
    {
        var response = adInfo.ToResponse(AD_STATUS.SUCCESS);
        _loadTcs?.TrySetResult(response);
        SDKEvents.OnLoadSuccessEvent(_adType, response.ToDictionary());
    }

    void OnLoadFailed(AdError error)
    {
        var response = error.ToResponse();
        // Overrides whatever status the error's own response carries, so a failed load counts as
        // retryable.
        response.status = AD_STATUS.FAILURE_RETRYABLE;
        _loadTcs?.TrySetResult(response);
        Log.Warning(response.ToString());
        SDKEvents.OnLoadFailedEvent(_adType, response.ToDictionary());
    }

    void OnAdDisplayed(AdInfo adInfo)
    {
        OnDisplayed();
        SDKEvents.OnDisplayStartedEvent(_adType, adInfo.ToResponse().ToDictionary());
    }

    void OnAdHidden(AdInfo adInfo)
    {
        OnDismissed(adInfo);
        // For a rewarded ad OnDismissed may return while the reward is still being awaited, so
        // this report can come before the display's task completes.
        SDKEvents.OnDisplaySuccessEvent(_adType, adInfo.ToResponse().ToDictionary());
    }

    void OnDisplayFailed(AdError error, AdInfo adInfo)
    {
        EndDisplay(new AdResponse { status = AD_STATUS.FAILURE_RETRYABLE, errorMessage = error.Message });
        Log.Warning($"{adInfo.AdUnitIdentifier} => {error}");
        SDKEvents.OnDisplayFailedEvent(_adType, error.ToResponse().ToDictionary().AddMissing(adInfo.ToResponse().ToDictionary()));
    }

    /// <summary>An SDK may report revenue from a thread of its own.</summary>
    void OnRevenuePaid(AdInfo adInfo) => _mainThreadExecutor?.ExecuteInUpdate(() =>
    {
        var response = adInfo.ToResponse();
        TriggerOnAdPaid(response);
        SDKEvents.OnDisplayPaidEvent(_adType, response.ToDictionary());
    });
}
