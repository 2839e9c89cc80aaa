namespace Vantorra.Workbench;

/// <summary>What a <see cref="LevelTrial"/> found.</summary>
/// <param name="GoodRun">The seconds of the fastest run without a fall; missing if there was none.</param>
/// <param name="SloppyPercent">How many of a sloppy player's first tries finish.</param>
/// <param name="Trouble">The x near which most of the other tries end.</param>
/// <param name="Trap">A place at which the character neither finishes nor respawns.</param>
public sealed record LevelReport(
    LevelCase Level,
    string Patterns,
    double? GoodRun,
    int SloppyPercent,
    float? Trouble,
    bool IsWonUntouched,
    Vector2? Trap)
{
    /// <summary>A grab is seen in time when its target has been on screen this long.</summary>
    public const double Foresight = 0.4;

    /// <summary>How many of a novice's first tries finish.</summary>
    public int NovicePercent { get; init; }

    /// <summary>How likely a novice is to finish within three tries, from the share of first tries that finish.</summary>
    public int? NoviceInThreePercent { get; init; }

    /// <summary>How many of the sloppy player's and the novice's first tries ended in a fall out of the view.</summary>
    public int Falls { get; init; }

    /// <summary>After how many of a steady run's swings a character left alone falls out; missing where not tried.</summary>
    public LeftAloneFalls? LeftAlone { get; init; }

    /// <summary>How many of the steady autopilot's runs, in its own habits, ended in a fall.</summary>
    public int SteadyFalls { get; init; }

    /// <summary>
    /// The farthest share of the way to the finish at which the character is found long after one press and release with
    /// no touch after it; missing where it was not measured.
    /// </summary>
    public double? Coasted { get; init; }

    /// <summary>The fewest grabs in any finished try.</summary>
    public int? FewestSwings { get; init; }

    /// <summary>The shortest hold of a single press at the start that wins, with no touch after it.</summary>
    public double? SingleSwing { get; init; }

    /// <summary>The first swing of a steady run after which the ground carries the character to the finish, untouched.</summary>
    public int? CarriedAfter { get; init; }

    /// <summary>How a player who does what the hint says fared; null on a level without a hint.</summary>
    public ScreenFlight? Hinted { get; init; }

    /// <summary>How players who do only what the words say fared, one for each lag; null where not played.</summary>
    public IReadOnlyList<WordsFlight>? Words { get; init; }

    /// <summary>How newcomers who play by eye fared, on the early stages and the first challenge.</summary>
    public IReadOnlyList<ScreenFlight>? ByEye { get; init; }

    /// <summary>Every grab of the autopilot's tries.</summary>
    public IReadOnlyList<Grab> Grabs { get; init; } = [];

    /// <summary>The spots where a character left alone bounces in place that a player who waits for the caption's word cannot leave.</summary>
    public IReadOnlyList<Vector2> BounceTraps { get; init; } = [];

    /// <summary>Every let-go of the autopilot's tries.</summary>
    public IReadOnlyList<LetGo> LetGoes { get; init; } = [];

    /// <summary>How often the character left the view, other than by falling out of its foot.</summary>
    public int Exits { get; init; }

    /// <summary>The frames in which each kind of player hung on a target, and saw it.</summary>
    public IReadOnlyDictionary<TrialPlayer, Hang> Hangs { get; init; } = new Dictionary<TrialPlayer, Hang>();

    /// <summary>The players whose hangs must keep the target in view: those who play with a purpose.</summary>
    public static IReadOnlyList<TrialPlayer> Framed { get; } = [TrialPlayer.Steady, TrialPlayer.Sloppy];

    /// <summary>The worse of the framed players' shares of frames that showed the target they hung on.</summary>
    public double HungOnScreenShare => Framed.Min(player => Hangs.GetValueOrDefault(player).OnScreenShare);

    public double OnScreenShare => Share(grab => grab.IsOnScreen);

    public double SeenInTimeShare => Share(grab => grab.SeenSeconds >= Foresight);

    public float FarthestBeyond => Grabs.Count == 0 ? 0 : Grabs.Max(grab => grab.Beyond);

    /// <summary>How far beyond the edge of the view the steady autopilot's worst grab lay, in all its tries.</summary>
    public float SteadyFarthestBeyond => Grabs.Where(grab => grab.Player == TrialPlayer.Steady).Select(grab => grab.Beyond).DefaultIfEmpty().Max();

    public int StrayGrabs => Grabs.Count(grab => grab.IsStrayBehind);

    /// <summary>The middle time of the flights that finished, if any did.</summary>
    static string MedianWin(IEnumerable<ScreenFlight> flights)
    {
        double[] times = [.. flights.Where(flight => flight.Finished).Select(flight => flight.Seconds).Order()];
        return times.Length == 0 ? "" : $" in {times[times.Length / 2],3:0} s";
    }

    double Share(Func<Grab, bool> holds) => Grabs.Count == 0 ? 1 : (double)Grabs.Count(holds) / Grabs.Count;

    /// <summary>How long the players who read the words took at each lag, and the longest silence any of them met.</summary>
    public string WordsColumn => Words is { } read
        ? $"words {string.Join('/', read.Select(flight => flight.LateSeconds))}: "
            + $"{string.Join('/', read.Select(flight => flight.Finished ? $"{flight.Seconds:0.0}" : "never"))} s, silent {read.Max(flight => flight.LongestSilence):0.0} s  "
        : "";

    public string Row
    {
        get
        {
            string time = GoodRun == null ? "no run" : $"{GoodRun,4:0.0} s";
            string trouble = Trouble == null ? "" : $"lost near x {Trouble:0}";
            string single = SingleSwing == null ? "no" : $"{SingleSwing:0.0} s";
            string carried = CarriedAfter == null ? "no" : $"{CarriedAfter}";
            string coasted = Coasted == null ? "" : $"  coast {Coasted,4:0%}";
            string alone = LeftAlone is { } left ? $"  left alone falls {left.Falls,2} of {left.Swings,2}" : "";
            string hinted = Hinted switch
            {
                null => "",
                { Finished: false } => "hinted never  ",
                { } flight => $"hinted {flight.Seconds:0.0} s, {flight.Presses} presses{(flight.Falls > 0 ? $", {flight.Falls} falls" : "")}  ",
            };
            string byEye = ByEye is { } eyes ? $"by eye {eyes.Count(flight => flight.Finished),2} of {eyes.Count}{MedianWin(eyes)}  " : "";
            string traps = BounceTraps.Count == 0 ? "traps 0" : $"traps {BounceTraps.Count} (x {string.Join(", ", BounceTraps.Select(trap => $"{trap.X:0}"))})";
            string sight =
                $"on screen {OnScreenShare,4:0%} (out {FarthestBeyond:0.0}, steady {SteadyFarthestBeyond:0.0}), seen {SeenInTimeShare,4:0%}, stray {StrayGrabs}, exits {Exits}, "
                + $"hung on screen {Math.Floor(HungOnScreenShare * 100),3:0} %";
            return $"{Level.Mode,-17} {Level.Number,3}  {time}  sloppy {SloppyPercent,3}%  {trouble,-15}  novice {NovicePercent,3}% "
                + $"(in 3 {NoviceInThreePercent,3}%)  falls {Falls,2}  {hinted}{WordsColumn}{byEye}swings {FewestSwings,2}  single {single,-5}  carried {carried,-2}"
                + $"{coasted}{alone}  {traps}  {sight}  {Patterns}";
        }
    }
}
