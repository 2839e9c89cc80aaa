/*
 * Checks how ads are loaded, retried, reloaded and reported while the test scripts the simulated
 * SDK and drives the clock. A script or setting that must hold for the first load goes into the
 * action that runs before the services start, and one for a later load is set on the running app.
 * Results are read from the manager's answers, the SDK's request counts and the analytics events.
 */
using static Vantorra.Game.Tests.AdsFixture;
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public class AdLoadingTests
{
    [Fact]
    public void FailedLoadsBackOffUpToTheCeilingUntilOneSucceeds()
    {
        // Time a failing attempt itself takes; it is subtracted below so that the pause between
        // two attempts remains.
        const double AttemptSeconds = 1.1;
        using var app = new HeadlessApp(host => host.WithAdsConfig("\"rewardedLoadingConfig\": {\"maximumTimeToWaitInSeconds\": 3}"))
            .BeginAds(() => Sdk.Rewarded.OnLoad = LoadScript.Fail);
        app.RunUntil(() => Sdk.Rewarded.LoadRequests == 1);

        // The pause doubles from 0.5 to 1 and 2 seconds, and the next doubling to 4 is cut to the
        // configured ceiling of 3.
        foreach (double wait in (double[])[0.5, 1, 2, 3, 3])
        {
            var (requests, start) = (Sdk.Rewarded.LoadRequests, app.Clock.Seconds);
            app.RunUntil(() => Sdk.Rewarded.LoadRequests > requests);
            Assert.Equal(wait, app.Clock.Seconds - start - AttemptSeconds, 0.1);
        }

        Sdk.Rewarded.OnLoad = LoadScript.Load;
        Assert.True(app.RunUntil(() => Manager.IsAdReady(AD_TYPE.REWARDED)));
        app.Seconds(1);
        // Retries count from zero. Six requests were made by the end of the loop and all fail, so
        // the seventh succeeds with retry 6, under the funnel id of the single start event.
        Named("success_load_rewarded").Single().Has($"retry=6 funnel_id={Named("start_load_rewarded").Single()["funnel_id"]}");
    }

    [Fact]
    public void AnAttemptPastItsTimeIsJoinedByTheNextAndStillReports()
    {
        // A load of 12 seconds outlasts the first attempt, which reports a time-out. The second
        // attempt takes over the same SDK request, hence two reports for one request.
        using var app = new HeadlessApp().StartAds(() => EditorAdsProviderDebugSettings.Instance.loadingTime = 12);
        app.Seconds(12);

        Assert.Equal(1, Sdk.Rewarded.LoadRequests);
        Assert.Equal(["0 True", "1 False"], Named("success_load_rewarded").Select(sent => $"{sent["retry"]} {sent["timed_out"]}"));
    }

    /// <summary>
    /// The reload takes about 1.1 seconds, so a limit of 3 lets it finish and a limit of 0.8 does
    /// not. With a limit of 0, or offline, the request gives up as not ready without a load step.
    /// </summary>
    [Theory]
    [InlineData(LoadScript.Load, true, 3, AD_STATUS.SUCCESS_REWARD, "start_load_before success_load_before start paid success got_reward")]
    [InlineData(LoadScript.Hang, true, 3, AD_STATUS.FAILURE_RETRYABLE, "start_load_before failed_load_before")]
    [InlineData(LoadScript.Load, true, 0.8f, AD_STATUS.FAILURE_RETRYABLE, "start_load_before failed_load_before")]
    [InlineData(LoadScript.Load, true, 0, AD_STATUS.FAILURE_RETRYABLE, "not_ready")]
    [InlineData(LoadScript.Load, false, 3, AD_STATUS.FAILURE_RETRYABLE, "not_ready")]
    public void AnExpiredAdIsLoadedAgainBeforeItsDisplay(
        LoadScript script,
        bool isOnline,
        float longestWait,
        AD_STATUS expected,
        string steps)
    {
        var network = new VirtualNetwork();
        using var app = new HeadlessApp(host => host with { Devices = new Devices { Network = network } }).StartAds();
        EditorAdsProviderDebugSettings.Instance.displayTime = 1;
        Sdk.Rewarded.Expire();
        Sdk.Rewarded.OnLoad = script;
        Manager.AdsConfigProvider!.LoadingScreenMaxTime = longestWait;
        if (!isOnline)
            network.Reachability = NetworkReachability.NotReachable;

        var request = Manager.ShowRewarded("test");
        app.Seconds(0.5);
        // The loading screen is up exactly while the request is pending; the two not_ready rows
        // have already ended after half a second.
        Assert.Equal(!request.IsCompleted, Scene.Find<LoadingScreenScript>() is { canvasGroup.Alpha: 1 });
        // One load from the start and one after the expiry, which is requested even in the rows
        // that do not wait for it.
        Assert.Equal(2, Sdk.Rewarded.LoadRequests);
        Assert.Equal(expected, app.Complete(request));
        app.Seconds(1);
        Assert.Equal($"request should {steps}", DisplaySteps("rewarded"));
        Assert.Null(Scene.Find<LoadingScreenScript>());
    }

    [Fact]
    public void AnSdkEventWithoutAHubIsDropped()
    {
        // Without arguments this starts just the logger and the executor, so no ads service is
        // there to receive the event.
        using var app = new HeadlessApp().StartServices();
        SDKEvents.DisplayTriggeredEvent(AD_TYPE.BANNER);

        Assert.Empty(app.Failures);
    }

    [Fact]
    public void CallbacksThatNobodyAwaitsAreOnlyReported()
    {
        using var app = new HeadlessApp().StartAds();
        var ad = new AdInfo("unit", "BANNER");
        var error = new AdError(AdErrorCode.CannotShow, "stray");
        foreach (var format in (AdCallbacks[])[Sdk.Interstitial.Callbacks, Sdk.Rewarded.Callbacks, Sdk.Banner.Callbacks])
        {
            format.RaiseLoaded(ad);
            format.RaiseLoadFailed(error);
            format.RaiseDisplayed(ad);
            format.RaiseDisplayFailed(error, ad);
            format.RaiseHidden(ad);
        }

        app.Seconds(4);
        // Three formats raised their callbacks once, so each name is expected three times.
        Assert.All(
            (string[])["load_failed", "display_started", "display_failed", "display_success"],
            name => Assert.Equal(3, Named($"sdk_{name}").Count));
        Assert.Empty(app.Failures);
    }
}
