/*
 * Runs the analytics client in a headless app against a backend object that answers its web
 * requests and keeps what was published. Tests send through Hub, let enough seconds pass for a
 * flush, then read the events through Published or the profiles through Pipeline. The backend
 * belongs to the test class and outlives a relaunch of the app, so what one run stored and the
 * next one sent lands in the same place. Faults, network state and key files are changed between
 * flushes to test recovery.
 */
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public sealed class QuoralyticsTests : IDisposable
{
    /// <summary>
    /// Seconds that the tests let pass before they expect queued events at the backend.
    /// </summary>
    const double OneFlush = 6;

    readonly Backend backend = new();

    AnalyticsRoutes Pipeline => backend.Routes<AnalyticsRoutes>();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void EventsAndPurchasesArePublishedAsTextAttributes()
    {
        using var app = new HeadlessApp(backend.Connect).StartAnalytics();
        // The limit is 800 characters: 801 and 900 are cut and listed in trimmed_attributes, while
        // exactly 800 passes untouched. A caller's attribute that collides with a built-in one is
        // kept under a custom_ prefix instead of replacing it.
        Hub.SendEvent("long", 0.5f, new()
        {
            ["a"] = new string('a', 801),
            ["whole"] = new string('w', 800),
            ["b"] = new string('b', 900),
            ["platform"] = "mine",
        });
        Hub.SendTransaction(Purchase(19.99));
        app.Seconds(OneFlush);

        var sent = Assert.Single(Published("long"));
        sent.Has("value=0.5 trimmed_attributes=a;b platform=android custom_platform=mine entity_id=quorvel.vantorra batch_retries=1");
        Assert.Equal((800, 800), (sent["a"].Length, sent["whole"].Length));
        Assert.Single(Published("succeed_purchase")).Has("unit_price=1999 value=0 occurence=1");
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void ABurstJustBeforeAQuitIsStoredWholeAndPublishedByTheNextRun()
    {
        using var app = new HeadlessApp(backend.Connect).StartAnalytics();
        for (int i = 0; i < 30; i++)
            Hub.SendEvent("last_words");
        // No time passes between the burst and the relaunch, so the events have to survive in
        // storage rather than rely on a flush.
        app.Relaunch();
        app.StartAnalytics().Seconds(OneFlush);

        // Counting distinct ids shows that no event was lost, and tolerates one that was delivered
        // twice.
        Assert.Equal(30, Published("last_words").DistinctBy(sent => sent["id"]).Count());
    }

    [Fact]
    public void AChangedUserPropertyPublishesTheWholeProfileAlsoAfterAFailure()
    {
        using var app = new HeadlessApp(backend.Connect).StartAnalytics();
        app.Seconds(OneFlush);
        int before = Pipeline.UserProperties.Count;

        // Only the first profile request gets the 500. The second call sets the same value again,
        // and exactly one new profile may have arrived by the end.
        backend.Faults.Add("user_property", new Fault.Reply(500), times: 1);
        Hub.SetUserProperty("City", "Atlantis");
        Hub.SendEvent("later");
        app.Seconds(OneFlush);
        Hub.SetUserProperty("City", "Atlantis");
        app.Seconds(OneFlush);

        var profile = Assert.Single(Pipeline.UserProperties.Skip(before));
        // The backend's profile already has a city, so the caller's City appears beside it as
        // custom_city.
        profile.Has("custom_city=Atlantis city=Lyon country_code=FR is_quorveler=False idfa_consent=Authorized nb_sessions=1");
        Assert.Equal(profile["idfa"], profile["custom_idfa"]);
    }

    [Fact]
    public void NothingIsRequestedWithoutANetworkAndAStaleTokenIsRenewed()
    {
        var network = new VirtualNetwork();
        using var app = new HeadlessApp(host => backend.Connect(host) with { Devices = new Devices { Network = network } })
            .StartAnalytics();
        app.Seconds(OneFlush);
        int requests = backend.Requests().Count;

        network.Reachability = NetworkReachability.NotReachable;
        // The date and the running time are moved separately, so both have to go forward for the
        // token to age by 54 minutes.
        app.Clock.UtcNow += TimeSpan.FromMinutes(54);
        app.Clock.Advance(54 * 60);
        Hub.SendEvent("offline");
        app.Seconds(40);
        Assert.Equal(requests, backend.Requests().Count);
        Assert.Single(app.LogLines, line => line.Message == "GetAccessToken failed : Network not reachable");

        network.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        app.Seconds(15 + OneFlush);
        // The status is the one at the moment of sending, although the event went out over a
        // working network. The second oauth2 request is the token's renewal.
        Assert.Single(Published("offline")).Has("internet_status=NotReachable");
        Assert.Equal(2, backend.Requests("oauth2").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrCorruptKeyIsTriedAgainAndNoSecretIsLogged(bool isCorrupt)
    {
        // The good key is only set aside, so that it can be put back while the app is running.
        string keyFile = backend.Settings[QuoralyticsSettings.KeyFile];
        File.Move(keyFile, keyFile + ".good");
        if (isCorrupt)
            File.WriteAllText(keyFile, "rubbish");
        using var app = new HeadlessApp(backend.Connect).StartAnalytics();
        app.Seconds(20);
        Assert.Single(app.LogLines, line => line.Message.StartsWith("GetAccessToken failed"));

        // In the corrupt case a rubbish file is still in the way, hence the overwrite. The app is
        // not restarted: it has to read the key again by itself and then send the session_start it
        // has held back.
        File.Move(keyFile + ".good", keyFile, overwrite: true);
        app.Seconds(15 + OneFlush);
        Assert.Single(Published("session_start"));
        Assert.DoesNotContain(app.LogLines, line => line.ToString().Contains(backend.Settings[QuoralyticsSettings.KeyPassword]));
    }

    [Fact]
    public void TheBackendRefusesAForgedAssertionAndAForgedToken()
    {
        using var app = new HeadlessApp(backend.Connect).StartAnalytics();
        // Reads the app's own token request, which must already have been made during the start,
        // since no time is stepped here.
        var form = backend.Requests("oauth2")[0].Form;
        string assertion = form["assertion"];
        // The end of a JWT is its signature, so the claims stay valid and only the signature check
        // can refuse it.
        form["assertion"] = assertion[..^20] + new string('A', 20);

        var token = WebRequest.Post(GoogleJsonWebToken.G_API_TOKEN_AUTH_URL, WebBody.Form(form));
        var publish = WebRequest.Post(QuoralyticsClient.PUBLISH_EVENT_URL, WebBody.Json("{}")).SetHeader("Authorization", "Bearer a.b");
        Assert.Equal((400, 401), (app.Complete(token.Send()).ResponseCode, app.Complete(publish.Send()).ResponseCode));
    }

    [Fact]
    public void SecondGenerationStoresAreConvertedAndTheirUnsentEventsGoOut()
    {
        using var app = new HeadlessApp(backend.Connect);
        var failed = new FailedMessage("old", """{"messages":[{"attributes":{"name":"old_event","platform":"ios"}}]}""", "old-batch");
        var broken = new FailedMessage("old", "rubbish", "broken-batch");
        // The old stores have to be written before analytics starts, as the start converts them.
        // The relaunch then proves that the converted form can be read back.
        Preferences.SetString(
            "FailedMessagesDataStore",
            RecordJson.Write(new { value = new FailedMessagesDataStore { queue = [failed, broken] } }));
        Preferences.SetString("CommonQuoralyticsData", """{"value":{"installDate":"2021_03_04","installVersion":"\"8.0\""}}""");
        // Both keys become best_level, and the first one's 9 has to win over the later 1.
        Preferences.SetString(QuoralyticsClient.DATASTORE_USER_PROP, """{"keys":["Best Level","best_level"],"values":["9","1"]}""");
        app.StartAnalytics().Relaunch();
        app.StartAnalytics().Seconds(OneFlush);

        // The stored platform was ios: the common attributes are written anew over the old ones,
        // while the batch keeps its id.
        Assert.Single(Published("old_event")).Has("platform=android batch_id=old-batch app_slug=vantorra");
        Pipeline.UserProperties[^1].Has("install_date=2021-03-04T00:00:00.0000 install_version=8.0 install_build=0 best_level=9");
        Assert.False(Preferences.HasKey("broken-batch"));
    }

    IEnumerable<IReadOnlyDictionary<string, string>> Published(string name) => Pipeline.Events.Where(sent => sent["name"] == name);
}
