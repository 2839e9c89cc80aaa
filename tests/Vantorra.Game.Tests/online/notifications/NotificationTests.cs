/*
 * Checks which local reminders are pending once the player leaves the game, and that coming back
 * clears them. Three tests change focus and a fourth quits by restarting; they read what is
 * pending through Platform and, for three of them, as hours through Schedule. The last test calls
 * the manager directly and inspects the list that it fills. Hours count from the game clock at the
 * moment of reading, so Schedule has to be read before time moves on.
 */
namespace Vantorra.Game.Tests;

public class NotificationTests
{
    static NotificationFile Platform => (NotificationFile)Device.Notifications;

    /// <summary>
    /// Rounding to whole hours absorbs the moment between scheduling and reading, so an entry due
    /// in just under 24 hours still reads "24h 24". The query runs afresh at each use.
    /// </summary>
    static IEnumerable<string> Schedule =>
        Platform.Pending.Select(entry => $"{entry.IntentData} {Math.Round((entry.FireTime - Clock.Now).TotalHours)}");

    [Fact]
    public void LeavingSchedulesRemindersAndComingBackCancelsThem()
    {
        using var game = Playing.AtHome();
        game.Focus(false);
        // Losing focus schedules by itself, so this is a second send; the exact four entries below
        // show that it replaces reminders and adds no duplicates.
        Services.Require<LocalNotificationsService>().SendLocalNotifications();

        Assert.Equal(["24h 24", "48h 48", "72h 72", "1week 168"], Schedule);
        Assert.Equal(
            [
                "Complete 14 more levels to enjoy them!",
                "Only 24 more levels to go!",
                "Don't miss out! Limited time offer",
                "Beat some more levels to claim it!",
            ],
            Platform.Pending.Select(entry => entry.Text));

        Platform.OpeningData = "48h";
        game.Focus(true);
        Assert.Empty(Platform.Pending);
        // The second round trip must not report the same opening again, which Single checks below.
        game.Focus(false);
        game.Focus(true);
        game.Wait(1);
        Assert.Single(AnalyticsFixture.Named("open_via_local_notif")).Has("notif=48h");
    }

    [Fact]
    public void QuittingLeavesRemindersThatFollowThePlayersProgress()
    {
        using var game = new GameDriver();
        game.SetPlayerLevel(8, 0);
        game.Home();
        // The balance equals the price exactly, the lowest one that counts as enough. It is set
        // before the restart because quitting chooses the text.
        Currencies.SkinCoins.Set(GameManager.Instance.rouletteManager.GetPrice());
        game.Restart();

        Assert.Equal("You have enough coins!", Platform.Pending[0].Text);
        game.Home();
        Assert.Empty(Platform.Pending);
    }

    [Fact]
    public void APlayerWhoTrailsInATournamentIsRemindedOfItsEnd()
    {
        using var game = TournamentFixture.StartTournament();
        Currencies.TournamentTickets.Set(1);
        game.Focus(false);

        Assert.Contains("tournamentAlmostOver 10", Schedule);
        Assert.Contains("tournamentOver 12", Schedule);
    }

    [Fact]
    public void RemoteSettingsOverrideAddAndRemove()
    {
        using var backend = new Backend();
        backend.Routes<RemoteSettingsRoutes>().Files["baselines/default.json"] = """
            {"local_notifications": {
              "notificationsToAdd": [
                null,
                {"callbackData": "24h", "duration": 2, "timeUnit": "hours", "date": "2026-07-01T00:00:00.000Z"},
                {"callbackData": "utc", "message": "m", "duration": 1, "timeUnit": "2", "date": "2026-06-10T20:00:00.000Z"},
                {"callbackData": "local", "message": "m", "date": "2026-06-10T20:00:00.000Z", "isLocalDate": true},
                {"callbackData": "past", "message": "m", "date": "2020-01-01"},
                {"callbackData": "incomplete", "duration": 1, "timeUnit": "Days"},
                {"callbackData": "months", "message": "m", "duration": 2147483647, "timeUnit": "Months"},
                {"callbackData": "years", "message": "m", "duration": 2147483647, "timeUnit": "Years"},
                {"callbackData": "far", "message": "m", "duration": 36500, "timeUnit": "Days"}
              ],
              "notificationsToRemove": [{"callbackData": "72h"}, {"callbackData": "1week"}]}}
            """;
        using var game = new GameDriver(configure: backend.Connect);
        game.App.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(3), "", "");
        game.Home();
        game.Focus(false);

        // The clock stands at 12:00 UTC. "24h" takes its duration of 2 hours over its date, "utc"
        // is 8 hours away, and "local" reads 20:00 in a zone 3 hours ahead, which is 17:00 UTC or
        // 5 hours. "far" is 36500 * 24 = 876000. The past date, the entry without a message and
        // the two overflowing durations are dropped without harming the rest.
        Assert.Equal(["24h 2", "local 5", "utc 8", "48h 48", "far 876000"], Schedule);
        Assert.Equal("Vantorra", Platform.Pending[1].Title);
    }

    /// <summary>
    /// Reminders are taken by time, not in the order added. Without spacing, hours 1 and 2 fill the
    /// first day's cap of two, so 3 is dropped and 25 falls to the next day. With a spacing of 2,
    /// hour 2 is too close to 1, which leaves room for 3.
    /// </summary>
    [Theory]
    [InlineData(0, "1 2 25")]
    [InlineData(2, "1 3 25")]
    public void LowPriorityRemindersKeepTheirDistanceAndTheDailyCap(int spacingHours, string expectedHours)
    {
        using var game = Playing.AtHome();
        var manager = GameManager.Instance.gameLocalNotificationManager;
        manager.minHourToSendNotification = spacingHours;
        foreach (int hour in new[] { 25, 3, 1, 2 })
            manager.AddLowPrioNotification(hour * 3600, "m", "t", "low", "");

        var list = new List<Notif>();
        manager.ScheduleNotifications(list);
        Assert.Equal(
            expectedHours,
            string.Join(' ', list.Where(notif => notif.callbackData == "low").Select(notif => notif.duration / 3600)));
        Assert.Equal("default", manager.GetNotificationInfos(9, debug: false).id);
    }
}
