/*
 * Checks what the analytics, attribution and crash SDKs receive for purchases, ad revenue,
 * milestones and crashes. Most tests start the services headless, raise an event through the hub,
 * the mediation callbacks or a bridge, and read the journals that stand in for the SDKs. Those
 * journals go on filling across relaunches, so an expected list covers the whole test and not just
 * its last run.
 */
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public class BridgeTests
{
    [Fact]
    public void APurchaseReachesEachSdkInItsOwnForm()
    {
        using var app = new HeadlessApp().StartAnalytics();
        var gameAnalytics = (GameAnalyticsJournal)Device.Analytics.GameAnalytics;
        Assert.False(gameAnalytics.IsSubmissionEnabled);
        // Submission to GameAnalytics is off after the start, and this consent has to be stored
        // before the purchases are sent for them to show up in its journal.
        Services.Require<ConsentStorage>().FromDictionary(new Dictionary<string, int> { ["third_party_analytics"] = 1 });

        var reportedByServer = Purchase(1.999);
        reportedByServer["s2s_adjust_revenue"] = "true";
        Hub.SendTransaction(Purchase(19.99));
        Hub.SendTransaction(reportedByServer);
        app.Seconds(1);

        Assert.Equal([19.99, "EUR", 3L, "gems"], Named("purchase")[0].Values);
        // The amount is the unit price in cents, cut off and not rounded: 1.999 becomes 199. The
        // quantity of 3 plays no part here.
        Assert.Equal([1999, 199], gameAnalytics.Entries.OfType<BusinessEvent>().Select(purchase => purchase.Amount));
        // Adjust gets price times quantity. A purchase whose revenue the server reports is still
        // sent as an event, but without revenue, so that it is not counted twice.
        Assert.Equal([(19.99 * 3, "EUR"), null], Tracked.OfType<AdjustEvent>().Select(purchase => purchase.Revenue));
    }

    [Fact]
    public void BannerRevenueIsReportedAtOnceAndOtherRevenueWhenTheAdIsHidden()
    {
        using var app = new HeadlessApp().StartAnalytics();
        var sdk = Mediation.Sdk;
        sdk.Interstitial.Callbacks.RaiseRevenuePaid(Ad("INTER", 1));
        sdk.Mrec.RaiseRevenuePaid(Ad("MREC", 2));
        sdk.Interstitial.Callbacks.RaiseRevenuePaid(Ad("INTER", 3));
        sdk.Banner.Callbacks.RaiseRevenuePaid(Ad("BANNER", 4));
        sdk.Interstitial.Callbacks.RaiseHidden(Ad("INTER", 0));
        sdk.Interstitial.Callbacks.RaiseHidden(Ad("INTER", 0));

        // The second interstitial payment replaces the first, so hiding the ad reports 3 and not 1
        // or 4. The second hide finds nothing left, and the MREC revenue of 2 is not reported.
        Assert.Equal([4.0, 3.0], Tracked.OfType<AdjustAdRevenue>().Select(revenue => revenue.Amount));
        Assert.Equal(["BANNER", "INTER"], Named("ad_impression").Select(impression => impression["ad_format"]));
        Assert.Equal(2, Named("custom_ad_impression").Count);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, 1, 0)]
    [InlineData(DependencyStatus.Unavailable, 0, 2)]
    public void FirebaseGetsEventsOnlyAfterAGoodDependencyCheck(DependencyStatus status, int events, int errors)
    {
        // Left unfinished so that the services start while the check is still open. The session
        // start is held back until the result is set, and a bad result drops it and logs two
        // errors.
        var check = new TaskCompletionSource<DependencyStatus>();
        using var app = new HeadlessApp(host => host.With(new() { Firebase = new FirebaseJournal { DependencyCheck = check.Task } }));
        app.StartAnalytics();
        Assert.Empty(Sent);

        check.SetResult(status);
        app.Seconds(1);
        Assert.Equal((events, errors), (Named("session_start").Count, app.Failures.Count));
    }

    [Fact]
    public void MilestonesFireOnceAndOnlyOnEquality()
    {
        using var app = new HeadlessApp();
        AdjustBridge.TriggerLevelReached(5);
        app.StartAnalytics();
        foreach (int level in (int[])[4, 7, 5, 10, 10])
            AdjustBridge.TriggerLevelReached(level);

        // The steps add up to days 1, 1, 4 and 7 since the first start. The repeated day 1 fires
        // nothing more, and neither does day 4.
        foreach (int daysLater in (int[])[1, 0, 3, 3])
        {
            app.Relaunch(() => app.Clock.UtcNow += TimeSpan.FromDays(daysLater));
            app.StartAnalytics();
        }

        Assert.Equal(["level-10", "day-1", "day-7"], Tracked.OfType<AdjustEvent>().Select(milestone => milestone.EventToken));
        Assert.Equal("7 Days retention", Named("sent_adjust_conversion_event")[^1]["adjust_event_name"]);
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void AdsAreCountedOnlyWhileTheirListHasRows()
    {
        using var app = new HeadlessApp().StartAds();
        WatchAnAd();
        // The ad watched before this row existed was not counted. The next one therefore makes 1,
        // below the threshold, and the third makes 2 and fires.
        Services.Require<AdjustConversionEventsBehaviour>().RewardedsSeen.Add(new AdjustConversionEntry
        {
            Threshold = 2,
            AndroidKey = "two",
        });
        WatchAnAd();
        Assert.Empty(Tracked.OfType<AdjustEvent>());

        WatchAnAd();
        Assert.Equal("two", Assert.Single(Tracked.OfType<AdjustEvent>()).EventToken);

        void WatchAnAd()
        {
            app.Complete(AdsFixture.Manager.ShowRewarded("shop", "funnel", []));
            app.Seconds(5);
        }
    }

    [Fact]
    public void OnlyFatalEventsPassToTheCrashReporter()
    {
        using var app = new HeadlessApp();
        var reporter = new CrashJournal();
        reporter.Start(SentryOptionsConfiguration.Configure);
        foreach (var level in (CrashLevel?[])[null, CrashLevel.Error, CrashLevel.Fatal])
            reporter.Capture(new CrashEvent("crash", level));

        Assert.Equal(CrashLevel.Fatal, Assert.Single(reporter.Entries).Level);
    }

    static AdInfo Ad(string format, double revenue) => new("unit", format) { Revenue = revenue };
}
