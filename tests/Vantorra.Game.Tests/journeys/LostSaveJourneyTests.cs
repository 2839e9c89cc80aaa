using System.Globalization;

namespace Vantorra.Game.Tests;

/// <summary>The whole game on a real backend, with a save that disappears between two runs.</summary>
public class LostSaveJourneyTests
{
    [Fact]
    public void ALostSaveComesBackFromTheCloudCopyAndPaysNoRewardTwice()
    {
        using var backend = new Backend();
        using var game = new GameDriver(configure: backend.Connect);
        for (int stage = 1; stage <= 4; stage++)
        {
            game.Home();
            game.Tap("Play");
            game.Autoplay();
        }

        game.Home();
        var before = Progress();
        game.Focus(false);
        game.Wait(1);

        string folder = game.App.App.Host.DataFolder;
        game.Restart(() => Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete));
        game.Home();
        game.Expect("Stage 5");
        Assert.Equal(before, Progress());
        Assert.Empty(game.App.Failures);

        (int Xp, int Level, int Coins, string Owned) Progress() => (
            GameManager.Instance.xpManager.GetXP(),
            GameManager.Instance.trophyRoadManager.currentLevel,
            Currencies.SkinCoins.GetValue(),
            string.Join(' ', ShopController.Instance.GetAllItems().Select(item => item.UNLOCKED_KEY).Where(key => game.Pref(key) != null)));
    }

    /// <summary>
    /// The cloud copy is at stage 4 when the device plays on without reaching it, and the save is then damaged or lost. The
    /// next online start keeps the further progress of either copy, and the cloud copy gets it.
    /// </summary>
    [Theory]
    [InlineData("cut at the end", 3)]
    [InlineData("lost, then played offline", 6)]
    public void ARestoreAfterPlayingOnSetsNothingBack(string loss, int stagesOn)
    {
        using var backend = new Backend();
        using var game = new GameDriver(configure: backend.Connect);
        Play(game, stages: 3);
        game.Focus(false);
        game.Wait(1);
        game.Focus(true);
        var cloud = Progress(game);

        string folder = game.App.App.Host.DataFolder;
        string current = Path.Combine(folder, "preferences.json");
        backend.Faults.Add("", new Fault.HangUp());
        if (loss == "lost, then played offline")
            game.Restart(() => Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete));
        Play(game, stagesOn);
        var device = Progress(game);
        Assert.True(device.Stage > cloud.Stage);

        game.Restart(() =>
        {
            backend.Faults.Clear();
            if (loss == "cut at the end")
                File.WriteAllText(current, File.ReadAllText(current).TrimEnd()[..^1]);
        });
        game.Home();
        var restored = Progress(game);
        Assert.Equal(Math.Max(device.Stage, cloud.Stage), restored.Stage);
        Assert.Equal(Math.Max(device.Xp, cloud.Xp), restored.Xp);
        Assert.Equal(Math.Max(device.Rank, cloud.Rank), restored.Rank);
        Assert.Equal(restored.Xp, restored.Rank * TrophyRoadManager.XP_PER_LEVEL + restored.WithinRank);
        Assert.True(restored.Coins >= Math.Max(device.Coins, cloud.Coins));
        Assert.Superset(device.Owned.Union(cloud.Owned).ToHashSet(), restored.Owned.ToHashSet());

        game.Focus(false);
        game.Wait(1);
        var player = backend.Players.All.Single().Data;
        Assert.Equal(restored.Stage.ToString(CultureInfo.InvariantCulture), player["NormalCurrentLevel"]);
        Assert.Equal(restored.Xp.ToString(CultureInfo.InvariantCulture), player["XP_currency"]);
    }

    /// <summary>
    /// One Lucky Drop of the day's four is played and reaches the cloud copy, and every file of the save is lost. However the
    /// next online start comes, the day's games played stay played, also those of a new save that started offline meanwhile,
    /// and a day that passed before the new save began gives its free ticket.
    /// </summary>
    [Theory]
    [InlineData(0, null, 1, 0)]
    [InlineData(1, null, 0, 1)]
    [InlineData(0, 1, 2, 0)]
    [InlineData(1, 2, 2, 0)]
    [InlineData(1, 0, 0, 0)]
    public void ALostSaveCannotPlayTheDaysLuckyDropsAgain(int daysLater, int? playedOffline, int played, int tickets)
    {
        using var backend = new Backend();
        using var game = new GameDriver(configure: backend.Connect);
        game.OpenPachinko();
        DropBall(game, seed: 0);
        game.Focus(false);
        game.Wait(1);
        game.Focus(true);

        string folder = game.App.App.Host.DataFolder;
        if (playedOffline != null)
            backend.Faults.Add("", new Fault.HangUp());
        game.Restart(() =>
        {
            Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete);
            game.MoveClock(TimeSpan.FromDays(daysLater));
        });
        if (playedOffline != null)
        {
            game.Home();
            for (int seed = 1; seed <= playedOffline; seed++)
            {
                game.OpenPachinko();
                DropBall(game, seed);
            }

            game.Restart(backend.Faults.Clear);
        }

        game.OpenPachinko();
        game.Expect($"Daily limit: {played}/4");
        Assert.Equal(tickets, Currencies.PachinkoTickets.GetValue());

        static void DropBall(GameDriver game, int seed)
        {
            game.Tap("Play Pachinko");
            game.DropBall(seed);
            game.Wait(4);
            game.Home();
        }
    }

    static void Play(GameDriver game, int stages)
    {
        for (int stage = 0; stage < stages; stage++)
        {
            game.Home();
            game.Tap("Play");
            game.Autoplay();
        }

        game.Home();
    }

    static (int Stage, int Xp, int Rank, int WithinRank, int Coins, string[] Owned) Progress(GameDriver game)
    {
        var xp = GameManager.Instance.xpManager;
        return (
            Playing.Modes.GetGameMode(GameModeType.Normal)!.GetCurrentLevel(),
            xp.GetXP(),
            xp.PlayerXp.CurrentXpLevel,
            xp.PlayerXp.CurrentXpGraduation,
            Currencies.SkinCoins.GetValue(),
            [.. ShopController.Instance.GetAllItems().Select(item => item.UNLOCKED_KEY).Where(key => game.Pref(key) is "1")]);
    }
}
