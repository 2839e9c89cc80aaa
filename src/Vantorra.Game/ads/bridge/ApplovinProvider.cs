/*
 * Starts the mediation SDK and routes requests for interstitials, rewarded ads and banners to the
 * mechanism of that format. Init waits for the user id service, reads the settings, sends the user
 * id, builds the mechanisms and starts the SDK, whose Initialized event then completes the init
 * task. Until the mechanisms exist, readiness checks give false and requests get a definite
 * failure. Consent is only stored by SetUserConsent and is passed on in OnSdkInitialized, so it
 * must be set before that runs.
 */
namespace Vantorra.Game.Ads;

/// <summary>The bridge to the mediation SDK. If its start fails before the mechanisms exist, it has nothing and refuses all.</summary>
public sealed class ApplovinProvider : AbstractAdsProvider, IDisposable
{
    public const string ProviderName = "AppLovinMAX";
    public const string SdkKeySetting = "ads.sdkKey";

    bool _userConsent;
    ApplovinMAXConfig _config = null!;
    TaskCompletionSource<bool>? _initTcs;
    InterstitialMechanism? _interstitialMechanism;
    RewardedMechanism? _rewardedMechanism;
    BannerMechanism? _bannerMechanism;

    public override string Name => ProviderName;

    /// <summary>
    /// Tells that the start is over, not that it succeeded: an exception in Init completes the task
    /// too, with false. The result of Init tells the two apart.
    /// </summary>
    public override bool IsReady => _initTcs is { Task.IsCompleted: true };

    static IMediationSdk Sdk => Mediation.Sdk;

    public override bool IsInterstitialReady() => _interstitialMechanism is { IsReady: true };

    public override bool IsRewardedReady() => _rewardedMechanism is { IsReady: true };

    public override bool IsBannerReady() => _bannerMechanism is { IsReady: true };

    public override void SetupConfigurations(AdsManager managerInstance)
    {
        base.SetupConfigurations(managerInstance);
        // The exception is caught in Init, which logs it and answers false, so no mechanism is
        // built without settings.
        _config = ApplovinMAXConfig.Instance
            ?? throw new ContentException(
                $"content/settings/{MediationConfigTemplate.FILE_PATH}/{nameof(ApplovinMAXConfig)}.json: the file is missing");
        if (_config.AndroidInterstitialVideoId == "" || _config.AndroidRewardedVideoId == "" || _config.AndroidBannerId == "")
            Log.Warning("Some AppLovin Ads Ids are missing, make sure to fill all the required fields");
    }

    public override async Task<bool> Init(AdsManager managerInstance)
    {
        // Later callers share the first start and its outcome; a failed start is not tried again.
        if (_initTcs != null)
            return await _initTcs.Task;

        SDKEvents.Init(Name);
        _initTcs = new TaskCompletionSource<bool>();
        try
        {
            await ServicesManager.Instance!.WaitForService<UserId>();
            // The order matters: SetupConfigurations fills _config, which SetupMechanisms reads,
            // and the mechanisms must exist before StartSdk can complete the task and let callers
            // load ads.
            SetupConfigurations(managerInstance);
            SetUserId();
            SetupMechanisms(genericConfiguration!);
            StartSdk();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The task may already be complete if the SDK answered before the exception; that
            // earlier answer then stands.
            if (!_initTcs.TrySetResult(false))
                Log.Error("[ApplovinMAX Bridge] Init task couldn't be set on error catch.");
        }

        return await _initTcs.Task;
    }

    /// <summary>The SDK hears it only as it starts, so a change takes effect at the next launch.</summary>
    public override void SetUserConsent(bool consent) => _userConsent = consent;

    public override bool IsInterstitialIdSetup() => _interstitialMechanism?.IsSetup() == true;

    public override bool IsRewardedIdSetup() => _rewardedMechanism?.IsSetup() == true;

    public override bool IsBannerIdSetup() => _bannerMechanism?.IsSetup() == true;

    /// <summary>
    /// A missing mechanism yields a null task, which is replaced by an answer, so callers can await
    /// the result even before the start. The requests below work the same way.
    /// </summary>
    public override Task<AdResponse> LoadInterstitial() => _interstitialMechanism?.Load() ?? NotStarted();

    public override Task<AdResponse> LoadRewarded() => _rewardedMechanism?.Load() ?? NotStarted();

    public override Task<AdResponse> LoadBanner() => _bannerMechanism?.Load() ?? NotStarted();

    public override Task<AdResponse> DisplayInterstitial() => _interstitialMechanism?.Display() ?? NotStarted();

    public override Task<AdResponse> DisplayRewarded() => _rewardedMechanism?.Display() ?? NotStarted();

    public override Task<AdResponse> DisplayBanner() => _bannerMechanism?.Display() ?? NotStarted();

    public override Task<AdResponse> HideBanner() => _bannerMechanism?.Hide() ?? NotStarted();

    public override AbstractAdMechanism? GetAdMechanism(AD_TYPE adType) => adType switch
    {
        AD_TYPE.REWARDED => _rewardedMechanism,
        AD_TYPE.INTERSTITIAL => _interstitialMechanism,
        AD_TYPE.BANNER => _bannerMechanism,
        _ => throw new ArgumentOutOfRangeException(nameof(adType), adType, null),
    };

    /// <summary>
    /// The mechanisms are subscribed to the SDK's callbacks, and only their own Dispose ends that.
    /// </summary>
    public void Dispose()
    {
        _interstitialMechanism?.Dispose();
        _rewardedMechanism?.Dispose();
        _bannerMechanism?.Dispose();
    }

    static Task<AdResponse> NotStarted() => SdkResponses.Answer(AD_STATUS.FAILURE_DEFINITE, "The bridge has not started");

    static void SetUserId()
    {
        var identity = Services.Find<IdentityManager>();
        if (string.IsNullOrEmpty(identity?.DeviceIdentifier))
            Log.Error("Quorvel device Id not found.");

        // A missing part stays blank but keeps its bar: user u7 on device d3 with version 12 gives
        // "u7|d3|12", and without a device "u7||12".
        string userId = $"{identity?.UserId}|{identity?.DeviceIdentifier}|{Services.Find<ApplicationIdService>()?.Version}";
        Log.Info($"[ApplovinMAX] Set User Id to: {userId}");
        Sdk.SetUserId(userId);
    }

    void SetupMechanisms(AdsConfigProvider ads)
    {
        _interstitialMechanism = new InterstitialMechanism(_config.AndroidInterstitialVideoId);
        _rewardedMechanism = new RewardedMechanism(_config.AndroidRewardedVideoId, ads.DelayToRewardUser);
        _bannerMechanism = new BannerMechanism(_config.AndroidBannerId, ads.BannerPosition);
    }

    void StartSdk()
    {
        // An SDK that is already running completes the task directly, without passing through
        // OnSdkInitialized.
        if (Sdk.IsInitialized)
        {
            _initTcs!.SetResult(true);
            return;
        }

        // Subscribed before InitializeSdk, so the event is not missed even if it is raised within
        // that call.
        Sdk.Initialized += OnSdkInitialized;
        Sdk.SetSdkKey(DeploymentSettings.Current[SdkKeySetting]);
        Sdk.InitializeSdk();
    }

    void OnSdkInitialized(SdkConfiguration sdkConfiguration)
    {
        // Unsubscribing first keeps a repeated event from adding a second ApplovinCommand object
        // to the scene.
        Sdk.Initialized -= OnSdkInitialized;
        if (_config.DisplayIntegrationHelper)
            Sdk.ShowMediationDebugger();

        // "LDU" asks for limited data use.
        FacebookNative.AudienceNetwork.SetDataProcessingOptions(_userConsent ? [] : ["LDU"]);
        Scene.Add(new SceneObject(nameof(ApplovinCommand), new ApplovinCommand()) { SurvivesSceneLoads = true });
        Sdk.SetDoNotSell(false);
        Sdk.SetIsAgeRestrictedUser(false);
        if (sdkConfiguration.ConsentDialogState != ConsentDialogState.DoesNotApply)
            Sdk.SetHasUserConsent(_userConsent);
        // Completed last, so whoever awaits Init goes on only after the consent and privacy
        // settings have been handed to the SDK.
        _initTcs!.TrySetResult(true);
    }
}
