/*
 * Checks the analytics hub from the first event before start-up to the counters kept between runs.
 * Events go in through the hub or its helper classes, wait until the services run and the app has
 * the focus, are normalised and stamped, and then reach the providers. The tests look at the end
 * of that path in the Firebase journal, or at the session service and the stored preferences. Most
 * let a second pass before reading, as delivery is not immediate.
 */
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public class HubTests
{
    [Fact]
    public void WithoutSettingsEarlyEventsArriveInOrderAndNothingIsStoredForTheOwnClient()
    {
        using var app = new HeadlessApp();
        // No service runs yet, so these events have to be held and then sent in the order of the
        // calls.
        foreach (string name in (string[])["a", "b", "c"])
            PopupEvents.ShowPopup(name, "boot");
        app.StartAnalytics();

        Assert.Equal(["a", "b", "c"], Named("show_popup").Select(popup => popup["popup"]));
        Assert.Equal("game launched", Assert.Single(Named("session_start"))["session_start_reason"]);
        Assert.Equal(["Firebase", "GameAnalytics", "Adjust"], AnalyticsCenter.ProviderNames);
        Assert.DoesNotContain(Preferences.Keys, key => key.Contains("Quoralytics") || key.Contains("BatchManager"));
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void EventsAreNormalisedStampedAndCountedAcrossRestarts()
    {
        using var app = new HeadlessApp().StartAnalytics();
        Hub.SendEvent("Big Win");
        // The first "Big Win" belongs to the earlier run, which is why the next one is occurrence
        // 2.
        app.Relaunch();
        app.StartAnalytics();
        CommonEvents.OpenMenu("Shop");
        // Names that become equal keep the first value, so 1.5 wins over 2. Those the hub stamps
        // itself move to a custom_ name: the given id becomes custom_id=7, and the caller's own
        // custom_id of 8 is dropped. A null is left out.
        Hub.SendEvent("Big Win", parameters: new()
        {
            ["Coin Count"] = 1.5,
            ["coin count"] = 2,
            ["skins-easter"] = true,
            ["nothing"] = null,
            ["Menu"] = "mine",
            ["id"] = 7,
            ["custom_id"] = 8,
        });
        app.Seconds(1);

        var sent = Named("big_win")[^1];
        sent.Has("coin_count=1.5 skins-easter=True custom_menu=mine menu=Shop custom_id=7 occurence=2");
        Assert.DoesNotContain("nothing", sent.Keys);
        Assert.Matches("^[0-9]+_[0-9a-f]{32}$", (string)sent["id"]);
        Assert.Matches(@"^2026-06-10T12:00:\d\d\.\d{4}$", (string)sent["date"]);
    }

    [Theory]
    [InlineData(598, 1)]
    [InlineData(600, 2)]
    public void EventsWaitForTheFocusAndALongAbsenceStartsASession(int secondsAway, int sessions)
    {
        using var app = new HeadlessApp().StartAnalytics();
        var session = Services.Require<SessionUtilities>();
        app.Seconds(10);
        app.App.SetFocus(false);
        // The ten frames that follow add a little to the absence, so 598 seconds must stay under
        // the limit even with them.
        app.Clock.Advance(secondsAway);
        app.Frames(10);
        Assert.Empty(Named("lose_focus"));

        app.App.SetFocus(true);
        app.Frames(10);
        // Two seconds of start-up and ten of play make 12; the absence is not counted.
        Assert.Single(Named("lose_focus")).Has("total_play_time=12");
        Assert.Equal(sessions, session.SessionNumber);
        Assert.Equal(sessions, Named("session_start").Count);
        // A resumed session keeps its 12 seconds, while a new one starts from 0.
        Assert.Equal(sessions == 1 ? (12, "False") : (0, "True"), (session.GetSessionPlayTime(), SessionUtilities.DidSessionCrash));
    }

    [Fact]
    public void TimeInTheBackgroundIsNoPlayTimeAlsoWhenTheGameIsQuitFromThere()
    {
        using var game = new GameDriver();
        game.Home();
        game.App.App.SetFocus(false);
        // Read after the focus is lost, so it already holds the time played. The hour that follows
        // must not be added by the quit.
        int played = SessionUtilities.GetCachedTotalPlayTime();
        game.App.Clock.Advance(3600);
        game.App.Relaunch();

        Assert.Equal(played, SessionUtilities.GetCachedTotalPlayTime());
    }

    [Fact]
    public void SessionCountersAreTakenOverFromTheOldStore()
    {
        using var app = new HeadlessApp();
        // The old figures must be in place before the services start. This run is then session 8,
        // and the play time comes back in whole seconds.
        Preferences.SetString("CommonQuoralyticsData", """{"value":{"nb_sessions":7}}""");
        Preferences.SetFloat("GoogleQuoralyticsTotalPlaytime", 1234.5f);
        app.StartServices(typeof(GameTimer), typeof(DataCacheLocal), typeof(SessionUtilities));

        var session = Services.Require<SessionUtilities>();
        Assert.Equal((8, 1234), (session.SessionNumber, session.GetTotalPlayTime()));
    }

    [Fact]
    public void AnUnknownProviderIsLoggedAndAnIncompletePurchaseIsAnEventForAll()
    {
        using var app = new HeadlessApp().StartAnalytics();
        // The unknown name costs one log line and doesn't keep the event from the provider listed
        // after it.
        Hub.SendEvent("hello", providers: ["Nobody", "Firebase"]);
        Hub.SendEvent("elsewhere", providers: ["GameAnalytics"]);
        // Lacking price, currency and quantity, this is sent as a custom_purchase, and Firebase
        // gets it although only Adjust was named.
        Hub.SendTransaction(new() { ["product_id"] = "gems" }, ["Adjust"]);
        app.Seconds(1);

        Assert.Equal(["hello", "custom_purchase"], Sent.TakeLast(2).Select(sent => sent.Name));
        Assert.EndsWith("to non-existing provider Nobody.", Assert.Single(app.Failures).Message);
    }

    [Fact]
    public void AfterAResetEverythingWaitsForTheNextStart()
    {
        using var app = new HeadlessApp().StartAnalytics();
        ServicesManager.Instance!.ResetAllServices();
        // The hub can still be called after the reset, but what it is given stays unsent until the
        // services are started again.
        Hub.SendEvent("meanwhile");
        app.Seconds(1);
        Assert.Empty(Named("services_manager_reset"));

        app.Complete(ServicesManager.Instance.InitServices());
        app.Seconds(2);
        Assert.Single(Named("services_manager_reset"));
        Assert.Single(Named("meanwhile"));
        Assert.Equal("reset services", Named("session_start")[^1]["session_start_reason"]);
    }

    [Fact]
    public void LevelsCountAttemptsUntilClearedAndRetriesAfterThat()
    {
        using var app = new HeadlessApp().StartAnalytics();
        // With no level started, this still sends an end event, the first of the four counted
        // below, but stores no progress.
        ArcadeGameEvents.EndGameSuccess();
        Assert.False(Cache.HasDataKey(ArcadeGameEvents.CACHE_KEY));

        ArcadeGameEvents.StartGame("stage", 1);
        ArcadeGameEvents.EndGameFailed("Spikes", 40);
        ArcadeGameEvents.StartGame("stage", 1);
        ArcadeGameEvents.EndGameSuccess();
        app.Seconds(1);
        // Clearing the level sets its attempts back to 0 and opens a retry count at 0, so later
        // starts count as retries.
        Assert.Equal(
            """{"numberOfRetries":{"stage1":0},"lastStageCleared":{"stage":1},"numberOfAttempt":{"stage":0}}""",
            Cache.GetString(ArcadeGameEvents.CACHE_KEY));

        app.Relaunch();
        app.StartAnalytics();
        // The caller's mode and retry are overruled by the game's own values, "stage" and 1.
        ArcadeGameEvents.StartGame("stage", 1, new() { ["mode"] = "mine", ["retry"] = 9 });
        ArcadeGameEvents.EndGameSuccess();
        app.Seconds(1);
        Assert.Equal(["1/0", "2/0", "0/1"], Named("start_game").Select(start => $"{start["attempt"]}/{start["retry"]}"));
        Named("start_game")[^1].Has("mode=stage level=1 skin_name=NONE");
        Assert.Equal(
            (4, 2, 1, 1),
            (Named("end_game").Count, Named("game_attempt").Count, Named("game_reached").Count, Named("game_retry").Count));
        Assert.Empty(app.Failures);
    }
}
