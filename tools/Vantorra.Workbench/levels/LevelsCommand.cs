namespace Vantorra.Workbench;

/// <summary>Proves that the levels are sound, and measures how hard they are.</summary>
public sealed class LevelsCommand : ICommand
{
    public string Usage => "levels [MODE [FIRST [LAST]]]";

    public string Summary =>
        "the autopilot proves each level: its time, a sloppy player's and a novice's success, its fewest swings and what the player sees";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        var modes = arguments.TakeWord() is { } name ? [ModeNamed(name)] : LevelCase.Modes;
        int? first = LevelNumber(arguments.TakeWord());
        int? last = LevelNumber(arguments.TakeWord()) ?? first;
        arguments.RejectRest();

        options = options with { DataFolder = null };
        var levels = ListLevels(modes, options).FindAll(level => first == null || (level.Number >= first && level.Number <= last));
        if (levels.Count == 0)
            throw new LaunchException("The mode has no such level.");

        var reports = new LevelReport[levels.Count];
        Workers.For(levels.Count, index => reports[index] = LevelTrial.Run(levels[index], options));

        List<string> problems = [.. LevelStandards.Breaches(reports)];
        foreach (string line in reports.Select(report => report.Row).Concat(LevelStandards.Averages(reports)).Concat(LevelStandards.Sight(reports)))
            Console.WriteLine(line);
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"levels: {reports.Count(report => report.GoodRun != null)} of {reports.Length} finished");
        return problems.Count == 0;
    }

    static GameModeType ModeNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out GameModeType mode) && LevelCase.Modes.Contains(mode)
            ? mode
            : throw new LaunchException($"The modes are {string.Join(", ", LevelCase.Modes)}.");

    static int? LevelNumber(string? word) =>
        word == null ? null : int.TryParse(word, out int number) ? number : throw new LaunchException($"\"{word}\" is no level number.");

    static List<LevelCase> ListLevels(IEnumerable<GameModeType> modes, LaunchOptions options)
    {
        using var game = new GameDriver(options);
        return [.. modes.SelectMany(LevelCase.Of)];
    }
}
