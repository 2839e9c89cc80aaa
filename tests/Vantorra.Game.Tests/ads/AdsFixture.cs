namespace Vantorra.Game.Tests;

/// <summary>Starts the ads service over the real bridge and the simulated SDK, and reads its funnel.</summary>
static class AdsFixture
{
    const string Ids = """ "androidRewardedVideoId": "r", "androidInterstitialVideoId": "i" """;

    public static AdsManager Manager => Services.FindRegistered<AdsManager>()!;

    public static SimulatedMediationSdk Sdk => (SimulatedMediationSdk)Mediation.Sdk;

    /// <summary>Runs on until the first ads are loaded, unless the SDK is scripted otherwise.</summary>
    public static HeadlessApp StartAds(this HeadlessApp app, Action? before = null)
    {
        app.BeginAds(before);
        Assert.True(app.RunUntil(() => ServicesManager.Instance!.IsInitialized));
        app.Seconds(2);
        return app;
    }

    public static HeadlessApp BeginAds(this HeadlessApp app, Action? before = null)
    {
        Preferences.SetInt(ConsentStorage.FIRST_DISPLAY_INSTALL, 1);
        before?.Invoke();
        AnalyticsCenter.OnGameRuntimeLoaded();
        return app.BeginServices([.. ServiceList.Types]);
    }

    /// <param name="members">JSON members beside the two screens.</param>
    public static Host WithAdsConfig(this Host host, string members) => host.WithSettingsAsset(
        "Ads/AdsConfig",
        $$"""{"loadingScreenTemplate": "LoadingScreen", "rewardWaitingScreenTemplate": "WaitingForRewardScreen", {{members}}}""");

    public static Host WithBannerId(this Host host) =>
        host.WithSettingsAsset("Ads/ApplovinMAXConfig", $$"""{{{Ids}}, "androidBannerId": "b"}""");

    /// <summary>The statuses of a format's display steps so far, with blanks between them.</summary>
    public static string DisplaySteps(string format) => string.Join(' ', AnalyticsFixture.Sent
        .Select(sent => sent.Parameters.ToDictionary())
        .Where(sent => Equals(sent.GetValueOrDefault("ad_event_action"), "display") && Equals(sent["ad_type"], format))
        .Select(sent => sent["ad_event_status"]));

    /// <summary>Runs the task to its end, and answers the seconds that took.</summary>
    public static double Timed(this HeadlessApp app, Task task)
    {
        double start = app.Clock.Seconds;
        app.Complete(task);
        return app.Clock.Seconds - start;
    }
}
