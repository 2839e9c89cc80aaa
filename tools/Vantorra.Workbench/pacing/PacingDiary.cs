/*
 * Logs a newcomer's progress against the game's clock. The player reports purchases, level times
 * and pauses as they happen; firsts and standings are checked only when a pause is reported, so
 * their times are those of the next pause. Ways and Summary condense the collected figures once
 * play is over.
 */
namespace Vantorra.Workbench;

/// <summary>Writes down when a player first gets something, and where the player stands every ten minutes.</summary>
public sealed class PacingDiary
{
    const int MinutesBetweenStandings = 10;
    const int MinutesOfBeingStuck = 2;

    static readonly GameModeType[] Modes =
        [GameModeType.Challenge, GameModeType.Pachinko, GameModeType.MechanicalGrapple, GameModeType.Race];

    readonly GameDriver game;
    readonly TextWriter output;
    /// <summary>
    /// Taken when the diary is created, so the shop must exist by then. New items are counted
    /// against this.
    /// </summary>
    readonly int itemsAtStart = ItemsOwned;
    readonly HashSet<string> firsts = [];
    readonly List<double> pauses = [];
    readonly List<WayOn> plainWays = [];
    readonly List<WayOn> waysWithItems = [];
    int standings;
    int purchases;
    int spent;

    public PacingDiary(GameDriver game, TextWriter output) => (this.game, this.output) = (game, output);

    public double Minutes => game.App.Clock.Seconds / 60;

    /// <summary>
    /// The median is the element at half the count: of four pauses, the third shortest.
    /// </summary>
    public string Summary =>
        $"{pauses.Count} levels, with a median of {pauses.Order().ElementAt(pauses.Count / 2):0} s and a mean of {pauses.Average():0} s of screens after each";

    static GameManager Game => GameManager.Instance;

    /// <summary>How fast a hurried player goes on from a stage, with a new item and without.</summary>
    public IEnumerable<string> Ways =>
    [
        WayLine("without a new item", plainWays),
        WayLine("with a new item", waysWithItems),
    ];

    public static int ItemsOwned => ShopController.Instance.GetAllItems().Count(item => item.IsUnlocked());

    public void Bought(string what, int price)
    {
        purchases++;
        spent += price;
        Write($"buys {what} for {price}");
    }

    /// <summary>
    /// Levels of up to two minutes leave no line.
    /// </summary>
    public void Played(double minutes)
    {
        var mode = Game.modeManager.GetCurrentGameMode();
        if (minutes > MinutesOfBeingStuck)
            Write($"needs {minutes:0} minutes for {mode.ModeType} {mode.GetCurrentLevel()}");
    }

    /// <param name="seconds">From the finish until the next level could start.</param>
    public void PausedAfterLevel(double seconds)
    {
        pauses.Add(seconds);
        if (ItemsOwned > itemsAtStart)
            First("the first new item");
        foreach (var mode in Modes.Where(mode => Game.modeManager.GetGameMode(mode)!.IsUnlocked()))
            First($"{mode} opens");
        // True once no progress item is still locked.
        if (!ShopController.Instance.GetAllItems().Any(item => item.shopItemType == ShopItemType.NormalProgress && !item.IsUnlocked()))
            First("the last progress skin");
        // With one standing written, the next is due from minute 20.
        if (Minutes >= (standings + 1) * MinutesBetweenStandings)
            WriteStanding();
    }

    /// <summary>
    /// A hurried stage counts as a pause too, so it enters the summary and triggers the same
    /// checks.
    /// </summary>
    public void Hurried(WayOn way, bool broughtAnItem)
    {
        (broughtAnItem ? waysWithItems : plainWays).Add(way);
        PausedAfterLevel(way.Seconds);
    }

    /// <summary>The figures, and below them where the time of the slowest went.</summary>
    static string WayLine(string kind, List<WayOn> ways)
    {
        // Max would throw on an empty list.
        if (ways.Count == 0)
            return $"{kind}: none";

        // The taps are the highest of all the ways, not necessarily those of the slowest, whose
        // steps are listed below.
        var slowest = ways.MaxBy(way => way.Seconds)!;
        return $"{kind}: next stage after {slowest.Seconds:0.0} s, {ways.Max(way => way.Taps)} taps "
            + $"(the slowest of {ways.Count}; median {ways.Select(way => way.Seconds).Order().ElementAt(ways.Count / 2):0.0} s; "
            + $"all: {string.Join(" ", ways.Select(way => $"{way.Seconds:0.00}"))})"
            + string.Concat(slowest.Steps.Select(step => $"\n    {step}"));
    }

    void WriteStanding()
    {
        // Set from the clock, not raised by one: if the first check after minute 20 comes at 34,
        // this becomes 3, and the next standing is due at 40 without making up for the skipped
        // one.
        standings = (int)(Minutes / MinutesBetweenStandings);
        int stage = Game.modeManager.GetGameMode(GameModeType.Normal)!.GetCurrentLevel();
        // Coins spent plus coins in hand: 300 spent with 50 left makes 350.
        int earned = spent + Currencies.SkinCoins.GetValue();
        Write($"== stage {stage}, {Game.xpManager.GetXP()} XP, {ItemsOwned - itemsAtStart} new items, {earned} coins earned, {purchases} purchases");
    }

    /// <summary>
    /// Add returns false for a known name, so repeated checks write it only once.
    /// </summary>
    void First(string what)
    {
        if (firsts.Add(what))
            Write(what);
    }

    void Write(string line) => output.WriteLine($"{Minutes,3:0} min  {line}");
}
