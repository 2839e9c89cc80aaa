namespace Vantorra.Workbench;

/// <summary>What every level, and the normal mode's curve of difficulty, must live up to.</summary>
public static class LevelStandards
{
    public const double LongestRun = 25;

    const double ShortestRun = 8;
    const int OpeningLevels = 5;
    const int OpeningPercent = 90;
    const int LevelsPerStretch = 20;
    const double SteepestFall = 25;

    /// <summary>A sloppy player's luck moves the average of a stretch by about this many points.</summary>
    const double Noise = 4;

    public static IEnumerable<string> Breaches(IReadOnlyList<LevelReport> reports) =>
        reports.SelectMany(report => Breaches(report).Select(breach => $"{report.Level} {breach}.")).Concat(CurveBreaches(reports));

    public static IEnumerable<string> Averages(IEnumerable<LevelReport> reports) => Stretches(reports).Select(stretch =>
        $"{stretch[0].Level}-{stretch[^1].Level.Number}: {stretch.Average(report => report.GoodRun):0.0} s, sloppy {Success(stretch):0}%, "
            + $"novice {stretch.Average(report => report.NovicePercent):0}%");

    /// <summary>What the player saw of the targets that the rope took, over the designed levels of each mode and over all.</summary>
    public static IEnumerable<string> Sight(IReadOnlyList<LevelReport> reports) => reports
        .Where(report => !report.Level.IsEndless)
        .GroupBy(report => report.Level.Mode)
        .Select(group => Sight($"{group.Key} designed", [.. group]))
        .Append(Sight("all", reports));

    static string Sight(string what, IReadOnlyList<LevelReport> reports)
    {
        var grabs = reports.SelectMany(report => report.Grabs).ToList();
        double Share(Func<Grab, bool> holds) => grabs.Count == 0 ? 1 : (double)grabs.Count(holds) / grabs.Count;
        return $"grabs, {what}: {grabs.Count}, on screen {Share(grab => grab.IsOnScreen):0.0%}, "
            + $"seen {LevelReport.Foresight} s ahead {Share(grab => grab.SeenSeconds >= LevelReport.Foresight):0.0%}, "
            + $"seen under 0.25 s {Share(grab => grab.SeenSeconds < 0.25):0.0%}, "
            + $"farthest out {(grabs.Count == 0 ? 0 : grabs.Max(grab => grab.Beyond)):0.0}, stray {grabs.Count(grab => grab.IsStrayBehind)}, "
            + $"exits {reports.Sum(report => report.Exits)}";
    }

    static IEnumerable<string> Breaches(LevelReport report)
    {
        var level = report.Level;
        if (report.GoodRun == null)
            yield return "was not finished";
        if (report.GoodRun is < ShortestRun or > LongestRun)
            yield return $"takes {report.GoodRun:0.0} s, not {ShortestRun} to {LongestRun}";
        if (report.IsWonUntouched)
            yield return "is won without a touch";
        if (report.Trap is { } trap)
            yield return $"traps the character at {trap:0.0}";
        if (level.Mode == GameModeType.Normal && report.SloppyPercent < (level.Number <= OpeningLevels ? OpeningPercent : 1))
            yield return $"is too hard: a sloppy player finishes {report.SloppyPercent}%";
    }

    static IEnumerable<string> CurveBreaches(IEnumerable<LevelReport> reports)
    {
        var stretches = Stretches(reports.Where(report => report.Level is { Mode: GameModeType.Normal, IsEndless: false }))
            .Where(stretch => stretch.Length == LevelsPerStretch)
            .ToList();
        return stretches.Zip(stretches.Skip(1))
            .Where(pair => Success(pair.First) - Success(pair.Second) is < -Noise or > SteepestFall)
            .Select(pair =>
                $"Success does not fall gradually: {Success(pair.First):0}% before {pair.Second[0].Level}, then {Success(pair.Second):0}%.");
    }

    static IEnumerable<LevelReport[]> Stretches(IEnumerable<LevelReport> reports) => reports
        .GroupBy(report => (report.Level.Mode, report.Level.IsEndless))
        .SelectMany(group => group.Key is (GameModeType.Normal, false) ? group.Chunk(LevelsPerStretch) : [[.. group]]);

    static double Success(LevelReport[] stretch) => stretch.Average(report => report.SloppyPercent);
}
