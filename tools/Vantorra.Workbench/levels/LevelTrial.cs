namespace Vantorra.Workbench;

/// <summary>Plays one level over and over in a game of its own: well, sloppily, not at all, and from awkward places.</summary>
public sealed class LevelTrial
{
    const double IdleSeconds = 15;
    const double LongestTry = 45;
    const int MostTries = 150;

    static readonly Effort Thorough = new(GoodRuns: 5, SloppyTries: 20, DropsPerSolid: 3);
    static readonly Effort Quick = new(GoodRuns: 2, SloppyTries: 4, DropsPerSolid: 1);

    readonly GameDriver game;
    readonly LevelCase level;
    readonly Effort effort;
    readonly GameModeType host;
    readonly string patterns;
    readonly List<string> spawns;

    LevelTrial(GameDriver game, LevelCase level)
    {
        (this.game, this.level, effort) = (game, level, level.IsEndless ? Quick : Thorough);
        game.Home();

        // A race would draw its own course and end the run with the ghosts' finish, so the normal mode hosts its courses.
        host = level.Mode == GameModeType.Race ? GameModeType.Normal : level.Mode;
        var mode = GameManager.Instance.modeManager.GetGameMode(host)!;
        var file = ModeFile.Load(level.Mode);
        mode.patternSpawner = file.BuildSpawner();
        game.EnterLevel(host, level.Number);
        patterns = string.Join(' ', mode.PatternSpawner.SpawnedPatterns.Select(pattern => pattern.SceneObject.Name));
        spawns = [.. Enumerable.Range(0, StartData.MostRivals + 1).Select(StartTemplate.SpawnName).Where(name => Scene.Find(name) != null)];
        if (!level.IsEndless)
            return;

        // Every try must meet the same draw.
        GameManager.Instance.modeManager.UnloadLevel();
        mode.patternSpawner = new ModeFile { Patterns = file.Patterns, Levels = [patterns], Endless = true }.BuildSpawner();
    }

    public static LevelReport Run(LevelCase level, LaunchOptions options)
    {
        using var game = new GameDriver(options with { Seed = (options.Seed ?? 0) + level.Number });
        return new LevelTrial(game, level).Report();
    }

    LevelReport Report()
    {
        var goodRuns = spawns.ConvertAll(GoodRun);
        var sloppy = Enumerable.Range(1, effort.SloppyTries).Select(SloppyTry).ToList();

        // A few tries may all be unlucky, but a level that is merely hard gives way in the end.
        while (level.Mode == GameModeType.Normal && sloppy.Count < MostTries / 2 && !sloppy.Exists(flight => flight.Finished))
            sloppy.Add(SloppyTry(sloppy.Count + 1));

        float[] losses = [.. sloppy.Where(flight => !flight.Finished).Select(flight => flight.End.X).Order()];
        return new LevelReport(
            level,
            patterns,
            GoodRun: goodRuns.Contains(null) ? null : goodRuns.Min(),
            SloppyPercent: 100 * (sloppy.Count - losses.Length) / sloppy.Count,
            Trouble: losses.Length == 0 ? null : losses[losses.Length / 2],
            IsWonUntouched: spawns.Exists(IsWonUntouched),
            Trap: new TrapSearch(game, () => Enter(spawns[0]), new Random(level.Number)).Find(effort.DropsPerSolid));
    }

    double? GoodRun(string spawn)
    {
        List<double> times = [];
        for (int seed = 0; seed < MostTries && (times.Count < effort.GoodRuns || times.Min() > LevelStandards.LongestRun); seed++)
        {
            if (Try(seed == 0 ? PilotStyle.Steady : PilotStyle.Steady.Varied(new Random(seed)), spawn, seed) is { Finished: true } flight)
                times.Add(flight.Seconds);
        }

        return times.Count == 0 ? null : times.Min();
    }

    Flight SloppyTry(int seed) => Try(PilotStyle.Sloppy, spawns[seed % spawns.Count], seed);

    Flight Try(PilotStyle style, string spawn, int seed)
    {
        Enter(spawn);
        double deadline = game.App.Clock.Seconds + LongestTry;
        return game.Fly(style, attempts: 1, seed, until: () => game.App.Clock.Seconds > deadline);
    }

    bool IsWonUntouched(string spawn)
    {
        Enter(spawn);
        return game.TryWaitUntil(() => PlayerController.player is { HasFinished: true }, IdleSeconds);
    }

    void Enter(string spawn)
    {
        game.Release();
        game.EnterLevel(host, level.Number);
        ModeManager.currentSpawnName = spawn;
        game.WaitUntil(() => PlayerController.player is { ZoreController.canGrab: true }, "the character");
    }

    sealed record Effort(int GoodRuns, int SloppyTries, int DropsPerSolid);
}
