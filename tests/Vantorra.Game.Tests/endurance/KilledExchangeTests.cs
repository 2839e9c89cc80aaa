using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Vantorra.Game.Tests;

/// <summary>
/// Kills the game in the frames of each trade that takes something from the player and gives something later, and starts
/// it again on what was on the disk. The save then holds both sides of the trade or neither. Before each kill the save is
/// written, as a timer or a loss of focus might have written it in that frame.
/// </summary>
public sealed class KilledExchangeTests(ITestOutputHelper output)
{
    const string ToMarket = "home\ntap \"Shop\"\nwait 0.5";

    /// <param name="Arrange">Makes a game on the home page, or wherever the trade starts.</param>
    /// <param name="Trade">The player's taps, and what follows them until all is paid.</param>
    /// <param name="Read">Both sides of the trade, as the game holds them once it is home again.</param>
    public sealed record Exchange(string Name, Func<GameDriver> Arrange, Action<GameDriver> Trade, Func<string> Read)
    {
        public override string ToString() => Name;
    }

    static readonly Exchange[] Exchanges =
    [
        new("a roulette spin", () => AtHome(coins: 250), game => game.Run("tap \"Roulette\"\ntap \"Spin\"\nwait 7"),
            () => $"{Currencies.SkinCoins.GetValue()} coins, {Owned(RouletteManager.Generator.AllItems)} roulette skins"),
        new("a black-market buy", BlackMarket, game => game.Run("tap \"Offer 1\"\nwait 1"),
            () => $"{Currencies.SkinCoins.GetValue()} coins, boxer {ShopController.Instance.GetItem("boxer")!.IsUnlocked()}"),
        new("market coins for a ticket", Market, game => game.Run("tap \"Rewarded Coins\"\nwait 3"), TicketsAndCoins),
        new("a skipped level for a ticket", FallenInALevel, game => game.Run("tap \"Skip\"\nwait 1"),
            () => $"{Currencies.SkipTickets.GetValue()} tickets, level {LevelOf(GameModeType.Normal)}"),
        new("a race's doubled claim", RaceEnd, game => game.Run("tap \"Claim x2\"\nwait 6"), TicketsAndCoins),
        new("a tournament's doubled claim", TournamentResult, game => game.Run("tap \"Double Claim\"\nwait 6"), TicketsAndCoins),
        new("a tournament race's result", RaceStarted, RaceToTheEnd,
            () => $"{Currencies.TournamentTickets.GetValue()} tickets, {Currencies.Trophies.GetValue()} trophies, " +
                $"{Currencies.SkinCoins.GetValue()} coins"),
        new("a pachinko game's prize", PachinkoStarted, DropToTheEnd,
            () => $"{Currencies.PachinkoTickets.GetValue()} tickets, {Currencies.SkinCoins.GetValue()} coins, " +
                $"level {LevelOf(GameModeType.Pachinko)}"),
    ];

    public static TheoryData<Exchange> All => [.. Exchanges];

    [Theory]
    [MemberData(nameof(All))]
    public void AKillInAnyFrameOfATradeLeavesBothSidesOrNeither(Exchange exchange)
    {
        var (frames, changes) = Rehearse(exchange);
        string before = KillAt(exchange, 0);
        string after = KillAt(exchange, int.MaxValue);
        Assert.NotEqual(before, after);

        var killFrames = Effort.IsFull ? Enumerable.Range(0, frames + 1) : changes;
        var findings = new Findings(output);
        int tried = 0;
        foreach (int frame in killFrames)
        {
            tried++;
            findings.Try(() => $"a kill in frame {frame} of {frames}", () =>
            {
                string found = KillAt(exchange, frame);
                Assert.True(found == before || found == after, $"After a kill in frame {frame}: {found}, not {before} nor {after}");
            });
        }

        findings.AssertNone($"{exchange.Name}: {tried} kills; the save changes in {changes.Count - 1} of the trade's {frames} frames");
    }

    /// <summary>
    /// A run bought with a ticket spends it as it starts, and the save goes on during the run: a kill in the middle of it gives
    /// no ticket back, and keeps what the run started.
    /// </summary>
    [Theory]
    [InlineData(GameModeType.Race)]
    [InlineData(GameModeType.Pachinko)]
    public void APaidRunKilledMidwayKeepsItsTicketSpent(GameModeType mode)
    {
        bool isRace = mode == GameModeType.Race;
        using var game = isRace ? TournamentPage() : PachinkoPage();
        Preferences.Save();
        var before = TicketsAndGames();
        game.Tap(isRace ? "Race" : "Play");
        game.WaitForPlayer();
        game.Wait(1);

        game.KillAndRestart();
        game.Home();
        Assert.Equal((before.Tickets - 1, before.Games + 1), TicketsAndGames());

        (int Tickets, int Games) TicketsAndGames() => isRace
            ? (Currencies.TournamentTickets.GetValue(), GameManager.Instance.leaderboardManager.tournamentGamesPlayedPersistentValue.GetValue())
            : (Currencies.PachinkoTickets.GetValue(), GameManager.Instance.pachinkoManager.PachinkoDailyGamesPlayedPersistentValue.GetValue());
    }

    public static TheoryData<string> HeldTrades =>
        ["a roulette spin", "a race's doubled claim", "a tournament's doubled claim", "a pachinko game's prize"];

    /// <summary>
    /// A prize whose payment throws half-way costs at most that prize: the save must not keep waiting for it, or everything
    /// that follows would be lost with the next kill.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldTrades))]
    public void APrizeThatThrowsLetsTheSaveGoOn(string name)
    {
        var exchange = Exchanges.Single(each => each.Name == name);
        using var game = exchange.Arrange();
        bool hasThrown = false;
        switch (name)
        {
            case "a roulette spin":
                ShopEvents.ItemUpdated.Register(_ => Fail());
                break;
            case "a race's doubled claim":
                Currencies.SkinCoins.OnCurrencyCountChanged += _ => Fail();
                break;
            case "a pachinko game's prize":
                GameManager.Instance.eventsManager.OnPachinkoRewardAnimationTrigger.Register(_ => Fail());
                break;
            default:
                GameManager.Instance.leaderboardManager.OnLeaderboardEnd += Fail;
                break;
        }

        Assert.ThrowsAny<StepFailedException>(() => exchange.Trade(game));
        game.Wait(8);
        Assert.True(hasThrown);

        Preferences.SetInt("LaterChange", 1);
        Preferences.Save();
        game.KillAndRestart();
        game.Home();
        Assert.Equal(1, Preferences.GetInt("LaterChange"));

        void Fail()
        {
            if (!hasThrown)
            {
                hasThrown = true;
                throw new InvalidOperationException("A listener of the prize fails.");
            }
        }
    }

    /// <summary>
    /// Plays the trade once: its length, and the frames after which a kill would find another save. Those are the frames that
    /// change the preferences, and those after which a save writes what an earlier one could not, as when a hold ends.
    /// </summary>
    static (int Frames, List<int> Changes) Rehearse(Exchange exchange)
    {
        using var game = exchange.Arrange();
        string file = Path.Combine(game.App.App.Host.DataFolder, "preferences.json");
        var changes = new List<int> { 0 };
        var last = Entries();
        Preferences.Save();
        string written = Written(file);
        int frames = 0;
        game.FrameRunner = () =>
        {
            game.App.Frames();
            frames++;
            var now = Entries();
            Preferences.Save();
            string nowWritten = Written(file);
            if (!now.SequenceEqual(last) || nowWritten != written)
                changes.Add(frames);
            (last, written) = (now, nowWritten);
        };
        exchange.Trade(game);
        return (frames, changes);
    }

    /// <summary>
    /// Runs the trade up to the frame, or to its end, writes the save as it may be written in any frame, kills the game and
    /// starts it again.
    /// </summary>
    static string KillAt(Exchange exchange, int frame)
    {
        using var game = exchange.Arrange();
        int frames = 0;
        Preferences.Save();
        game.FrameRunner = () =>
        {
            if (frames++ == frame)
            {
                Preferences.Save();
                throw new Killed();
            }

            game.App.Frames();
        };

        try
        {
            exchange.Trade(game);
            Preferences.Save();
        }
        catch (Killed)
        {
        }

        game.FrameRunner = null;
        game.KillAndRestart();
        game.Home();
        return exchange.Read();
    }

    // The heartbeats count every frame of a new install's first forty minutes and belong to no trade: with them, every frame
    // would look like a change.
    static readonly string[] EveryFrame = ["heartBeatTimer", "launchHeartBeatTimer"];

    /// <summary>The save as it is on the disk, less the heartbeats.</summary>
    static string Written(string file)
    {
        var entries = JsonNode.Parse(File.ReadAllBytes(file))!.AsObject();
        foreach (string key in EveryFrame)
            entries.Remove(key);
        return entries.ToJsonString();
    }

    static KeyValuePair<string, object?>[] Entries() =>
    [
        .. Preferences.Keys.Except(EveryFrame).Order(StringComparer.Ordinal)
            .Select(key => KeyValuePair.Create(key, Preferences.Find(key))),
    ];

    static string TicketsAndCoins() => $"{Currencies.SkipTickets.GetValue()} tickets, {Currencies.SkinCoins.GetValue()} coins";

    static int LevelOf(GameModeType mode) => Playing.Modes.GetGameMode(mode)!.GetCurrentLevel();

    static int Owned(IEnumerable<ShopItem> items) => items.Count(item => item.IsUnlocked());

    static GameDriver AtHome(int coins)
    {
        var game = new GameDriver();
        game.Set("SkinCoins_currency", coins);
        game.Home();
        return game;
    }

    static GameDriver BlackMarket()
    {
        var game = new GameDriver();
        game.SeedOwned();
        game.Set("CurrentBlackMarketItems", "boxer");
        game.Set("SkinCoins_currency", 400);
        game.Run(ToMarket);
        return game;
    }

    static GameDriver Market()
    {
        var game = new GameDriver();
        game.Set("SkipTickets_currency", 1);
        game.Run(ToMarket);
        return game;
    }

    static GameDriver FallenInALevel()
    {
        var game = Playing.Level(GameModeType.Normal);
        Currencies.SkipTickets.Set(1);
        Playing.Player.Respawn();
        game.Wait(0.5);
        return game;
    }

    static GameDriver RaceEnd()
    {
        var game = Playing.Level(GameModeType.Race);
        Currencies.SkipTickets.Set(1);
        Playing.Player.ForceFinish();
        game.Wait(3);
        return game;
    }

    static GameDriver TournamentResult()
    {
        var game = new GameDriver();
        game.ReachNewTournament();
        game.Tap("Go");
        game.ReachTournamentResult();
        Currencies.SkipTickets.Set(1);
        return game;
    }

    static GameDriver TournamentPage()
    {
        var game = new GameDriver();
        game.ReachNewTournament();
        game.Tap("Go");
        return game;
    }

    /// <summary>The ticket is spent as the run begins, so the trade is what the run pays.</summary>
    static GameDriver RaceStarted()
    {
        var game = TournamentPage();
        game.Tap("Race");
        return game;
    }

    static void RaceToTheEnd(GameDriver game)
    {
        game.WaitForPlayer();
        game.Wait(0.5);
        Playing.Player.ForceFinish();
        game.WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the end screen");
        game.Wait(6);
    }

    static GameDriver PachinkoPage()
    {
        var game = new GameDriver();
        game.OpenPachinko();
        return game;
    }

    static GameDriver PachinkoStarted()
    {
        var game = PachinkoPage();
        game.Tap("Play");
        return game;
    }

    static void DropToTheEnd(GameDriver game)
    {
        game.SinkBall(1);
        game.WaitUntil(() => Sight.Page == UIPage.PachinkoPage, "the pachinko page");
        game.Wait(1);
    }

    sealed class Killed : Exception;
}
