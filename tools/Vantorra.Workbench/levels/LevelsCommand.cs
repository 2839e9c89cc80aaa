/*
 * Measures a chosen range of levels with automatic players and prints the results, with problems
 * going to the error stream. Run reads the arguments, lists the levels inside a short-lived game,
 * then hands Workers two kinds of job: one trial for each level, and one word-reading player for
 * each designed level and lag. Each job writes only its own array slot, so results are matched to
 * levels by index afterwards. With --words only the reading players run, and ReadWords returns
 * true whatever they find.
 */
namespace Vantorra.Workbench;

/// <summary>Proves that the levels are sound, and measures how hard they are.</summary>
public sealed class LevelsCommand : ICommand
{
    public string Usage => "levels [MODE [FIRST [LAST]]] [--words]";

    public string Summary =>
        "the autopilot proves each level: its time, a sloppy player's and a novice's success, its fewest swings and what the player sees";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        bool onlyWords = arguments.TakeFlag("--words");
        var modes = arguments.TakeWord() is { } name ? [ModeNamed(name)] : LevelCase.Modes;
        int? first = LevelNumber(arguments.TakeWord());
        // A lone number picks one level, as last falls back to first: "3" keeps 3 to 3. With no
        // number first stays null and the filter below keeps every level.
        int? last = LevelNumber(arguments.TakeWord()) ?? first;
        arguments.RejectRest();

        options = options with { DataFolder = null };
        var levels = ListLevels(modes, options).FindAll(level => first == null || (level.Number >= first && level.Number <= last));
        if (levels.Count == 0)
            throw new LaunchException("The mode has no such level.");

        // Each player who reads the words plays in a game of its own, beside the trials.
        var read = levels.Where(level => !level.IsEndless)
            .SelectMany(level => WordsPilot.Lags.Select(lag => (Level: level, Lag: lag)))
            .ToList();
        if (onlyWords)
            return ReadWords(read, options);

        var reports = new LevelReport[levels.Count];
        var flights = new WordsFlight[read.Count];
        // One index range covers both kinds of job, readers first. With 6 readers and 4 levels,
        // index 7 is the trial of levels[1]. Both arrays are read straight afterwards, so every
        // job must be done when this returns.
        Workers.For(read.Count + levels.Count, index =>
        {
            if (index < read.Count)
                flights[index] = LevelTrial.ByWords(read[index].Level, options, read[index].Lag);
            else
                reports[index - read.Count] = LevelTrial.Run(levels[index - read.Count], options);
        });
        for (int index = 0; index < reports.Length; index++)
        {
            var level = levels[index];
            // The position in read is also the position in flights, so it is taken before the
            // filter. Endless levels have no readers and get no Words here.
            var words = read.Select((run, at) => (run, at)).Where(pair => pair.run.Level == level).Select(pair => flights[pair.at]).ToList();
            if (words.Count > 0)
                reports[index] = reports[index] with { Words = words };
        }

        List<string> problems = [.. LevelStandards.Breaches(reports)];
        // These are printed with their own prefix but do not affect the result; only problems
        // decide what Run returns.
        string[] shortfalls = [.. reports.SelectMany(report => LevelStandards.WordsBreaches(report).Select(breach => $"{report.Level} {breach}."))];
        foreach (string line in reports.Select(report => report.Row).Concat(LevelStandards.Averages(reports)).Concat(LevelStandards.Sight(reports)))
            Console.WriteLine(line);
        problems.ForEach(Console.Error.WriteLine);
        foreach (string shortfall in shortfalls)
            Console.Error.WriteLine($"words: {shortfall}");
        // Counts only the levels that had readers. The subtraction below relies on WordsBreaches
        // yielding nothing for a report without Words.
        int wordRows = reports.Count(report => report.Words != null);
        Console.WriteLine($"words: {wordRows - reports.Count(report => LevelStandards.WordsBreaches(report).Any())} of {wordRows} designed levels won at every lag with no silence over {LevelStandards.LongestSilence} s");
        Console.WriteLine($"levels: {reports.Count(report => report.GoodRun != null)} of {reports.Length} finished");
        return problems.Count == 0;
    }

    /// <summary>Plays only the players who read the words: a row for each level, and whether each lives up to the words' standard.</summary>
    static bool ReadWords(List<(LevelCase Level, double Lag)> read, LaunchOptions options)
    {
        var flights = new WordsFlight[read.Count];
        Workers.For(read.Count, index => flights[index] = LevelTrial.ByWords(read[index].Level, options, read[index].Lag));
        var rows = read.Select((run, at) => (run.Level, Flight: flights[at])).GroupBy(pair => pair.Level).ToList();
        int failed = 0;
        foreach (var row in rows)
        {
            // No trial was run, so the other values are blanks; only the words' column and
            // breaches are read from this report.
            var report = new LevelReport(row.Key, "", null, 0, null, false, null) { Words = [.. row.Select(pair => pair.Flight)] };
            string[] breaches = [.. LevelStandards.WordsBreaches(report)];
            failed += breaches.Length > 0 ? 1 : 0;
            // Lists the lost flights alone; when all are won it is empty and the brackets are left
            // out of the row.
            string where = string.Join(", ", row.Where(pair => !pair.Flight.Finished)
                .Select(pair => $"{pair.Flight.LateSeconds} s: most at x {pair.Flight.MostSeenAt}, {pair.Flight.Falls} falls"));
            Console.WriteLine($"{row.Key.Mode,-17} {row.Key.Number,3}  {report.WordsColumn}{(where.Length > 0 ? $"({where})  " : "")}{string.Join(" ", breaches)}");
        }

        Console.WriteLine($"levels: {rows.Count - failed} of {rows.Count} won by the words");
        return true;
    }

    /// <summary>
    /// Enum.TryParse also accepts bare numbers, even undefined ones, so the check against
    /// LevelCase.Modes is what keeps those out.
    /// </summary>
    static GameModeType ModeNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out GameModeType mode) && LevelCase.Modes.Contains(mode)
            ? mode
            : throw new LaunchException($"The modes are {string.Join(", ", LevelCase.Modes)}.");

    static int? LevelNumber(string? word) =>
        word == null ? null : int.TryParse(word, out int number) ? number : throw new LaunchException($"\"{word}\" is no level number.");

    /// <summary>
    /// The spread builds the whole list before the game is disposed; a lazy sequence would call
    /// LevelCase.Of after that.
    /// </summary>
    static List<LevelCase> ListLevels(IEnumerable<GameModeType> modes, LaunchOptions options)
    {
        using var game = new GameDriver(options);
        return [.. modes.SelectMany(LevelCase.Of)];
    }
}
