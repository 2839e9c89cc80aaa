/*
 * Checks the online clock, which takes its offset from the date that a server reports. DateServer
 * stands in for the network, counts requests and can change its answer during a test. Losing and
 * regaining focus makes the service measure again.
 */
namespace Vantorra.Game.Tests;

public class OnlineTimeTests
{
    const string AnHourAhead = "Wed, 10 Jun 2026 13:00:00 GMT";

    /// <summary>
    /// Rounding to minutes hides the seconds that pass during start-up and retries.
    /// </summary>
    static double MinutesAhead => Math.Round((OnlineDateUtilities.GetTodayUtc() - Clock.UtcNow).TotalMinutes);

    /// <summary>
    /// The device clock starts at 12:00, so a reply of 13:00 gives 60 minutes. An unreadable date
    /// is not asked for again, while status 500 leads to three requests. Without an offset the
    /// service must not report success.
    /// </summary>
    [Theory]
    [InlineData(200, AnHourAhead, 1, 60)]
    [InlineData(200, "rubbish", 1, 0)]
    [InlineData(500, AnHourAhead, 3, 0)]
    public void TheStartMeasuresTheOffsetAndRetriesOnlyFailedRequests(int status, string date, int requests, int minutesAhead)
    {
        var server = new DateServer { Status = status, Date = date };

        using var app = Start(server);

        Assert.Equal(requests, server.Requests);
        Assert.Equal(minutesAhead, MinutesAhead);
        Assert.Equal(minutesAhead != 0, ServicesManager.Instance!.GetServiceStatus<OnlineTimeService>() == ServiceStatus.SUCCESS);
    }

    [Fact]
    public void AfterAnAbsenceTheClockStandsStillUntilAMeasurementSucceeds()
    {
        var server = new DateServer { Date = AnHourAhead };
        using var app = Start(server);
        var service = Services.Require<OnlineTimeService>();
        var atLeaving = OnlineDateUtilities.GetTodayUtc();

        // From here on measurements fail, so the return of the focus cannot renew the offset.
        server.Status = 500;
        app.App.SetFocus(false);
        app.App.SetFocus(true);
        Assert.Equal(UpdateOnlineResult.PENDING, app.Complete(service.UpdateOnlineTime()));
        app.Seconds(2);
        // Two seconds have passed, but without a new measurement the online time stays where it
        // was at leaving.
        Assert.Equal(atLeaving, OnlineDateUtilities.GetTodayUtc());

        (server.Status, server.Date) = (200, "Wed, 10 Jun 2026 14:00:00 GMT");
        Assert.Equal(UpdateOnlineResult.SUCCESS, app.Complete(service.UpdateOnlineTime()));
        // The new reply of 14:00 is two hours ahead of the device, and it replaces the old offset
        // of 60.
        Assert.Equal(120, MinutesAhead);
    }

    [Fact]
    public void WithoutAnAddressNothingIsAskedAndNothingFails()
    {
        var server = new DateServer { Date = AnHourAhead };
        // With an empty address the service sends no request, neither at the start nor when the
        // focus returns.
        using var app = Start(server, url: "");

        app.App.SetFocus(false);
        app.App.SetFocus(true);
        app.Seconds(60);

        Assert.Equal((0, 0), (server.Requests, MinutesAhead));
        Assert.Empty(app.Failures);
    }

    static HeadlessApp Start(DateServer server, string url = "http://127.0.0.1/") =>
        new HeadlessApp(host => host with { Http = server, Settings = host.Settings.With("clock.url", url) })
            .StartServices(typeof(OnlineTimeService));
}
