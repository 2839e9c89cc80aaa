namespace Vantorra.Game.Tests;

/// <summary>Starts the game's services without its scenes, and reads what the stand-ins were handed.</summary>
static class AnalyticsFixture
{
    public static AnalyticsCenter Hub => AnalyticsCenter.Service!;

    public static DataCacheLocal Cache => Services.Require<DataCacheLocal>();

    public static IReadOnlyList<FirebaseEvent> Sent => ((FirebaseJournal)Device.Analytics.Firebase).Entries;

    public static IReadOnlyList<object> Tracked => ((AdjustJournal)Device.Analytics.Adjust).Entries;

    /// <summary>Leaves out the ads, and the service that waits for the player's consent.</summary>
    public static HeadlessApp StartAnalytics(this HeadlessApp app)
    {
        AnalyticsCenter.OnGameRuntimeLoaded();
        app.StartServices([.. ServiceList.Types.Where(type => type != typeof(GDPRManager) && type != typeof(AdsManager))]);
        app.Seconds(2);
        return app;
    }

    public static List<Dictionary<string, object>> Named(string name) =>
        [.. Sent.Where(sent => sent.Name == name).Select(sent => sent.Parameters.ToDictionary())];

    public static Dictionary<string, object?> Purchase(double price) => new()
    {
        ["product_id"] = "gems",
        ["currency_code"] = "EUR",
        ["quantity"] = 3,
        ["unit_price"] = price,
        ["funnel_id"] = "f",
    };

    public static Host With(this Host host, AnalyticsSdks sdks) => host with { Devices = host.Devices with { Analytics = sdks } };

    /// <summary>Checks attributes written as "key=value", with blanks between them.</summary>
    public static void Has<T>(this IReadOnlyDictionary<string, T> parameters, string expected)
    {
        var keys = expected.Split(' ').Select(pair => pair.Split('=')[0]);
        Assert.Equal(expected, string.Join(' ', keys.Select(key => $"{key}={parameters.GetValueOrDefault(key)}")));
    }
}
