/*
 * Checks the clock service against a device clock that the tests move by hand and an online date
 * that a DateServer supplies. Each case gets its own HeadlessApp, with that server in place of the
 * network. Settings are changed before StartClock, which is when the online date is fetched; the
 * assertions then read the running service through GameClock.
 */
namespace Vantorra.Game.Tests;

public sealed class ClockTests : IDisposable
{
    readonly DateServer server = new();
    readonly HeadlessApp app;

    public ClockTests() => app = new HeadlessApp(host => host with { Http = server });

    static ClockManager GameClock => ClockManager.Service;

    static ClockManagerSettingsScriptable Settings => Content.FindSettings<ClockManagerSettingsScriptable>("ClockManagerSettings")!;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The day starts at 5:00. At 4:30 on the 10th the day of the 9th still runs, with half an hour
    /// left; 5:00 itself belongs to the new day, with all 24 hours ahead.
    /// </summary>
    [Theory]
    [InlineData(4.5, 9, 0.5)]
    [InlineData(5, 10, 24)]
    [InlineData(23, 10, 6)]
    public void TheGameDayTurnsAtItsStartingHour(double hour, int startedOn, double hoursLeft)
    {
        Settings.dayStartingHour = 5;
        app.StartClock();
        app.Clock.UtcNow = new DateTime(2026, 6, 10, 0, 0, 0, DateTimeKind.Utc).AddHours(hour);

        Assert.Equal(new DateTime(2026, 6, startedOn, 5, 0, 0), GameClock.GetTodayStartDate());
        Assert.Equal(TimeSpan.FromHours(hoursLeft), GameClock.GetRemainingTimeBeforeNextDay());
    }

    [Fact]
    public void OnlyTheTimestampOfNowIsConvertedToUtc()
    {
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        app.StartClock();

        long unix = new DateTimeOffset(app.Clock.UtcNow).ToUnixTimeSeconds();
        Assert.Equal(unix, GameClock.GetCurrentTimeStampSeconds());
        // GetDate is local time, two hours ahead in this zone, and a date that is passed in is
        // taken as it stands, so its stamp is 7200 seconds higher.
        Assert.Equal(unix + 7200, GameClock.GetCurrentTimeStampSeconds(GameClock.GetDate()));
    }

    [Theory]
    [InlineData(595, false)]
    [InlineData(605, true)]
    [InlineData(-3600, false)]
    public void OnlyADeviceFarBehindTheOnlineClockIsFlagged(int onlineLead, bool flagged)
    {
        StartOnline(app.Clock.UtcNow.AddSeconds(onlineLead).ToString("R"));

        Assert.Equal(flagged, GameClock.IsCheating);
        // The online date is used whether or not the device is flagged. The header holds whole
        // seconds only, hence the tolerance.
        Assert.Equal(onlineLead, (GameClock.GetDateUtc() - app.Clock.UtcNow).TotalSeconds, tolerance: 2);
    }

    [Fact]
    public void AnUnreadableOnlineDateLeavesTheDeviceDate()
    {
        StartOnline("teatime");

        Assert.Equal(ServiceStatus.SUCCESS, ServicesManager.Instance!.GetServiceStatus<ClockManager>());
        Assert.Equal(app.Clock.UtcNow, GameClock.GetDateUtc());
    }

    [Fact]
    public void ASilentServerDoesNotFailTheStart()
    {
        // The shared app is bound to the DateServer, so reaching a silent backend takes a second
        // app.
        using var backend = new Backend();
        backend.Faults.Add("/", new Fault.Silence());
        using var online = new HeadlessApp(backend.Connect);
        Settings.useOnlineClockToGetRealDate = true;

        online.StartClock();

        Assert.Equal(ServiceStatus.SUCCESS, ServicesManager.Instance!.GetServiceStatus<ClockManager>());
    }

    [Fact]
    public void GoingBackInTimeIsFlaggedAndKeepsTheLoginDate()
    {
        app.StartClock();
        Assert.False(GameClock.IsCheating);
        var login = GameClock.GetLastLoginDate();

        // The date moves while the game is closed, so only the saved login date can reveal it.
        app.Relaunch(() => app.Clock.UtcNow -= TimeSpan.FromDays(1));
        app.StartClock();

        Assert.True(GameClock.IsCheating);
        Assert.Equal(login, GameClock.GetLastLoginDate());
    }

    [Fact]
    public void APlayerCannotFakeTheDate()
    {
        app.StartClock();
        GameClock.SetFakeDate(new DateTime(2030, 1, 1));

        Assert.Equal(2026, GameClock.GetDate().Year);
    }

    void StartOnline(string dateHeader)
    {
        server.Date = dateHeader;
        Settings.onlineCheckURL = "http://127.0.0.1/";
        Settings.useOnlineClockToGetRealDate = true;
        app.StartClock();
    }
}
