/*
 * Plays a range of levels side by side with the autopilot and prints one row for each. Run picks
 * the modes and the range, ListLevels counts the levels in the mode files, and Play opens a game
 * of its own for each level. Play first searches for a finish with steady and varied habits, then
 * measures how often a sloppy pilot succeeds. Only the search decides whether the command
 * succeeds.
 */
namespace Vantorra.Workbench;

/// <summary>Proves that each level can be finished, and measures how hard it is.</summary>
public sealed class LevelsCommand : ICommand
{
    const int SloppyTries = 20;
    const int Restarts = 30;
    const int AttemptsPerStart = 3;

    static readonly GameModeType[] Modes =
        [GameModeType.Normal, GameModeType.Challenge, GameModeType.MechanicalGrapple, GameModeType.EasterEvent, GameModeType.ValentineDay];

    public string Usage => "levels [MODE [FIRST [LAST]]]";

    public string Summary => "the autopilot plays each level: its time, and a sloppy player's success rate";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        GameModeType[] modes = arguments.TakeWord() is { } name ? [ModeNamed(name)] : Modes;
        int? first = LevelNumber(arguments.TakeWord());
        // One number stands for a single level: "levels Normal 5" plays level 5, and "levels
        // Normal 5 8" plays 5 to 8.
        int? last = LevelNumber(arguments.TakeWord()) ?? first;
        arguments.RejectRest();

        // Levels finish in any order, but AsOrdered keeps the rows in list order, and ToList waits
        // for the last one before anything is printed.
        var rows = ListLevels(modes, options)
            .Where(level => first == null || (level.Number >= first && level.Number <= last))
            .AsParallel().AsOrdered()
            .Select(level => Play(level.Mode, level.Number, options))
            .ToList();
        rows.ForEach(row => Console.WriteLine(row.Text));
        Console.WriteLine($"levels: {rows.Count(row => row.Finished)} of {rows.Count} finished");
        return rows.TrueForAll(row => row.Finished);
    }

    /// <summary>
    /// Enum.TryParse also takes numerals and modes that this command does not play, hence the
    /// membership test. Race is played only when it is named.
    /// </summary>
    static GameModeType ModeNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out GameModeType mode) && (Modes.Contains(mode) || mode == GameModeType.Race)
            ? mode
            : throw new LaunchException($"The modes are {string.Join(", ", Modes)} and Race.");

    static int? LevelNumber(string? word) =>
        word == null ? null : int.TryParse(word, out int number) ? number : throw new LaunchException($"\"{word}\" is no level number.");

    static List<(GameModeType Mode, int Number)> ListLevels(GameModeType[] modes, LaunchOptions options)
    {
        using var game = new GameDriver(options with { DataFolder = null });
        return [.. modes.SelectMany(mode => Enumerable.Range(1, ModeFile.Load(mode).Levels.Length).Select(number => (mode, number)))];
    }

    static (bool Finished, string Text) Play(GameModeType mode, int level, LaunchOptions options)
    {
        // Clearing the folder keeps parallel games from sharing one that was given on the command
        // line.
        using var game = new GameDriver(options with { DataFolder = null });
        Flight Try(PilotStyle style, int attempts, int seed)
        {
            game.EnterLevel(mode, level);
            return game.Fly(style, attempts, seed);
        }

        var best = Try(PilotStyle.Steady, 1, 0);
        int attempts = 1;
        // Each restart loads the level afresh with habits drawn from its seed, so a row can be
        // repeated. The search costs at most 1 + 30 * 3 = 91 attempts.
        for (int seed = 1; seed <= Restarts && !best.Finished; seed++)
        {
            var flight = Try(PilotStyle.Steady.Varied(new Random(seed)), AttemptsPerStart, seed);
            attempts += flight.Attempts;
            // A finish replaces whatever came before; failing that, the flight that ended farthest
            // right is kept for the row's text.
            best = flight.Finished || flight.End.X > best.End.X ? flight : best;
        }

        var sloppy = Enumerable.Range(1, SloppyTries).Select(seed => Try(PilotStyle.Sloppy, 1, seed)).ToList();
        float[] falls = [.. sloppy.Where(flight => !flight.Finished).Select(flight => flight.End.X).Order()];
        string outcome = best.Finished ? $"{best.Seconds,5:0.0} s, attempt {attempts,2}" : $"NOT FINISHED, got to x {best.End.X:0}";
        // The median of the sorted ends, the upper one when the count is even: of 4 falls it is
        // the third.
        string trouble = falls.Length == 0 ? "" : $", falls near x {falls[falls.Length / 2]:0}";
        // Multiplying before the integer division keeps the fraction from vanishing: 3 failures in
        // 20 tries give 100 - 300 / 20 = 85%.
        return (best.Finished, $"{mode,-17} {level,3}  {outcome}  sloppy {100 - 100 * falls.Length / SloppyTries,3}%{trouble}");
    }
}
