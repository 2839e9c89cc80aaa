/*
 * Checks how a rewarded ad ends and who is paid, from normal callbacks to ads that close early,
 * fail or hang. The SDK's show script and the display time decide what the ad does, and the test
 * compares the request's status, the reward callbacks and the funnel steps. Requests can share one
 * display, so rewards and SDK show requests are counted apart.
 */
using static Vantorra.Game.Tests.AdsFixture;
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public class RewardedAdTests
{
    /// <summary>
    /// After a close without a reward the request waits 3 seconds: a reward 1 second late ends it
    /// at 11, one 4 seconds late is missed at 13. CloseEarly closes halfway, so length 20 ends at
    /// 10 plus 3, but length 52 closes at 26 and is paid at once for the long stay.
    /// </summary>
    [Theory]
    [InlineData(ShowScript.Complete, 10, 0, AD_STATUS.SUCCESS_REWARD, 10)]
    [InlineData(ShowScript.RewardLate, 10, 1, AD_STATUS.SUCCESS_REWARD, 11)]
    [InlineData(ShowScript.RewardLate, 10, 4, AD_STATUS.SUCCESS, 13)]
    [InlineData(ShowScript.CloseEarly, 20, 0, AD_STATUS.SUCCESS, 13)]
    [InlineData(ShowScript.CloseEarly, 52, 0, AD_STATUS.SUCCESS_REWARD, 26)]
    [InlineData(ShowScript.Fail, 10, 0, AD_STATUS.FAILURE_RETRYABLE, 0)]
    public void TheRewardFollowsItsCallbackOrALongStay(ShowScript script, float length, float lateBy, AD_STATUS expected, double seconds)
    {
        using var app = new HeadlessApp().StartAds();
        (Sdk.Rewarded.OnShow, Sdk.Rewarded.LateRewardSeconds) = (script, lateBy);
        EditorAdsProviderDebugSettings.Instance.displayTime = length;
        int rewards = 0, counted = 0;
        WatchedAds.Current.RewardEarned += () => counted++;

        var request = Manager.ShowRewarded("test", () => rewards++);
        Assert.Equal(seconds, app.Timed(request), 0.15);
        // Runs past a reward that is 4 seconds late, due at 14 when the request ended at 13, to
        // see that it pays nothing.
        app.Seconds(3);

        Assert.Equal(expected, app.Complete(request));
        // The crossed pairs check two things at once: the callback ran as often as the status
        // says, and RewardEarned was raised equally often.
        Assert.Equal((expected == AD_STATUS.SUCCESS_REWARD ? 1 : 0, rewards), (rewards, counted));
        // The waiting popup's closing step can follow the verdict, so it is removed before the
        // last step is compared.
        Assert.EndsWith(
            expected == AD_STATUS.SUCCESS ? "skipped" : rewards == 1 ? "got_reward" : "failed",
            DisplaySteps("rewarded").Replace(" close_reward_waiting_popup", ""));
        Assert.Null(Scene.Find<LoadingScreenScript>());
        Assert.True(Manager.IsAdReady(AD_TYPE.REWARDED));
        if (script == ShowScript.Fail)
            Assert.Equal("The ad could not be shown.", Named("failed_display_rewarded").Single()["error"]);
    }

    [Fact]
    public void RepeatsWithinTwoSecondsShareOneDisplayAndEachGetsItsReward()
    {
        using var app = new HeadlessApp().StartAds();
        EditorAdsProviderDebugSettings.Instance.displayTime = 1.6f;
        int rewards = 0;

        // The calls fall at 0, 1.5 and 1.9 seconds. The display ends at 1.6, yet the third call is
        // still within two seconds of the first and is paid from the same ad.
        foreach (double pause in (double[])[1.5, 0.4, 0.3])
        {
            Manager.ShowRewarded("test", () => rewards++, funnelId: null).HandleBackgroundException();
            app.Seconds(pause);
        }

        Assert.Equal((3, 1), (rewards, Sdk.Rewarded.ShowRequests));
        Assert.Equal(["1 -1", "2 -1"], Named("spamming_display_rewarded").Select(sent => $"{sent["nb_spams"]} {sent["duration"]}"));
        // 2.2 seconds after the first call the window is over, so this one gets a display of its
        // own.
        app.Complete(Manager.ShowRewarded("test"));
        Assert.Equal(2, Sdk.Rewarded.ShowRequests);
    }

    [Fact]
    public void RevenueReachesTheListenersAndTheCountOutlivesARestart()
    {
        using var app = new HeadlessApp().StartAds(() => Sdk.Rewarded.Revenue = 0.25);
        List<string> paid = [];
        AdsManager.OnPaidDisplayEvent += (type, report) => paid.Add($"{type} {report.revenue}");

        // The funnel argument must win over the funnel_id among the extra parameters, while other
        // extras pass through to the event.
        app.Complete(Manager.ShowRewarded("shop", "funnel", new() { ["funnel_id"] = "other", ["extra"] = 7 }));
        app.Seconds(1);
        // The expected number is formatted by interpolation too, so the decimal sign matches in
        // any culture.
        Assert.Equal([$"REWARDED {0.25}"], paid);
        Assert.Equal(0.25, Named("ad_impression").Single()["value"]);
        Named("success_display_rewarded").Single().Has("funnel_id=funnel location=shop extra=7 status=0 usd_revenue=0.25");

        app.Relaunch();
        app.StartAds().Complete(Manager.ShowRewarded("shop"));
        // One display before the relaunch and one after it; a count kept just in memory would be
        // 1.
        Assert.Equal(2, Cache.GetDictionaryOrDefault<AD_TYPE, int>(AdsEvents.CACHE_KEY)[AD_TYPE.REWARDED]);
    }

    [Fact]
    public void TheClaimEndsEveryRequestThatJoinedAHungAd()
    {
        using var app = new HeadlessApp().StartAds();
        Sdk.Rewarded.OnShow = ShowScript.Hang;
        var first = Manager.ShowRewarded("test");
        app.Seconds(3);
        // Three seconds is beyond the window for repeats, but the hung ad is still open, so this
        // request joins it and the claim must end both.
        var second = Manager.ShowRewarded("test");
        app.Seconds(3);
        RewardedTypeMechanism.RaiseClaim();

        Assert.Equal([AD_STATUS.SUCCESS_REWARD, AD_STATUS.SUCCESS_REWARD], app.Complete(Task.WhenAll(first, second)));
    }

    [Fact]
    public void TheWaitingScreenEndsAHungAdWithTheRewardAndUnpausesTheGame()
    {
        using var game = Playing.AtHome();
        game.WaitUntil(() => Manager.IsAdReady(AD_TYPE.REWARDED), "an ad");
        Sdk.Rewarded.OnShow = ShowScript.Hang;
        // The pause is what the final time scale of 1 is checked against.
        GameManager.Instance.Pause();
        int rewards = 0;
        string? placement = null;
        AdsManager.OnRewardedClosed += (_, response) => placement = response.placement;

        Manager.ShowRewarded("test", () => rewards++).HandleBackgroundException();
        game.Expect("Waiting for your reward");
        // The claim button is held back when the waiting screen appears, and is there to tap after
        // the wait of 8 seconds.
        Assert.False(Sight.Shows("Get reward"));
        game.Wait(8);
        game.Tap("Get reward");
        game.Wait(1);

        // The close event names the forced claim as its placement, not the "test" that was asked
        // for.
        Assert.Equal((1, "force_get_reward_loading", 1f, true), (rewards, placement, Time.Scale, Sight.IsHome));
        Assert.Equal(
            "request should ready start display_reward_waiting_popup display_claim_reward_button forced_reward_clicked forced_reward " +
            "success got_reward close_reward_waiting_popup",
            DisplaySteps("rewarded"));
    }
}
