namespace Vantorra.Workbench;

/// <summary>Plays one level over and over in a game of its own: well, sloppily, not at all, and from awkward places.</summary>
public sealed class LevelTrial
{
    const double IdleSeconds = 15;

    /// <summary>How long the character is left alone after one press, before it is looked for.</summary>
    const double CoastSeconds = 150;

    /// <summary>The holds of that one press.</summary>
    static readonly double[] CoastHolds = [0.3, 0.7, 1.2, 2, 3];
    const double LongestTry = 45;
    const int MostTries = 150;

    static readonly Effort Thorough =
        new(GoodRuns: 5, SloppyTries: 40, DropsPerSolid: 3, HoldStep: 0.1, PressWaits: [0, 0.3, 0.6, 0.9], TriesCoasting: true);

    static readonly Effort Quick = new(GoodRuns: 2, SloppyTries: 4, DropsPerSolid: 1, HoldStep: 0.4, PressWaits: [0], TriesCoasting: false);

    /// <summary>The holds that a single press tries, from the shortest to the longest.</summary>
    const double ShortestHold = 0.2;
    const double LongestHold = 3;

    readonly GameDriver game;
    readonly LevelCase level;
    readonly Effort effort;
    readonly GameModeType host;
    readonly string patterns;
    readonly List<string> spawns;
    readonly GrabWatch watch = new();
    int? fewestSwings;
    int falls;
    int steadyFalls;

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

    /// <summary>
    /// A player who does only what the words on screen say, <paramref name="lateSeconds"/> after they say it. A race
    /// course is played under the race's own words, without its ghosts, whose finish would end the run.
    /// </summary>
    public static WordsFlight ByWords(LevelCase level, LaunchOptions options, double lateSeconds, bool isActingOnlyOnShown = false)
    {
        using var game = new GameDriver(options with { Seed = (options.Seed ?? 0) + level.Number });
        var trial = new LevelTrial(game, level);
        if (level.Mode == GameModeType.Race)
            GameManager.Instance.modeManager.GetGameMode(trial.host)!.inGameUITemplate = RaceWords;
        trial.Enter(trial.spawns[0]);
        return game.FlyByWords(lateSeconds, LevelStandards.LongestRunByWords, () => trial.Enter(trial.spawns[0], isSamePlayer: true), isActingOnlyOnShown);
    }

    /// <summary>What a racer reads during a race: the coaching of a character that makes no way, from the first course.</summary>
    static SceneObject RaceWords() =>
        HudLayout.Build(new InGameUIManager(), null, isNumbered: false, HudLayout.Review(1, judgesSwings: false));

    LevelReport Report()
    {
        var goodRuns = spawns.ConvertAll(GoodRun);
        var sloppy = Enumerable.Range(1, effort.SloppyTries).Select(seed => Try(PilotStyle.Sloppy, seed, TrialPlayer.Sloppy)).ToList();

        // A few tries may all be unlucky, but a level that is merely hard gives way in the end.
        while (level.Mode == GameModeType.Normal && sloppy.Count < MostTries / 2 && !sloppy.Exists(flight => flight.Finished))
            sloppy.Add(Try(PilotStyle.Sloppy, sloppy.Count + 1, TrialPlayer.Sloppy));

        var novice = Enumerable.Range(1, effort.SloppyTries).Select(seed => Try(PilotStyle.Novice, seed, TrialPlayer.Novice)).ToList();
        int sloppyFalls = falls;
        float[] losses = [.. sloppy.Where(flight => !flight.Finished).Select(flight => flight.End.X).Order()];
        return new LevelReport(
            level,
            patterns,
            GoodRun: goodRuns.Contains(null) ? null : goodRuns.Min(),
            SloppyPercent: Percent(sloppy),
            Trouble: losses.Length == 0 ? null : losses[losses.Length / 2],
            IsWonUntouched: spawns.Exists(IsWonUntouched),
            Trap: new TrapSearch(game, () => Enter(spawns[0]), new Random(level.Number)).Find(effort.DropsPerSolid))
        {
            NovicePercent = Percent(novice),
            NoviceInThreePercent = PercentInThree(novice),
            Falls = sloppyFalls,
            SteadyFalls = steadyFalls,
            Coasted = IsEarlyStage ? Coasted() : null,
            LeftAlone = IsEarlyOrFirstChallenge ? LeftAlone() : null,
            FewestSwings = fewestSwings,
            SingleSwing = SingleSwing(),
            CarriedAfter = effort.TriesCoasting ? CarriedAfter() : null,
            Grabs = watch.Grabs,
            Exits = watch.Exits,
            Hinted = HintedRun(),
            ByEye = IsEarlyOrFirstChallenge ? ByEyeRuns() : null,
            Hangs = watch.Hangs,
            LetGoes = watch.LetGoes,
            BounceTraps = BounceTraps(),
        };
    }

    /// <summary>
    /// The spots that a player who waits for the caption's word cannot leave, where a character left alone bounces in
    /// place: after each swing of a steady run of a designed level, and where it is thrown near anything solid.
    /// </summary>
    IReadOnlyList<Vector2> BounceTraps()
    {
        // Only the designed levels are held to it, and the endless draws, long and full of caps, would take most of the run.
        if (level.IsEndless)
            return [];

        var search = new BounceTrapSearch(game, () => Enter(spawns[0]), new Random(level.Number + 1));
        for (int swings = 1; !level.IsEndless; swings++)
        {
            Enter(spawns[0]);
            if (!FlySteadyUntilRelease(swings))
                break;

            game.Release();
            search.TryFromHere();
        }

        search.TryDrops(effort.DropsPerSolid);
        return search.Traps;
    }

    bool IsEarlyStage => level is { Mode: GameModeType.Normal, IsEndless: false, Number: <= LevelStandards.EarlyLevels };

    bool IsEarlyOrFirstChallenge => IsEarlyStage || level is { Mode: GameModeType.Challenge, Number: 1 };

    static int Percent(List<Flight> tries) => 100 * tries.Count(flight => flight.Finished) / tries.Count;

    /// <summary>
    /// The chance that at least one of three tries finishes, reckoned over every three of the first tries: one, less the
    /// share of the threes that all fail.
    /// </summary>
    static int PercentInThree(List<Flight> tries)
    {
        static double Threes(int n) => n * (n - 1.0) * (n - 2.0) / 6;
        int failed = tries.Count(flight => !flight.Finished);
        return tries.Count < 3 ? Percent(tries) : (int)(100 * (1 - Threes(failed) / Threes(tries.Count)));
    }

    double? GoodRun(string spawn)
    {
        List<double> times = [];
        for (int seed = 0; seed < MostTries && (times.Count < effort.GoodRuns || times.Min() > LevelStandards.LongestRun); seed++)
        {
            int fallsBefore = falls;
            var flight = Try(seed == 0 ? PilotStyle.Steady : PilotStyle.Steady.Varied(new Random(seed)), seed, spawn, TrialPlayer.Steady);
            if (seed == 0)
                steadyFalls += falls - fallsBefore;
            falls = fallsBefore;
            if (flight.Finished)
                times.Add(flight.Seconds);
        }

        return times.Count == 0 ? null : times.Min();
    }

    Flight Try(PilotStyle style, int seed, TrialPlayer player) => Try(style, seed, spawns[seed % spawns.Count], player);

    Flight Try(PilotStyle style, int seed, string spawn, TrialPlayer player)
    {
        Enter(spawn);
        watch.Player = player;
        int grabsBefore = watch.Grabs.Count;
        int letGoesBefore = watch.LetGoes.Count;
        double deadline = game.App.Clock.Seconds + LongestTry;
        var character = PlayerController.player!;
        int deaths = character.deathCount;
        var flight = game.Fly(style, attempts: 1, seed, until: () => game.App.Clock.Seconds > deadline, watch);
        if (character.IsAlive() && character.deathCount != deaths)
            falls++;
        if (flight.Finished)
        {
            fewestSwings = Math.Min(fewestSwings ?? int.MaxValue, watch.Swings);
            for (int index = grabsBefore; index < watch.Grabs.Count; index++)
                watch.Grabs[index] = watch.Grabs[index] with { IsInWonTry = true };
            for (int index = letGoesBefore; index < watch.LetGoes.Count; index++)
                watch.LetGoes[index] = watch.LetGoes[index] with { IsInWonTry = true };
        }
        return flight;
    }

    /// <summary>A player who only does what the hint says, when the level shows one.</summary>
    ScreenFlight? HintedRun()
    {
        // A race course is played under its host's HUD, whose hint a racer never sees.
        if (host != level.Mode)
            return null;

        Enter(spawns[0]);
        return game.FlyByHint(LevelStandards.LongestHintedRun);
    }

    /// <summary>Newcomers who play by eye, each a little differently, each given a couple of minutes.</summary>
    List<ScreenFlight> ByEyeRuns()
    {
        List<ScreenFlight> flights = [];
        for (int seed = 1; seed <= LevelStandards.PlayersByEye; seed++)
        {
            Enter(spawns[0]);
            flights.Add(game.FlyByEye(seed, LevelStandards.LongestRunByEye));
        }

        return flights;
    }

    bool IsWonUntouched(string spawn)
    {
        Enter(spawn);
        return IsWonFromHere();
    }

    /// <summary>
    /// The shortest hold with which one press, and nothing after it, wins the level. The start's perch bounces the character
    /// until the first press, so the press comes as the character appears and at moments through the first bounce.
    /// </summary>
    double? SingleSwing()
    {
        for (double hold = ShortestHold; hold <= LongestHold + 1e-6; hold += effort.HoldStep)
            foreach (double wait in effort.PressWaits)
            {
                Enter(spawns[0]);
                game.Wait(wait);
                game.Press();
                game.Wait(hold);
                game.Release();
                if (IsWonFromHere())
                    return hold;
            }

        return null;
    }

    /// <summary>
    /// The first swing of a steady run after which the level is won with no further touch, by something that the character
    /// lands on and that throws it on. The last swing's flight to the finish is no such thing.
    /// </summary>
    int? CarriedAfter()
    {
        for (int swings = 1; ; swings++)
        {
            Enter(spawns[0]);
            if (!FlySteadyUntilRelease(swings))
                return null;

            game.Release();
            int landings = 0;
            void Count(Collision2D hit)
            {
                if (hit.OtherObject.Name != PlayerCollisionController.FinishName)
                    landings++;
            }

            var collisions = GameManager.Instance.eventsManager.OnPlayerCollide;
            collisions.Register(Count);
            bool isWon = IsWonFromHere();
            collisions.Unregister(Count);
            if (isWon && landings > 0)
                return swings;
        }
    }

    /// <summary>
    /// Where a player who pressed once, let go and touched nothing more is found long after: the farthest share of the way
    /// from the start to the finish over a few holds. A fall sends the character back to the start, where it bounces.
    /// </summary>
    double Coasted()
    {
        double farthest = 0;
        foreach (double hold in CoastHolds)
        {
            Enter(spawns[0]);
            var player = PlayerController.player!;
            float start = player.Transform.Position.X;
            float finish = Scene.Find<FinishScript>()?.Transform.Position.X ?? start;
            int deaths = player.deathCount;
            game.Press();
            game.Wait(hold);
            game.Release();
            game.TryWaitUntil(() => !player.IsAlive() || player.HasFinished || player.deathCount != deaths, CoastSeconds);
            double share = !player.IsAlive() || player.deathCount != deaths ? 0
                : player.HasFinished ? 1
                : (player.Transform.Position.X - start) / Math.Max(finish - start, 1);
            farthest = Math.Max(farthest, share);
        }

        return farthest;
    }

    /// <summary>
    /// After which of the swings of a steady run a character that is then left alone falls out of the view: what a
    /// missed release costs a player who does not press again in time. Where every fall is caught, after none.
    /// </summary>
    LeftAloneFalls LeftAlone()
    {
        int falls = 0;
        for (int swings = 1; ; swings++)
        {
            Enter(spawns[0]);
            var player = PlayerController.player!;
            int deaths = player.deathCount;
            if (!FlySteadyUntilRelease(swings))
                return new(falls, swings - 1);

            game.Release();
            game.TryWaitUntil(() => !player.IsAlive() || player.HasFinished || player.deathCount != deaths, IdleSeconds);
            if (player.IsAlive() && player.deathCount != deaths)
                falls++;
        }
    }

    /// <summary>
    /// Plays a steady run on until its given release, and says whether it got there without finishing first.
    /// </summary>
    bool FlySteadyUntilRelease(int swings)
    {
        var coasting = new GrabWatch();
        coasting.Begin();
        double deadline = game.App.Clock.Seconds + LongestTry;
        var flight = game.Fly(
            PilotStyle.Steady, attempts: 1, seed: 0, until: () => coasting.Releases >= swings || game.App.Clock.Seconds > deadline, coasting);
        return !flight.Finished && coasting.Releases >= swings;
    }

    bool IsWonFromHere()
    {
        var player = PlayerController.player;
        int deaths = player?.deathCount ?? 0;
        return game.TryWaitUntil(
                () => PlayerController.player is not { } now || now.HasFinished || now != player || now.deathCount != deaths, IdleSeconds)
            && PlayerController.player is { HasFinished: true };
    }

    /// <summary>
    /// Begins a try from <paramref name="spawn"/>. Each try but a player's own next one is someone new at the controls,
    /// of whom the coaching knows nothing yet.
    /// </summary>
    void Enter(string spawn, bool isSamePlayer = false)
    {
        if (!isSamePlayer)
            PlayerPace.Current.Forget();
        game.Release();
        game.EnterLevel(host, level.Number);
        double loadedAt = Time.GameTime;
        ModeManager.currentSpawnName = spawn;
        game.WaitUntil(() => PlayerController.player is { ZoreController.canGrab: true }, "the character");
        watch.Begin(loadedAt);
    }

    sealed record Effort(int GoodRuns, int SloppyTries, int DropsPerSolid, double HoldStep, double[] PressWaits, bool TriesCoasting);
}
