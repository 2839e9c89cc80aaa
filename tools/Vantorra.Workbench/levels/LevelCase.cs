/*
 * Turns a mode's level file into numbered cases: the designed levels first, then, if the list ends
 * in a random entry, a fixed count of endless ones.
 */
namespace Vantorra.Workbench;

/// <summary>A level to prove.</summary>
/// <param name="IsEndless">It lies beyond the designed levels, and its number seeds the draw of its patterns.</param>
public sealed record LevelCase(GameModeType Mode, int Number, bool IsEndless)
{
    const int EndlessSwings = 200;
    const int EndlessPulls = 40;

    public static IReadOnlyList<GameModeType> Modes { get; } =
    [
        GameModeType.Normal, GameModeType.Challenge, GameModeType.MechanicalGrapple,
        GameModeType.EasterEvent, GameModeType.ValentineDay, GameModeType.Race,
    ];

    public static IEnumerable<LevelCase> Of(GameModeType mode)
    {
        string[] levels = ModeFile.Load(mode).Levels;
        // Only the last entry decides this, and an empty list throws here.
        bool endsInDraws = levels[^1].Contains(ModeFile.RandomMark);
        int designed = endsInDraws ? levels.Length - 1 : levels.Length;
        int endless = !endsInDraws ? 0 : mode == GameModeType.Normal ? EndlessSwings : EndlessPulls;
        // Numbers run on without a gap: ten Normal entries ending in a draw give 1 to 209, endless
        // from 10.
        return Enumerable.Range(1, designed + endless).Select(number => new LevelCase(mode, number, IsEndless: number > designed));
    }

    public override string ToString() => $"{Mode} {Number}";
}
