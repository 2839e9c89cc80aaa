/*
 * Checks how the ads service starts: what it hands to the SDK, which devices and settings switch
 * ads off, and how long the start waits for its loads. Tests shape the host's settings before the
 * app exists, then use StartAds to run past the start or BeginAds to watch it. Failed starts are
 * followed by real requests, because the manager must still answer them.
 */
using static Vantorra.Game.Tests.AdsFixture;
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public class AdsStartTests
{
    [Theory]
    [InlineData(0, "LDU")]
    [InlineData(1, "")]
    public void TheSdkGetsKeyUserAndConsentOnceAndTheKeyIsNeverLogged(int consent, string dataProcessing)
    {
        const string Key = "made-up-sdk-key";
        using var app = new HeadlessApp(host => host with { Settings = host.Settings.With("ads.sdkKey", Key) }).StartAds();
        Services.Require<ConsentStorage>().FromDictionary(new Dictionary<string, int> { ["in_app_monetisation"] = consent });
        // Consent is stored after this start, so the running SDK does not have it yet; the
        // relaunch below has to pass it on.
        Assert.False(Sdk.HasUserConsent);

        app.Relaunch();
        app.StartAds();
        var identity = Services.Require<IdentityManager>();
        Assert.Equal($"{identity.UserId}|{identity.DeviceIdentifier}|{Services.Require<ApplicationIdService>().Version}", Sdk.UserId);
        Assert.Equal((Key, consent == 1, false), (Sdk.SdkKey, Sdk.HasUserConsent, Sdk.DoNotSell));
        Assert.Equal(dataProcessing, string.Concat(Sdk.DataProcessingOptions!));
        Assert.Equal(
            (true, true, 0),
            (Manager.IsAdReady(AD_TYPE.REWARDED), Manager.IsAdReady(AD_TYPE.INTERSTITIAL), Sdk.Banner.LoadRequests));
        // The last two reports belong to the second start, whatever the first one sent.
        Assert.Equal(["START", "DONE"], Named("initialize_ad_provider").TakeLast(2).Select(sent => sent["state"]));
        Assert.DoesNotContain(app.LogLines, line => line.ToString()!.Contains(Key));
        Assert.Empty(app.Failures);
    }

    /// <summary>
    /// 1024 MB is weak even on Linux, while 2048 MB is weak with API-23 but not with API-28. At
    /// 1800 MB, API-28 is weak, but a system text with something after the API number, without a
    /// number or without Android is not.
    /// </summary>
    [Theory]
    [InlineData(1024, "Linux", true)]
    [InlineData(1800, "Android OS 9 / API-28", true)]
    [InlineData(2048, "Android OS 9 / API-28", false)]
    [InlineData(2048, "Android OS 6 / API-23", true)]
    [InlineData(1800, "Android OS 6 / API-23 (build)", false)]
    [InlineData(1800, "Android", false)]
    [InlineData(1800, "Linux-6", false)]
    public void WeakDevicesAreToldByMemoryAndVersion(int megabytes, string system, bool isWeak) =>
        Assert.Equal(
            isWeak,
            LowTierDevices.CheckIfAdsShouldBeDisabled(new DeviceFacts { MemoryMegabytes = megabytes, OperatingSystem = system }));

    /// <summary>
    /// Both rows leave the manager without ads, but a weak device is a deliberate switch-off and
    /// counts as a successful start, whereas a missing configuration counts as a failure.
    /// </summary>
    [Theory]
    [InlineData(true, ServiceStatus.SUCCESS)]
    [InlineData(false, ServiceStatus.FAILURE)]
    public void WithoutMechanismsEverythingIsRefused(bool isWeakDevice, ServiceStatus expected)
    {
        using var app = new HeadlessApp(host => isWeakDevice
            ? host.WithAdsConfig("\"disableAdsForLowTierDevices\": true") with
            {
                Devices = new Devices { Facts = new() { MemoryMegabytes = 1024 } },
            }
            : host.WithSettingsAsset("Ads/AdsConfig", null)).StartAds();

        Assert.Equal(expected, ServicesManager.Instance!.GetServiceStatus<AdsManager>());
        // The callback fails the test if a refused request still pays out its reward.
        Assert.Equal(AD_STATUS.FAILURE_DEFINITE, app.Complete(Manager.ShowRewarded("test", () => Assert.Fail("Rewarded."))));
        Assert.Equal(AD_STATUS.FAILURE_DEFINITE, app.Complete(Manager.HideBanner()).status);
        Assert.Equal(
            (false, false, -1f),
            (Manager.IsAdReady(AD_TYPE.REWARDED), Manager.CanDisplay(AD_TYPE.BANNER), Manager.LastTimeAdsSeen));
        // A refusal at this stage leaves no display step in the funnel, not even the request.
        Assert.Equal("", DisplaySteps("rewarded"));
    }

    [Fact]
    public void ABridgeThatFailedToStartAnswersAndNeverThrows()
    {
        using var app = new HeadlessApp(host => host.WithSettingsAsset("Ads/ApplovinMAXConfig", null)).StartAds();
        // The failed start may log failures of its own, so they are counted here and the requests
        // below must add none.
        int failures = app.Failures.Count;

        // A rewarded ad may be retried after this failure, while hiding a banner is refused for
        // good.
        Assert.Equal(AD_STATUS.FAILURE_RETRYABLE, app.Complete(Manager.ShowRewarded("test")));
        Assert.Equal(AD_STATUS.FAILURE_DEFINITE, app.Complete(Manager.HideBanner()).status);
        app.Seconds(3);
        Assert.Equal(ServiceStatus.FAILURE, ServicesManager.Instance!.GetServiceStatus<AdsManager>());
        Assert.Equal(failures, app.Failures.Count);
    }

    [Fact]
    public void ItStartsAlthoughTheRemoteSettingsFailed()
    {
        using var app = new HeadlessApp(host => host.WithSettingsAsset(nameof(RemoteSettingsConfig), null)).StartAds();

        Assert.Null(Services.Find<RemoteSettingsService>());
        Assert.True(Manager.IsAdReady(AD_TYPE.REWARDED));
    }

    /// <summary>
    /// An empty record keeps the local 7 and 8. A record with an ads part replaces the pacing as a
    /// whole: the -5 arrives as it is, and the missing first time becomes 30 instead of staying 7.
    /// </summary>
    [Theory]
    [InlineData("{}", 7, 8)]
    [InlineData("""{"ads": {"timeBetweenAds": -5}}""", 30, -5)]
    public void TheRemoteRecordReplacesThePacingUnclamped(string remote, int beforeFirst, int between)
    {
        using var backend = new Backend();
        backend.Routes<RemoteSettingsRoutes>().Files["baselines/default.json"] = remote;
        using var app = new HeadlessApp(host => backend.Connect(host).WithAdsConfig(""" "timeBeforeFirstAd": 7, "timeBetweenAds": 8 """))
            .StartAds();
        var config = Manager.AdsConfigProvider!;

        Assert.Equal((beforeFirst, between), (config.TimeBeforeFirstAd, config.TimeBetweenAds));
        // The same value set through the property is raised to 0, unlike the one from the remote
        // record.
        config.TimeBetweenAds = -5;
        Assert.Equal(0, config.TimeBetweenAds);
    }

    /// <summary>
    /// A load that succeeds ends the wait after 1.1 seconds; one that hangs holds it until the
    /// configured 2.5.
    /// </summary>
    [Theory]
    [InlineData(LoadScript.Load, 1.1)]
    [InlineData(LoadScript.Hang, 2.5)]
    public void TheStartWaitsForItsLoadsOnlySoLong(LoadScript script, double seconds)
    {
        using var app = new HeadlessApp(host => host.WithAdsConfig("\"splashScreenAdsLoadingTimeout\": 2.5")).BeginAds(() =>
            Sdk.Rewarded.OnLoad = script);
        // Timing begins at the first rewarded request, so earlier start-up work does not count.
        app.RunUntil(() => Sdk.Rewarded.LoadRequests == 1);

        Assert.InRange(app.Timed(ServicesManager.Instance!.WaitForService<AdsManager>()), seconds - 0.05, seconds + 0.15);
    }

    [Fact]
    public void ALateSecondStartReplacesTheFirstWithoutDoublingItsEvents()
    {
        using var app = new HeadlessApp().StartAds();
        Manager.ResetService();

        Assert.Equal(ServiceStatus.SUCCESS, app.Complete(Manager.AsyncInit()));
        // The second start sets the last time an ad was seen to now, so the pacing begins anew.
        Assert.Equal(GameTimer.GetTime(), Manager.LastTimeAdsSeen, 0.1);
        Assert.Equal(AD_STATUS.SUCCESS_REWARD, app.Complete(Manager.ShowRewarded("test")));
        app.Seconds(1);
        // Listeners left over from the first start would report this display twice.
        Assert.Single(Named("sdk_display_rewarded"));
        Assert.Empty(app.Failures);
    }
}
