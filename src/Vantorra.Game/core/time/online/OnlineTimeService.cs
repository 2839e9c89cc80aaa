/*
 * Reads the Date header of a web server's answer, subtracts the device's UTC time, and publishes
 * the difference through static events. AsyncInit creates the online clock, measures once and then
 * listens for focus changes. From then on a gain of focus starts a new measurement, and a loss
 * makes the clock stand still until one succeeds. If MeasuresByItself is false, none of this
 * happens unasked, and a measurement needs a direct call of UpdateOnlineTime.
 */
using System.Globalization;

namespace Vantorra.Game.Core;

/// <summary>Measures how far the device's clock is from a web server's, and tells the <see cref="OnlineTimeController"/>.</summary>
public sealed class OnlineTimeService : IServiceAsync, IServiceAwaited
{
    const int DebugPollMilliseconds = 10;

    /// <summary>
    /// The handlers are held apart from the service object, so subscribers need no reference to it,
    /// and ResetService does not remove them.
    /// </summary>
    static readonly AppLocal<Action?> updateStarted = new();
    static readonly AppLocal<Action?> wentToBackground = new();
    static readonly AppLocal<Action<OnlineTimeResult>?> updateEnded = new();

    public static event Action OnlineTimeUpdateStartedEvent
    {
        add => updateStarted.Value += value;
        remove => updateStarted.Value -= value;
    }

    public static event Action OnlineTimeBackgroundEvent
    {
        add => wentToBackground.Value += value;
        remove => wentToBackground.Value -= value;
    }

    public static event Action<OnlineTimeResult> OnlineTimeUpdateEndedEvent
    {
        add => updateEnded.Value += value;
        remove => updateEnded.Value -= value;
    }

    public event Action<IServiceAsync, ServiceStatus>? OnInitialized;

    public bool IsUpdatingOnlineTime { get; private set; }

    OnlineTimeServiceSettings Settings => field ??= OnlineTimeServiceSettings.GetSettings();

    /// <summary>Without an address the game plays offline, which is no failure.</summary>
    bool MeasuresByItself =>
        Settings.ServiceUpdateState == ServiceUpdateStateEnum.AUTOMATIC
            && (Settings.OnlineCheckUrl != "" || Settings.DebugState != DebugStateEnum.NONE);

    public ServiceStatus Init() => ServiceStatus.UNKNOWN;

    public async Task<ServiceStatus> AsyncInit()
    {
        // Must come before the measurement: the result is raised once and not stored, so a clock
        // made later would miss it.
        OnlineDateUtilities.InitIfNeeded();
        if (!MeasuresByItself)
            return ServiceStatus.SUCCESS;

        // PENDING means that another call is already measuring. It becomes IN_PROGRESS, for which
        // OnInitialized is not raised below.
        var status = await UpdateOnlineTime() switch
        {
            UpdateOnlineResult.SUCCESS => ServiceStatus.SUCCESS,
            UpdateOnlineResult.FAILED => ServiceStatus.FAILURE,
            _ => ServiceStatus.IN_PROGRESS,
        };
        if (status != ServiceStatus.IN_PROGRESS)
            OnInitialized?.Invoke(this, status);
        // Reached after a failed measurement too, so the next gain of focus can still bring the
        // time.
        App.Current.FocusChanged += OnFocusChanged;
        return status;
    }

    public void ResetService() => App.Current.FocusChanged -= OnFocusChanged;

    public async Task<UpdateOnlineResult> UpdateOnlineTime()
    {
        // An overlapping call returns at once and raises no events; the result reaches the
        // subscribers through the call that is under way.
        if (IsUpdatingOnlineTime)
            return UpdateOnlineResult.PENDING;

        IsUpdatingOnlineTime = true;
        // The flag must be cleared even if a handler or the request throws, or each later call
        // would return PENDING.
        try
        {
            updateStarted.Value?.Invoke();
            await WaitForDebugProgress();
            // Null stands for a failure. A pretended success reports no difference, so the
            // device's time passes for online time. NONE, and a WAITING_FOR_CLOCK that outlasted
            // the time-out, go on to a real measurement. The state is read after the wait, so a
            // change made meanwhile counts.
            var offset = Settings.DebugState switch
            {
                DebugStateEnum.FAILURE => null,
                DebugStateEnum.SUCCESS => TimeSpan.Zero,
                _ => await MeasureOffset(),
            };
            updateEnded.Value?.Invoke(new(
                offset == null ? OnlineTimeResult.FailureCode : OnlineTimeResult.SuccessCode,
                offset ?? TimeSpan.Zero));
            return offset == null ? UpdateOnlineResult.FAILED : UpdateOnlineResult.SUCCESS;
        }
        finally
        {
            IsUpdatingOnlineTime = false;
        }
    }

    /// <summary>
    /// The attempts include the first request, so a retry count of 3 allows three requests in all,
    /// and 0 or 1 just one.
    /// </summary>
    public bool HasToRetry(WebRequest request, int attempts) =>
        request.Result != WebResult.Success && attempts < Settings.OnlineCheckRetryCount;

    /// <summary>Pretends to be a slow server for as long as the debug state asks for it, up to the time-out.</summary>
    public Task WaitForDebugProgress()
    {
        double deadline = Time.RealTime + Settings.UpdateClockTimeout;
        return TasksExtensions.WaitUntilConditionIsTrue(
            () => Settings.DebugState != DebugStateEnum.WAITING_FOR_CLOCK || Time.RealTime >= deadline, DebugPollMilliseconds);
    }

    /// <summary>
    /// Positive when the device is behind: 12:00:05 online against 12:00:00 here gives 5 s. A
    /// missing or unreadable header gives null like a failed request, but is not retried, since
    /// HasToRetry looks only at the request's result.
    /// </summary>
    static TimeSpan? OffsetOf(WebRequest request) =>
        request.Result == WebResult.Success
        && DateTimeOffset.TryParse(
            request.GetResponseHeader("Date"),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var online)
            ? online.UtcDateTime - Clock.UtcNow
            : null;

    async Task<TimeSpan?> MeasureOffset()
    {
        // Has no end condition of its own: it ends when a request succeeds or HasToRetry finds the
        // attempts used up.
        for (int attempts = 1; ; attempts++)
        {
            // Disposed at the end of each pass, so the header has to be read before the method
            // returns.
            using var request = WebRequest.Get(Settings.OnlineCheckUrl);
            request.Timeout = Settings.UpdateClockTimeout;
            await request.Send();
            if (!HasToRetry(request, attempts))
                return OffsetOf(request);

            await Delay.Milliseconds(Settings.DelayBetweenRetries);
        }
    }

    void OnFocusChanged(bool focused)
    {
        if (!MeasuresByItself)
            return;

        // Not awaited, since the event handler returns nothing to wait for; exceptions go to the
        // background handler.
        if (focused)
            UpdateOnlineTime().HandleBackgroundException();
        else
            wentToBackground.Value?.Invoke();
    }
}
