/*
 * Plays a game with random moves and writes each new problem to a report. Play arranges the
 * starting save, then repeats a bout of moves, a trip home where the rules are checked, and an
 * errand. The rules also hear each analytics event through an EventTap, in the midst of play. Try
 * wraps these steps, so that a fault is counted and a failed step leads to a restart instead of
 * ending the run. The constructor changes the current culture, and Dispose must be called to put
 * it back.
 */
using System.Globalization;

namespace Vantorra.Workbench;

/// <summary>Plays at random, in bouts. After each bout it must find its way home. The same seed gives the same play.</summary>
public sealed class Monkey : IDisposable
{
    const int ShortestBout = 10;
    const int LongestBout = 120;
    const int MovesRemembered = 12;

    readonly IReadOnlyList<IMonkeyRule> rules = Discovery.All<IMonkeyRule>();
    readonly Queue<string> lastMoves = new();
    readonly HashSet<string> reported = [];
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the change.
    /// </summary>
    readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    readonly Random random;
    readonly IMonkeyStart start;
    readonly TextWriter report;

    /// <summary>The seed picks the save to start from, the time zone and the culture.</summary>
    public Monkey(LaunchOptions options, TextWriter report, Func<Host, Host>? configure = null)
    {
        int seed = options.Seed ?? 0;
        // The cast keeps the index from going negative: seed -1 becomes 4294967295, which with 4
        // starts picks number 3.
        var starts = Discovery.All<IMonkeyStart>();
        (random, start, this.report) = (new Random(seed), starts[(int)((uint)seed % starts.Count)], report);

        // The culture, the zone and the moves draw on the same Random, so reordering the draws
        // changes the play that a seed gives.
        var culture = CultureInfo.CurrentCulture = Whereabouts.AnyCulture(random);
        Game = new GameDriver(options, host =>
        {
            host = host with { Devices = host.Devices with { Facts = host.Devices.Facts with { Culture = culture } } };
            // The tap goes in last, so it replaces any Firebase that configure has set.
            return new EventTap(Hear).Install(configure?.Invoke(host) ?? host);
        });
        Game.App.Clock.Zone = Whereabouts.AnyZone(random);
    }

    public GameDriver Game { get; }

    /// <summary>Exceptions that the game logged, and broken rules.</summary>
    public int Exceptions { get; private set; }

    public int DeadEnds { get; private set; }

    public Tally Reached { get; } = new();

    double Now => Game.App.Clock.Seconds;

    public void Play(TimeSpan gameTime)
    {
        Reached.Count($"began as {start.GetType().Name}");
        Reached.Count($"began in {CultureInfo.CurrentCulture}");
        Try(() => start.Arrange(Game));

        var moves = new MonkeyMoves(Game, random, Reached);
        double end = Now + gameTime.TotalSeconds;
        while (Now < end)
        {
            // The upper bound of Next is exclusive, so a bout lasts 10 to 119 seconds of game
            // time, cut short at the end of play.
            double endOfBout = Math.Min(end, Now + random.Next(ShortestBout, LongestBout));
            while (Now < endOfBout)
                Try(() => Make(moves.Next()));
            Try(GoHome);
            if (Now < end)
                Try(() => Make(moves.Errand()));
        }

        Try(Game.Quit);
    }

    public void Dispose()
    {
        Game.Dispose();
        CultureInfo.CurrentCulture = outerCulture;
    }

    void Make(MonkeyMove move)
    {
        // Noted before it is made, so that a move that fails is itself in the report.
        lastMoves.Enqueue(move.Description);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
        move.Make();
        // The product of two draws favours short pauses: under a second, and a quarter of one on
        // average.
        Game.Wait(random.NextDouble() * random.NextDouble());
    }

    void GoHome()
    {
        Game.Home();
        Check(rule => rule.FindBreach(Game));
    }

    void Hear(GameEvent heard)
    {
        Reached.Count(heard);
        Check(rule => rule.FindBreach(heard));
    }

    void Check(Func<IMonkeyRule, string?> findBreach)
    {
        // Rules that return null drop out here. A repeated breach is counted again, though Report
        // writes its text only once.
        foreach (string breach in rules.Select(findBreach).OfType<string>())
        {
            Exceptions++;
            Report(breach);
        }
    }

    void Try(Action action)
    {
        try
        {
            action();
        }
        catch (GameFaultException fault)
        {
            Exceptions++;
            Report(fault.Message);
        }
        catch (StepFailedException deadEnd)
        {
            DeadEnds++;
            Report(deadEnd.Message);
            // The restart runs under Try as well, so a failure in it is counted and reported too.
            Try(() => Game.Restart());
        }
    }

    void Report(string problem)
    {
        if (reported.Add(problem))
            report.WriteLine($"Seed {Game.Options.Seed ?? 0} at {Now:F0} s, after {string.Join("; ", lastMoves)}:\n{problem}\n");
    }
}
