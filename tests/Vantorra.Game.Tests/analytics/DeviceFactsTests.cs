/*
 * Checks the facts the game learns about its device and surroundings: the advertising id with the
 * tracking answer, and the player's location. Both are kept between runs, so the tests relaunch
 * the app and compare what a later run reports with what the first one found. Failing devices and
 * a backend with injected faults show which value is used when a fresh one can't be had.
 */
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public class DeviceFactsTests
{
    static IdfaManager Idfa => Services.Require<IdfaManager>();

    static GeoLocationService Geo => Services.Require<GeoLocationService>();

    [Theory]
    [InlineData("", false, 1)]
    [InlineData("denied", true, 1)]
    [InlineData("undetermined", true, 2)]
    public void TheTrackingAnswerIsReportedUntilThereIsOne(string setting, bool isLimited, int reports)
    {
        using var app = new HeadlessApp(host => host with { Settings = host.Settings.With(LocalAdvertisingId.ConsentSetting, setting) });
        app.StartAnalytics();
        string? id = Idfa.GetIdfa();
        app.Relaunch();
        app.StartAnalytics();

        Assert.Equal((id, isLimited, isLimited), (Idfa.GetIdfa(), Idfa.IsUserLat(), Idfa.IsDefaultIdfa(id)));
        Assert.Equal(reports, Named("idfa_consent_response").Count);
    }

    [Fact]
    public void AFailingDeviceNeverReplacesTheLastGoodId()
    {
        using var app = new HeadlessApp(host => host with { Devices = new Devices { AdvertisingId = new BrokenAdvertisingId() } });
        app.StartServices(typeof(DataCacheLocal), typeof(IdfaManager));
        // The error text is returned but not cached, as otherwise it would be taken for a good id
        // later.
        Assert.Equal("ENGINE_ERROR", Idfa.GetIdfa());
        Assert.False(Preferences.HasKey(IdfaManager.IdfaCacheKey));

        Cache.SetString(IdfaManager.IdfaCacheKey, "good");
        Assert.Equal("good", Idfa.GetIdfa());

        app.Relaunch();
        // The data cache is left out this time, and without it the service fails to start.
        app.StartServices(typeof(IdfaManager));
        Assert.Equal(ServiceStatus.FAILURE, ServicesManager.Instance!.GetServiceStatus<IdfaManager>());
    }

    [Fact]
    public void TheLocationIsCachedForADayAndASlowDownloadDoesNotHoldTheStart()
    {
        using var backend = new Backend();
        using var app = new HeadlessApp(backend.Connect).StartAnalytics();
        Assert.Equal(("FR", DataOrigin.INTERNET), (Geo.GeoLocationData.CountryCode, Geo.Origin));

        app.Relaunch();
        app.StartAnalytics();
        Assert.Equal(("FR", DataOrigin.TEMPORARY_CACHE), (Geo.GeoLocationData.CountryCode, Geo.Origin));
        Assert.Single(backend.Requests("geo/ip"));

        backend.Routes<GeoLocationRoutes>().CountryCode = "JP";
        // With no reply to be had, the start goes on with the expired record. The new country
        // arrives only after the fault is lifted.
        backend.Faults.Add("geo/ip", new Fault.Silence());
        app.Relaunch(() => app.Clock.UtcNow += TimeSpan.FromHours(25));
        app.StartAnalytics();
        Assert.Equal(("FR", DataOrigin.EXPIRED_CACHE), (Geo.GeoLocationData.CountryCode, Geo.Origin));

        backend.Faults.Clear();
        app.Seconds(1);
        Assert.Equal("JP", Geo.GeoLocationData.CountryCode);
        // The expired record is not reported, so the third event comes from the late download.
        Assert.Equal(["INTERNET", "TEMPORARY_CACHE", "INTERNET"], Named("fetched_location_data").Select(sent => sent["reason"]));
    }

    [Theory]
    [InlineData("geo/ip", "1.2.3.4&key=x", DataOrigin.INTERNET_RETRY, 1)]
    [InlineData("geo/ip", "7", DataOrigin.INTERNET_RETRY, 1)]
    [InlineData("geo/ip", " 2001:db8::1\r\n", DataOrigin.INTERNET, 1)]
    [InlineData("geo/location", """{"geoplugin_countryCode":null}""", DataOrigin.INTERNET_RETRY, 2)]
    [InlineData("geo/location", "<html>", DataOrigin.DEFAULT_VALUES, 1)]
    public void AFirstAnswerIsChecked(string route, string body, DataOrigin origin, int locationRequests)
    {
        using var backend = new Backend();
        // The fault spoils one reply, so a second request gets a good answer. A bad address is
        // asked for again before the location is requested, hence one location request. A missing
        // country costs a second one, while a body that isn't JSON leads straight to the default
        // values.
        backend.Faults.Add(route, new Fault.Reply(200, body), times: 1);
        using var app = new HeadlessApp(backend.Connect).StartAnalytics();

        Assert.Equal((origin, locationRequests), (Geo.Origin, backend.Requests("geo/location").Count));
    }

    [Theory]
    [InlineData("""{"geoplugin_city":"Lyon"}""", false)]
    [InlineData("""{"geoplugin_city":"Lyon","geoplugin_inEU":1}""", true)]
    public void ARecordWithoutACountryMustMakeUpForIt(string newer, bool isTaken)
    {
        // The known country is given up only for a record that brings the EU flag; a city alone is
        // not enough.
        var current = RecordJson.Read<GeoLocationData>("""{"geoplugin_countryCode":"FR"}""")!;

        Assert.Equal(isTaken, current.ShouldChangeFor(RecordJson.Read<GeoLocationData>(newer)));
    }

    sealed class BrokenAdvertisingId : IAdvertisingId
    {
        public string GetGaid() => throw new NotSupportedException();

        public int GetUserConsent() => throw new NotSupportedException();
    }
}
