/*
 * Spoils what the backend answers, first the ordinary replies and then the remote settings, and
 * checks that the game copes. A SpoilingTransport sits between game and backend, and a predicate
 * on the address picks the replies to spoil. Both loops run until enough replies are spoilt,
 * however many games that takes, and Findings collects the faults.
 */
using Xunit.Abstractions;

namespace Vantorra.Game.Tests;

public sealed class MutatedReplyTests(ITestOutputHelper output)
{
    static bool IsRemoteSettings(string address) => address.EndsWith(".json", StringComparison.Ordinal);

    [Fact]
    public void NoBackendReplyBreaksAStart()
    {
        const int StartsForOneGame = 50;
        var mutator = new Mutator(seed: 3);

        // Some replies stay sound, or no start would get past the login.
        var transport = new SpoilingTransport(mutator, address => !IsRemoteSettings(address) && !mutator.OneIn(4));
        var findings = new Findings(output);
        int starts = 0;
        for (; transport.Spoilt < Effort.Of(quick: 200, full: 100_000); starts++)
        {
            using var game = new GameDriver(configure: host => transport.Install(RichSave.Connect(host)));
            game.SkipConsent();
            // Starts 0, 50, 100 and so on play the game and start it again; those between only run
            // the services, which lets far more replies be tried.
            findings.Try(transport.Describe, starts % StartsForOneGame == 0 ? () => PlayAndReturn(game) : () => RunServices(game));
        }

        int routes = RichSave.Backend.Addresses.Count(address => !IsRemoteSettings(address));
        findings.AssertNone($"{transport.Spoilt} replies from {routes} routes in {starts} starts");
    }

    [Fact]
    public void NoRemoteSettingsBreakTheGame()
    {
        const int InputsForOneGame = 200;
        var mutator = new Mutator(seed: 4);
        // The main settings file is spoilt each time, other .json files about one time in three.
        var transport = new SpoilingTransport(mutator, address =>
            address.EndsWith(RichSave.SettingsFile, StringComparison.Ordinal) || (IsRemoteSettings(address) && mutator.OneIn(3)));
        // Two collections keep the levels apart: a failed refresh is caught inside the round,
        // which goes on with the next input, while a fault in looking around or quitting ends the
        // round and lands in games.
        var (refreshes, games) = (new Findings(output) { MegabytesAllowed = 64 }, new Findings(output));
        int rounds = 0;
        for (; transport.Spoilt < Effort.Of(quick: InputsForOneGame, full: 100_000); rounds++)
        {
            using var game = RichSave.Resume(RichSave.Bytes, transport.Install);
            games.Try(transport.Describe, () =>
            {
                RichSave.LookAround(game);
                for (int input = 0; input < InputsForOneGame; input++)
                    refreshes.Try(transport.Describe, () => Refresh(game));
                game.Quit();
            });
        }

        refreshes.AssertNone($"{transport.Spoilt} settings files");
        games.AssertNone($"{rounds} of them played");
    }

    /// <summary>
    /// The second start shows whether anything kept from the spoilt replies does harm later.
    /// </summary>
    static void PlayAndReturn(GameDriver game)
    {
        RichSave.LookAround(game);
        game.Restart();
        game.Home();
    }

    /// <summary>
    /// The services must be started before DataCache can be required and its changes sent. The six
    /// seconds let work that waits on the clock run before the quit.
    /// </summary>
    static void RunServices(GameDriver game)
    {
        game.App.StartServices([.. ServiceList.Types]);
        game.App.Complete(Services.Require<DataCache>().SendDirtyKeys());
        game.App.Seconds(6);
        game.Quit();
    }

    /// <summary>Takes the next settings, and has them used as at a start and at the next tournament.</summary>
    static void Refresh(GameDriver game)
    {
        // The refresh is completed first, so that LoadData and the leaderboard reset work with the
        // new settings and not the previous ones.
        game.App.Complete(Services.Require<RemoteSettingsService>().ForceRefresh());
        GameManager.Instance.remoteSettingsDataLoader.LoadData();
        GameManager.Instance.leaderboardManager.ForceResetLeaderboard();
        var reminders = new LocalNotificationsRemoteController();
        reminders.Init();
        reminders.ApplyRemoteSettings([]);
        game.Frames();
    }
}
