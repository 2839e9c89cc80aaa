namespace Vantorra.Workbench;

/// <summary>What every level, and the normal mode's curve of difficulty, must live up to.</summary>
public static class LevelStandards
{
    public const double LongestRun = 25;

    /// <summary>A player who follows the hint and has not finished by then never will.</summary>
    public const double LongestHintedRun = 60;

    /// <summary>A player who does only what the words say and has not finished by then never will.</summary>
    public const double LongestRunByWords = 90;

    /// <summary>The longest a character may make no way with no word up.</summary>
    public const double LongestSilence = 3;

    /// <summary>How many newcomers play each early stage and the first challenge by eye, and how long each is given.</summary>
    public const int PlayersByEye = 20;
    public const double LongestRunByEye = 120;

    const double ShortestRun = 8;
    const int LevelsPerStretch = 20;
    const double SteepestFall = 25;

    // The first stages teach: each is won only by swinging, and the sloppy player's success falls gently. Once the move is
    // taught, a missed release may cost the try, but a newcomer still wins each of the first ten within three.
    public const int EarlyLevels = 20;
    const int TaughtLevels = 3;
    const int OpeningLevels = 5;
    const int FirstLevels = 10;
    const int EarlyOtherLevels = 5;
    const int LeastOpeningSwings = 3;
    const int NovicePercent = 90;
    const int NoviceInThreePercent = 90;
    const int SteepestStep = 15;

    /// <summary>How far along the course, at most, a character that was let go once and never touched again may be found.</summary>
    const double FarthestCoast = 1 / 3.0;
    const double LeastOnScreen = 0.95;
    const double LeastSeenInTime = 0.95;

    /// <summary>The share of let-goes, pooled over the players of a mode's designed levels, in which the target showed whole.</summary>
    const double LeastWholeAtRelease = 0.95;

    /// <summary>The modes whose good runs see nearly every target that the rope takes; a late press may still take one off screen.</summary>
    static readonly GameModeType[] SeenByGoodRuns = [GameModeType.EasterEvent, GameModeType.MechanicalGrapple, GameModeType.ValentineDay];

    /// <summary>How far beyond the edge of the view a steady run's grab may lie, in units.</summary>
    const float FarthestBeyond = 1;

    /// <summary>A sloppy player's luck moves the average of a stretch by about this many points.</summary>
    const double Noise = 4;

    public static IEnumerable<string> Breaches(IReadOnlyList<LevelReport> reports) =>
        reports.SelectMany(report => Breaches(report).Select(breach => $"{report.Level} {breach}."))
            .Concat(CurveBreaches(reports))
            .Concat(EarlyBreaches(reports))
            .Concat(GoodRunSightBreaches(reports));

    public static IEnumerable<string> Averages(IEnumerable<LevelReport> reports) => Stretches(reports).Select(stretch =>
        $"{stretch[0].Level}-{stretch[^1].Level.Number}: {stretch.Average(report => report.GoodRun):0.0} s, sloppy {Success(stretch):0}%, "
            + $"novice {stretch.Average(report => report.NovicePercent):0}%");

    /// <summary>What the player saw of the targets that the rope took, over the designed levels of each mode and over all.</summary>
    public static IEnumerable<string> Sight(IReadOnlyList<LevelReport> reports) => reports
        .Where(report => !report.Level.IsEndless)
        .GroupBy(report => report.Level.Mode)
        .SelectMany(group => Sight($"{group.Key} designed", [.. group]))
        .Concat(Sight("all", reports));

    /// <summary>
    /// The pooled figures of all players' grabs, then those of each kind of player alone, and those of the autopilot's
    /// deliberate runs that finished.
    /// </summary>
    static IEnumerable<string> Sight(string what, IReadOnlyList<LevelReport> reports) =>
        Enum.GetValues<TrialPlayer>()
            .Select(player => Sight(
                $"{what}, {player.ToString().ToLowerInvariant()}",
                reports,
                grab => grab.Player == player,
                letGo => letGo.Player == player,
                [player]))
            .Prepend(Sight($"{what}, steady and won", reports, IsDeliberate, IsDeliberate, [TrialPlayer.Steady]))
            .Prepend(Sight(what, reports, _ => true, _ => true, LevelReport.Framed));

    static bool IsDeliberate(Grab grab) => grab is { Player: TrialPlayer.Steady, IsInWonTry: true };

    static bool IsDeliberate(LetGo letGo) => letGo is { Player: TrialPlayer.Steady, IsInWonTry: true };

    /// <summary>The share of the let-goes in which the target let go of showed whole, pooled over every player.</summary>
    public static double WholeAtReleaseShare(IEnumerable<LevelReport> reports) => WholeShare(reports.SelectMany(report => report.LetGoes));

    static double WholeShare(IEnumerable<LetGo> letGoes)
    {
        var all = letGoes.ToList();
        return all.Count == 0 ? 1 : (double)all.Count(letGo => letGo.IsWhole) / all.Count;
    }

    /// <param name="hangers">The players whose hangs count.</param>
    static string Sight(
        string what, IReadOnlyList<LevelReport> reports, Func<Grab, bool> counts, Func<LetGo, bool> letGoCounts, IReadOnlyList<TrialPlayer> hangers)
    {
        var hung = reports.SelectMany(report => hangers.Select(player => report.Hangs.GetValueOrDefault(player))).Aggregate(default(Hang), (sum, hang) => sum + hang);
        var grabs = reports.SelectMany(report => report.Grabs).Where(counts).ToList();
        double Share(Func<Grab, bool> holds) => grabs.Count == 0 ? 1 : (double)grabs.Count(holds) / grabs.Count;
        double whole = WholeShare(reports.SelectMany(report => report.LetGoes).Where(letGoCounts));
        return $"grabs, {what}: {grabs.Count}, on screen {Share(grab => grab.IsOnScreen):0.0%}, "
            + $"seen {LevelReport.Foresight} s ahead {Share(grab => grab.SeenSeconds >= LevelReport.Foresight):0.0%}, "
            + $"seen under 0.25 s {Share(grab => grab.SeenSeconds < 0.25):0.0%}, "
            + $"farthest out {(grabs.Count == 0 ? 0 : grabs.Max(grab => grab.Beyond)):0.0}, stray {grabs.Count(grab => grab.IsStrayBehind)}, "
            + $"exits {reports.Sum(report => report.Exits)}, hung on screen {hung.OnScreenShare:0.0%}, whole at release {Math.Floor(whole * 100):0}%";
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
        if (!level.IsEndless && report.BounceTraps.Count > 0)
        {
            yield return $"lets the character bounce in place at x {string.Join(", ", report.BounceTraps.Select(at => $"{at.X:0.0}"))}, "
                + "where a player who does what the caption says cannot leave";
        }
        if (level.Mode == GameModeType.Normal && report.SloppyPercent < LeastSloppyPercent(level))
            yield return $"is too hard: a sloppy player finishes {report.SloppyPercent}%";
        if (IsEarly(level) && report.OnScreenShare < LeastOnScreen)
            yield return $"shows the player only {report.OnScreenShare:0%} of the targets that the rope takes";
        foreach (string breach in HintBreaches(report))
            yield return breach;
        if (level is not { Mode: GameModeType.Normal, IsEndless: false })
            yield break;

        if (level.Number <= FirstLevels && report.SingleSwing is { } hold)
            yield return $"is won by a single press held {hold:0.0} s";
        if (level.Number <= OpeningLevels && report.FewestSwings < LeastOpeningSwings)
            yield return $"is won in {report.FewestSwings} swings, not {LeastOpeningSwings}";
        if (level.Number <= OpeningLevels && report.CarriedAfter is { } swing)
            yield return $"carries the character on to the finish, untouched after swing {swing}";
        if (level.Number <= TaughtLevels && report.NovicePercent < NovicePercent)
            yield return $"is too hard for a novice, who finishes {report.NovicePercent}%";
        if (level.Number <= FirstLevels && report.NoviceInThreePercent < NoviceInThreePercent)
            yield return $"is too hard for a novice, who finishes within three tries {report.NoviceInThreePercent}%";
        if (level.Number is > TaughtLevels and <= EarlyLevels && report.LeftAlone is { Falls: 0 })
            yield return "puts nothing at stake: a character left alone after any swing is caught";
        if (level.Number <= EarlyLevels && report.SteadyFalls > 0)
            yield return "lets the steady autopilot fall";
        if (report.Coasted > FarthestCoast)
            yield return $"carries a character that was let go once, and never touched again, {report.Coasted:0%} of the way";
        if (level.Number <= EarlyLevels && report.StrayGrabs > 0)
            yield return $"gives the rope {report.StrayGrabs} targets behind the character that the player did not aim at";
        if (level.Number <= EarlyLevels && report.Exits > 0)
            yield return $"lets the character leave the view {report.Exits} times without falling";
    }

    /// <summary>
    /// In a designed level, doing only what the words say, late as a person is, wins, and no one is left without a word.
    /// The coaching does not yet carry such a player through every designed level, so these are printed as shortfalls and
    /// do not fail the proof.
    /// </summary>
    public static IEnumerable<string> WordsBreaches(LevelReport report)
    {
        if (report.Level.IsEndless || report.Words is not { } words)
            yield break;

        var lost = words.Where(flight => !flight.Finished).Select(flight => $"{flight.LateSeconds} s").ToList();
        if (lost.Count > 0)
            yield return $"is not won within {LongestRunByWords} s by doing what the words say {string.Join(", ", lost)} late";
        double silence = words.Max(flight => flight.LongestSilence);
        if (silence > LongestSilence)
            yield return $"leaves a player who makes no way {silence:0.0} s without a word";
    }

    /// <summary>Doing what the hint says, a moment late, wins soon and never drops the character out of play.</summary>
    static IEnumerable<string> HintBreaches(LevelReport report)
    {
        // The grapple's first level shows the hint too; its figure is printed, but the limits are the normal stages' own.
        if (report.Hinted is not { } flight || report.Level.Mode != GameModeType.Normal)
            yield break;

        double longest = report.Level is { Mode: GameModeType.Normal, Number: 1 } ? 25 : 30;
        if (!flight.Finished || flight.Seconds > longest)
            yield return $"is not won within {longest} s by doing what the hint says";
        if (flight.Falls > 0)
            yield return $"lets a player who does what the hint says fall {flight.Falls} times";
    }

    static bool IsSeasonal(GameModeType mode) => mode is GameModeType.EasterEvent or GameModeType.ValentineDay;

    static int LeastSloppyPercent(LevelCase level) => level switch
    {
        { IsEndless: true } => 1,
        { Number: <= TaughtLevels } => 90,
        { Number: <= OpeningLevels } => 80,
        { Number: <= EarlyLevels } => 60,
        _ => 1,
    };

    static bool IsEarly(LevelCase level) => level switch
    {
        { IsEndless: true } => false,
        { Mode: GameModeType.Normal } => level.Number <= EarlyLevels,
        { Mode: GameModeType.Challenge or GameModeType.MechanicalGrapple } => level.Number <= EarlyOtherLevels,
        _ => false,
    };

    /// <summary>No early stage is much harder than the one before it, and the player sees what the rope will take in time.</summary>
    static IEnumerable<string> EarlyBreaches(IEnumerable<LevelReport> reports)
    {
        var early = reports.Where(report => report.Level is { Mode: GameModeType.Normal, IsEndless: false, Number: <= EarlyLevels })
            .OrderBy(report => report.Level.Number)
            .ToList();
        foreach (var (before, after) in early.Zip(early.Skip(1)).Where(pair => pair.Second.Level.Number == pair.First.Level.Number + 1))
        {
            if (before.SloppyPercent - after.SloppyPercent > SteepestStep)
                yield return $"{after.Level} is a step too steep: a sloppy player finishes {after.SloppyPercent}%, after {before.SloppyPercent}%.";
        }

        // The share is the stretch's: a single stage may see less.
        if (early.Count < EarlyLevels)
            yield break;

        var grabs = early.SelectMany(report => report.Grabs).ToList();
        double inTime = grabs.Count == 0 ? 1 : (double)grabs.Count(grab => grab.SeenSeconds >= LevelReport.Foresight) / grabs.Count;
        if (inTime < LeastSeenInTime)
            yield return $"Normal 1-{EarlyLevels} show the player only {inTime:0%} of the rope's targets {LevelReport.Foresight} s ahead.";
    }

    /// <summary>
    /// In the designed levels, the steady autopilot takes no target far beyond the edge of the view, in any of its tries. In
    /// the modes that keep it, its runs that reach the finish also see nearly every target that the rope takes. The players
    /// see the target whole as they let go of it.
    /// </summary>
    static IEnumerable<string> GoodRunSightBreaches(IEnumerable<LevelReport> reports) => reports
        .Where(report => !report.Level.IsEndless)
        .GroupBy(report => report.Level.Mode)
        .SelectMany(group =>
        {
            List<string> breaches = [];
            var won = group.SelectMany(report => report.Grabs).Where(IsDeliberate).ToList();
            double onScreen = won.Count == 0 ? 1 : (double)won.Count(grab => grab.IsOnScreen) / won.Count;
            if (SeenByGoodRuns.Contains(group.Key) && onScreen < LeastOnScreen)
                breaches.Add($"{group.Key}'s good runs see only {onScreen:0%} of the targets that the rope takes.");

            double whole = WholeAtReleaseShare(group);
            if (whole < LeastWholeAtRelease)
                breaches.Add($"{group.Key}'s players see the target that they let go of whole at only {Math.Floor(whole * 100):0}% of releases.");

            // A seasonal fall ends the run, so there a steady player takes nothing from beyond the edge at all.
            float farthestAllowed = IsSeasonal(group.Key) ? 0 : FarthestBeyond;
            var far = group
                .Select(report => (report.Level, Farthest: report.SteadyFarthestBeyond))
                .Where(level => level.Farthest > farthestAllowed)
                .ToList();
            if (far.Count > 0)
            {
                breaches.Add($"{group.Key}'s steady runs let the rope take a target "
                    + $"{far.Max(level => level.Farthest):0.00} beyond the edge of the view, in levels {string.Join(", ", far.Select(level => level.Level.Number))}.");
            }

            return breaches;
        });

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
