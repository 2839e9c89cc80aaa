/*
 * Checks how ad revenue and a decision tree become the conversion value handed to the native
 * attribution SDK. The tests that run the app replace that SDK with a recording one, cause revenue
 * or a rewarded ad, and then read the journal of sent events. One test skips the app and walks the
 * tree directly. Both ways share one tree constant, so a changed node moves the expected figures
 * of each.
 */
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public class AttributionTests
{
    /// <summary>
    /// A node goes to trueNextNode when its parameter is at or below the threshold. Node 1 leads
    /// back to node 0 once a rewarded ad has been seen, which makes the cycle that two tests depend
    /// on.
    /// </summary>
    const string Tree = """
        { "version": "7", "trackedTime": 48,
          "rpm": { "m_keys": ["US", "FR"], "m_values": [5, 5.5] },
          "tree": { "m_keys": [0, 1, 2, 3], "m_values": [
            { "parameter": "rpm", "threshold": 5, "trueNextNode": 1, "falseNextNode": 2 },
            { "parameter": "cnt_rewarded", "threshold": 0, "trueNextNode": 3, "falseNextNode": 0 },
            { "isLeaf": true, "conversionValue": 10 },
            { "isLeaf": true, "conversionValue": 3 } ] } }
        """;

    [Fact]
    public void AdRevenueRaisesTheValueOnlyDuringTheFirstDay()
    {
        var native = new TakingAttribution();
        using var app = new HeadlessApp(host => host.With(new() { Attribution = native })).StartAnalytics();
        foreach (double revenue in (double[])[0.025, 0.001, 0.05])
            Pay(revenue);
        app.Seconds(1);
        Named("conversion_value_update")[^1].Has("conversion_value=4 coarse=Medium version=1.0");

        app.Relaunch(() => app.Clock.UtcNow += TimeSpan.FromHours(25));
        app.StartAnalytics();
        Pay(10);
        // The day's totals are 0.025, 0.026 and 0.076, and the payment of 10 made 25 hours later
        // adds no fourth value.
        Assert.Equal([0, 2, 4], native.Values);
        Assert.Equal(4, Services.Require<AttributionManager>().GetConversionValue());

        static void Pay(double revenue) =>
            Mediation.Sdk.Interstitial.Callbacks.RaiseRevenuePaid(new AdInfo("unit", "INTER") { Revenue = revenue });
    }

    [Fact]
    public void TheTreeFallsBackToTheUsFigureAndACycleIsAnError()
    {
        var tree = new ConfigFile(RecordJson.Read<AttributionConfig>(Tree)!);

        // An unknown country gets the US figure: 5 <= 5 leads to node 1, 0 <= 0 to node 3, value
        // 3. FR has 5.5, so it goes to node 2, value 10.
        Assert.Equal((3, 10), (Walk("unknown", 0), Walk("FR", 0)));
        Assert.Throws<InvalidOperationException>(() => Walk("US", 1));

        int Walk(string country, int rewarded) =>
            tree.ComputeConversionValue(new Dictionary<string, float>
            {
                ["rpm"] = tree.GetRpmForCountry(country),
                ["cnt_rewarded"] = rewarded,
            });
    }

    [Fact]
    public void TheTreeControllerReportsZeroWithoutARemoteTree()
    {
        using var app = new HeadlessApp(WithTreeController).StartAnalytics();

        Assert.Single(Named("conversion_value_update")).Has("conversion_value=0 coarse=Low version=N/D");
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void TheTreeControllerWalksTheRemoteTreeAndSurvivesItsCycle()
    {
        using var app = new HeadlessApp(host => WithTreeController(host with
        {
            Content = host.Content.With("settings/RemoteSettings/DefaultBaseline.json", $$"""{ "conversion_value": {{Tree}} }"""),
        })).StartAds();
        Assert.Empty(app.Failures);

        // The count of rewarded ads becomes 1, so the next walk cycles. It is logged as a failure
        // and sends no event, which leaves the 3 from the start as the single update.
        app.Complete(AdsFixture.Manager.ShowRewarded("shop", "funnel", []));
        app.Seconds(1);
        Assert.Single(Named("conversion_value_update")).Has("conversion_value=3 version=7");
        Assert.Contains("cycle", Assert.Single(app.Failures).Message);
    }

    static Host WithTreeController(Host host) => host.With(new() { Attribution = new TakingAttribution() }) with
    {
        Content = host.Content.With(
            $"settings/{AttributionManagerSettings.PATH_IN_RESOURCES}.json",
            """{ "ConversionControllerSO": { "controller": "DecisionTreeController" } }"""),
    };

    sealed class TakingAttribution : INativeAttribution
    {
        public List<int> Values { get; } = [];

        public bool IsAffected => true;

        public void Init()
        {
        }

        /// <summary>
        /// Passes on to the other overload, so a value is recorded once whichever of the two is
        /// called.
        /// </summary>
        public Task<int> SetConversionValue(int value, CoarseConversionValue coarse) => SetConversionValue(value);

        public Task<int> SetConversionValue(int value)
        {
            Values.Add(value);
            return Task.FromResult(value);
        }
    }
}
