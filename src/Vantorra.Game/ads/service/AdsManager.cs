/*
 * Brings the ads service up, and down again on a reset. AsyncInit guards against a repeated or
 * overlapping start and leaves the work to Start, which reads the settings, may switch ads off for
 * a weak device, creates the provider and one mechanism per format, and then awaits the provider.
 * The order matters: consent and the mechanisms are in place before the provider's Init runs, and
 * loading begins only after it has succeeded. IsInitialized carries the outcome from Start back to
 * AsyncInit.
 */
namespace Vantorra.Game.Ads;

/// <summary>The ads service: it starts the provider bridge, keeps ads loaded and answers requests to show them.</summary>
public sealed partial class AdsManager : IService, IServiceAwaited, IServiceWithDependencies, IServiceTimeoutOverride
{
    BannerTypeMechanism? _bannerMechanism;
    InterstitialTypeMechanism? _interMechanism;
    RewardedTypeMechanism? _rewardedMechanism;

    // Outlives a reset, as the mechanisms do, so that the next start can take it off the SDK's callbacks.
    IDisposable? _subscribedProvider;
    /// <summary>
    /// True only while AsyncInit awaits Start, so that a second caller gets IN_PROGRESS and no
    /// second provider is created.
    /// </summary>
    bool _isInitializing;
    /// <summary>
    /// Decided anew in each start that gets past the template check; a reset leaves it as it was.
    /// </summary>
    bool _areAdsDisabled;

    public int InitTimeoutDelay => -1;

    /// <summary>Also true when the start switched ads off for a weak device.</summary>
    public bool IsInitialized { get; private set; }

    public AdsConfigProvider? AdsConfigProvider { get; private set; }

    public AbstractAdsProvider? AdsProvider { get; private set; }

    /// <summary>
    /// A found service is kept for good, while a failed lookup is tried again at the next access.
    /// </summary>
    public ConsentStorage? ConsentStorage => field ??= Services.Find<ConsentStorage>();

    /// <summary>The first one is used.</summary>
    internal IReadOnlyList<Func<AbstractAdsProvider>> Bridges { get; init; } = [() => new ApplovinProvider()];

    public Type[] GetDependencyClasses() =>
    [
        typeof(MainThreadExecutor),
        typeof(DataCacheLocal),
        typeof(GDPRManager),
        typeof(ConsentStorage),
        typeof(QuorLogger),
        typeof(GameTimer),
        typeof(RemoteSettingsService),
    ];

    public ServiceStatus Init() => throw new NotImplementedException("The ads service is started with AsyncInit.");

    /// <summary>
    /// A start that ends without IsInitialized gives FAILURE and may be tried again, since the
    /// finally block clears the guard even when Start throws.
    /// </summary>
    public async Task<ServiceStatus> AsyncInit()
    {
        if (IsInitialized)
            return ServiceStatus.SUCCESS;
        if (_isInitializing)
            return ServiceStatus.IN_PROGRESS;

        _isInitializing = true;
        try
        {
            await Start();
            return IsInitialized ? ServiceStatus.SUCCESS : ServiceStatus.FAILURE;
        }
        finally
        {
            _isInitializing = false;
        }
    }

    /// <summary>
    /// Forgets the settings and the provider and detaches the handlers, but leaves the mechanisms
    /// in place until CreateMechanisms retires them in the next start.
    /// </summary>
    public void ResetService()
    {
        _isInitializing = false;
        IsInitialized = false;
        AdsConfigProvider = null;
        AdsProvider = null;
        Unsubscribe();
    }

    /// <summary>
    /// Both screens are required. If both are missing, only the loading screen is named in the log.
    /// </summary>
    static bool HasTemplates(AdsConfigProvider config)
    {
        if (config is { LoadingScreenTemplate: not null, RewardWaitingScreenTemplate: not null })
            return true;

        QuorLog.Error(config.LoadingScreenTemplate == null
            ? "ADS CONFIG : NO PREFAB HAS BEEN FOUND FOR THE LOADING SCREEN"
            : "ADS CONFIG : NO PREFAB HAS BEEN FOUND FOR THE REWARD WAITING SCREEN");
        QuorLog.Error("[AdsManager.Init] The configuration is not correctly setup");
        return false;
    }

    /// <summary>
    /// Returning early leaves IsInitialized false, which AsyncInit reports as a failure; the
    /// exception is the weak device, which sets it first.
    /// </summary>
    async Task Start()
    {
        var config = AdsConfigProvider = AdsConfigProvider.Instance;
        if (!HasTemplates(config))
            return;

        config.InitializeFromRemoteSettings();
        // Read after the remote settings, because they can change DisableAdsForLowTierDevices.
        _areAdsDisabled = config.DisableAdsForLowTierDevices && LowTierDevices.CheckIfAdsShouldBeDisabled(Device.Facts);
        if (_areAdsDisabled)
        {
            // Having no ads is a valid outcome here: the service counts as started, though no
            // provider or mechanism is created.
            IsInitialized = true;
            return;
        }

        if (CreateProvider() is not { } provider)
            return;

        // An earlier start that failed in the provider's Init has left its handlers attached;
        // without this they would run twice per event.
        Unsubscribe();
        ConsentStorage?.OnUserConsentChanged += SetUserConsent;
        // The event reports only later changes, so the present consent is passed on by hand,
        // before the provider is initialised.
        SetUserConsent();
        AdsEvents.Init();
        CreateMechanisms(provider);

        // Only now: once the start-up is over, the handler runs as it is added.
        ServicesManagerEvents.OnServicesInitialized += OnGameStart;

        AdsEvents.InitializeAdProvider(AdsEvents.INIT_STATE.START, provider.Name);
        // The mechanisms already exist at this point, so requests during this wait reach them
        // rather than being refused for want of one.
        bool hasStarted = await provider.Init(this);
        AdsEvents.InitializeAdProvider(hasStarted ? AdsEvents.INIT_STATE.DONE : AdsEvents.INIT_STATE.FAILED, provider.Name);
        IsInitialized = hasStarted;
        if (hasStarted)
            await LoadAdsOnStart(provider, config.SplashScreenAdsLoadingTimeout);
    }

    AbstractAdsProvider? CreateProvider()
    {
        if (Bridges.Count == 0)
        {
            QuorLog.Error("YOU HAVE NO PROVIDER BRIDGE. Please make sure to clean you project (packages and symbols).");
            QuorLog.Error("[AdsManager.Init] You have no provider bridge imported!");
            return null;
        }

        // The former provider is disposed before its successor is built, so that two are never
        // attached to the SDK's callbacks at once.
        _subscribedProvider?.Dispose();
        AdsProvider = Bridges[0]();
        _subscribedProvider = AdsProvider as IDisposable;
        return AdsProvider;
    }

    /// <summary>
    /// Old mechanisms are retired first because they belong to the former provider; on a first
    /// start there are none.
    /// </summary>
    void CreateMechanisms(AbstractAdsProvider provider)
    {
        _bannerMechanism?.Retire();
        _interMechanism?.Retire();
        _rewardedMechanism?.Retire();
        _bannerMechanism = new BannerTypeMechanism(this, provider);
        _interMechanism = new InterstitialTypeMechanism(this, provider);
        _rewardedMechanism = new RewardedTypeMechanism(this, provider);
    }

    /// <summary>
    /// Starts a load for each format that has an ad unit id, then holds the start-up for at most
    /// the timeout. CreateMechanisms must have run before.
    /// </summary>
    async Task LoadAdsOnStart(AbstractAdsProvider provider, float timeoutSeconds)
    {
        List<Task> loads = [];
        if (provider.IsInterstitialIdSetup())
            loads.Add(_interMechanism!.LoadAd());
        if (provider.IsRewardedIdSetup())
            loads.Add(_rewardedMechanism!.LoadAd());
        if (provider.IsBannerIdSetup())
            loads.Add(_bannerMechanism!.LoadAd());

        var allLoads = Task.WhenAll(loads);
        // Nobody may be awaiting the loads by the time one fails, so their exceptions are handled
        // here. WhenAny doesn't rethrow them either, and a failed load therefore doesn't fail the
        // start.
        allLoads.HandleBackgroundException();
        // A timeout of 2.5 gives 2500 ms; anything under one millisecond, such as the default of
        // 0, becomes 0 and the start-up goes on at once. The loads continue in either case.
        int milliseconds = (int)(timeoutSeconds * 1000);
        if (milliseconds > 0)
            await Task.WhenAny(allLoads, Delay.Milliseconds(milliseconds));
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this may run before the first
    /// start.
    /// </summary>
    void Unsubscribe()
    {
        ServicesManagerEvents.OnServicesInitialized -= OnGameStart;
        ConsentStorage?.OnUserConsentChanged -= SetUserConsent;
    }

    void OnGameStart() => _interMechanism?.ResetConditionalParametersAfterDisplay();

    /// <summary>
    /// Anything but a clear yes, including a missing consent service, is passed on as no consent.
    /// Without a provider nothing happens.
    /// </summary>
    void SetUserConsent() => AdsProvider?.SetUserConsent(ConsentStorage?.GetConsent(ConsentStorage.ConsentKeys.InAppMonetisation) == true);
}
