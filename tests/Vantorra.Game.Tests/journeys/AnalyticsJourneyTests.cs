/*
 * Plays levels against a fake backend and checks which analytics events reach it, with which
 * values. The first level is sent normally; the second is played while the backend hangs up, and
 * the game restarts before the connection returns. The per-event counters in the preferences then
 * tell which events must have arrived.
 */
namespace Vantorra.Game.Tests;

public class AnalyticsJourneyTests
{
    [Fact]
    public void PlayedLevelsReachTheBackendAndAnOutageWithARestartLosesNothing()
    {
        using var backend = new Backend();
        using var game = new GameDriver(configure: backend.Connect);
        var pipeline = backend.Routes<AnalyticsRoutes>();
        PlayALevel(game);

        pipeline.Events.Single(sent => sent["name"] == "start_game")
            .Has("mode=stage level=1 level_id=1 custom_mode=Normal skin_name=basic attempt=1");
        var end = pipeline.Events.Single(sent => sent["name"] == "end_game");
        end.Has(
            "status=COMPLETE score=1 completion=100 death_item=Yourself nb_attempts=1 skin_id=basic session_number=1 app_slug=vantorra");
        end.Has($"user_id={Services.Require<IdentityManager>().UserId} quorlogin_auth_id={Services.Require<QuorLogin>().GetAuthID()}");
        pipeline.UserProperties[^1].Has("game_reached=1 country_code=FR");

        backend.Faults.Add("", new Fault.HangUp());
        PlayALevel(game);
        game.Restart();
        game.Home();
        // Still a single end_game: the second level's event has not got through, so what arrives
        // later must have outlived the restart.
        Assert.Single(pipeline.Events, sent => sent["name"] == "end_game");

        // Taken before the faults are cleared, so the list holds what was queued up to then.
        // Events queued later may arrive too, which is why only missing ones are checked.
        var counted = CountedEvents();
        backend.Faults.Clear();
        game.Wait(25);
        pipeline.Events.Last(sent => sent["name"] == "end_game").Has("level=2 level_id=1 session_number=1 occurence=2");

        var arrived = pipeline.Events.Select(sent => $"{sent["name"]} {sent["occurence"]}").ToList();
        Assert.Empty(counted.Except(arrived));
        // A resend must not deliver an event twice; name and number together identify one.
        Assert.Distinct(arrived);
    }

    /// <summary>The name and number of every event that the hub has ever queued.</summary>
    static List<string> CountedEvents()
    {
        // The counter's value is the last number given out, so end_game at 2 yields "end_game 1"
        // and "end_game 2".
        const string prefix = "event_occurence_";
        return [.. Preferences.Keys
            .Where(key => key.StartsWith(prefix))
            .SelectMany(key => Enumerable.Range(1, Preferences.GetInt(key)).Select(number => $"{key[prefix.Length..]} {number}"))];
    }

    static void PlayALevel(GameDriver game)
    {
        game.Home();
        game.Tap("Play");
        game.Autoplay();
        game.Wait(10);
    }
}
