/*
 * Starts and resets the analytics hub and turns focus and session changes into events.
 * OnGameRuntimeLoaded hooks up those changes before the service itself starts; AsyncInit then
 * finds its dependencies, starts the providers in the background and sends the first user
 * properties. What is sent meanwhile waits in the gates and the queue of the static
 * AnalyticsHubState, which a reset empties in part but does not replace. ResetService undoes the
 * start in an order that still lets one last event through.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The one entry point for analytics: it stamps and normalises what it is given, and fans it out to the providers.</summary>
[LogEmitter(LOG_ID)]
public sealed partial class AnalyticsCenter : IService, IServiceAwaited, IServiceWithDependencies
{
    public const string LOG_ID = "AnalyticsCenter";

    static readonly AppLocal<AnalyticsHubState> shared = new(() => new AnalyticsHubState());

    ConsentStorage? consentStorage;
    CancellationTokenSource? providerStart;

    /// <summary>The registered hub, started or not: it may be sent to at any time.</summary>
    public static AnalyticsCenter? Service => Services.FindRegistered<AnalyticsCenter>();

    public string LogEmitterId => LOG_ID;

    static AnalyticsHubState Shared => shared.Value;

    /// <summary>
    /// Without a consent storage, as before the start, the answer is no.
    /// </summary>
    bool HasConsent => consentStorage?.GetConsent(ConsentStorage.ConsentKeys.ThirdPartyAnalytics) == true;

    /// <summary>Called once, when the game starts.</summary>
    public static void OnGameRuntimeLoaded()
    {
        // A second call would attach the handlers twice and so double these events.
        SessionUtilities.OnFocusChanged += OnFocusChanged;
        SessionUtilities.OnSessionRestart += OnSessionStart;
        OnSessionStart("game launched");
    }

    public Type[] GetDependencyClasses() =>
        [typeof(IdentityManager), typeof(DataCacheLocal), typeof(SessionUtilities), typeof(ConsentStorage)];

    public ServiceStatus Init() => throw new NotImplementedException("The hub is started with AsyncInit.");

    public async Task<ServiceStatus> AsyncInit()
    {
        // The chain stops at the first missing service, so one failed start logs just that one. It
        // comes before the subscriptions below, so a failure here adds none.
        if (Require<DataCacheLocal>() is not { } dataCache
            || Require<SessionUtilities>() is not { } session
            || (consentStorage = Require<ConsentStorage>()) == null
            || Require<IdentityManager>() is not { } identity)
        {
            QuorLog.Error(LOG_ID, "Initialization failed, see previous logged errors!");
            return ServiceStatus.FAILURE;
        }

        ServicesManagerEvents.OnServicesInitialized += OnServicesInitialized;
        // An earlier start is cancelled before its source is replaced; afterwards its token would
        // be out of reach.
        CancelProviderStart();
        providerStart = new CancellationTokenSource();
        // Not awaited: the service reports success while providers may still be starting, and
        // items wait in the queue until then.
        SetupAndInitProvidersThenUnlockQueue(providerStart.Token).HandleBackgroundException();

        CommonEvents.Init(session);
        ArcadeGameEvents.Init(dataCache, session);
        consentStorage.OnUserConsentChanged += SetGdprConsent;
        SendInitProperties(identity);

        await Task.Yield();
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        consentStorage?.OnUserConsentChanged -= SetGdprConsent;
        // Locked before the event below is sent, so that the event waits for the next start. The
        // context setters and the services gate are dealt with after it, because normalising it
        // comes first.
        Shared.QueueManager.ReLockQueue();
        SendEvent("services manager reset");
        CommonEvents.Reset();
        ArcadeGameEvents.Reset();
        CancelProviderStart();
        ResetProviders();
        Shared.EventContextSetters.Clear();
        Shared.LastOpenedMenuName = null;
        Shared.Services.Close();
    }

    static T? Require<T>() where T : class, IService
    {
        var service = Services.Find<T>();
        if (service == null)
            QuorLog.Error(LOG_ID, $"Service init failed. {typeof(T).Name} service is null");
        return service;
    }

    static void OnServicesInitialized() => Shared.Services.Open();

    static void OnFocusChanged(bool focusIsOn)
    {
        // The gate changes before the event is sent. So "lose_focus" waits in the closed gate, and
        // on return Open lets it out ahead of "gain_focus".
        if (focusIsOn)
            Shared.Focus.Open();
        else
            Shared.Focus.Close();
        SendEventInternal(focusIsOn ? "gain_focus" : "lose_focus");
    }

    static void OnSessionStart(string reason) => SendEventInternal(EventParametersKeys.SESSION_START, parameters: new()
    {
        ["session_start_reason"] = reason,
        ["prev_session_crashed"] = SessionUtilities.DidSessionCrash,
    });

    void SendInitProperties(IdentityManager identity)
    {
        SetUserProperty(EventParametersKeys.IS_QUORVELER, QuorvelerChecker.IsQuorveler(""));
        SetUserProperty(EventParametersKeys.DEVICE_ID, identity.DeviceIdentifier);
    }
}
