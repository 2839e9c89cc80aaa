namespace Vantorra.Workbench;

/// <summary>Plays at random, in bouts. After each bout it must find its way home. The same seed gives the same play.</summary>
public sealed class Monkey(GameDriver game, int seed, TextWriter report)
{
    const int ShortestBout = 10;
    const int LongestBout = 120;
    const int MovesRemembered = 12;

    readonly Random random = new(seed);
    readonly IReadOnlyList<IMonkeyRule> rules = Discovery.All<IMonkeyRule>();
    readonly Queue<string> lastMoves = new();
    readonly HashSet<string> reported = [];

    /// <summary>Exceptions that the game logged, and broken rules.</summary>
    public int Exceptions { get; private set; }

    public int DeadEnds { get; private set; }

    double Now => game.App.Clock.Seconds;

    public void Play(TimeSpan gameTime)
    {
        var starts = Discovery.All<IMonkeyStart>();
        starts[(int)((uint)seed % starts.Count)].Arrange(game);
        var moves = new MonkeyMoves(game, random);
        double end = Now + gameTime.TotalSeconds;
        while (Now < end)
        {
            double endOfBout = Math.Min(end, Now + random.Next(ShortestBout, LongestBout));
            while (Now < endOfBout)
                Try(() => Make(moves.Next()));
            Try(GoHome);
        }

        Try(game.Quit);
    }

    void Make(MonkeyMove move)
    {
        lastMoves.Enqueue(move.Description);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
        move.Make();
        game.Wait(random.NextDouble() * random.NextDouble());
    }

    void GoHome()
    {
        game.Home();
        foreach (string breach in rules.Select(rule => rule.FindBreach(game)).OfType<string>())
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
            Try(() => game.Restart());
        }
    }

    void Report(string problem)
    {
        if (reported.Add(problem))
            report.WriteLine($"At {Now:F0} s, after {string.Join("; ", lastMoves)}:\n{problem}\n");
    }
}
