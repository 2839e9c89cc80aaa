/*
 * Treats a HeightPosition as a set of bits, so that DifficultyPicker can ask whether one pattern's
 * entry meets another's exit.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Compares and names sets of heights.</summary>
public static class HeightPositionsExtension
{
    public const HeightPosition Any = HeightPosition.Low | HeightPosition.Mid | HeightPosition.High;

    const int FlagCount = 7;

    /// <summary>
    /// Tests the bits worth 1 to 64 in rising order: Low | High, which is 5, gives Low, High.
    /// </summary>
    public static List<HeightPosition> getTypes(this HeightPosition type) =>
        [.. Enumerable.Range(0, FlagCount).Select(bit => (HeightPosition)(1 << bit)).Where(flag => type.contains(flag))];

    /// <summary>
    /// One shared bit is enough.
    /// </summary>
    public static bool contains(this HeightPosition type, HeightPosition target) => (type & target) != 0;

    public static bool matches(this HeightPosition type, HeightPosition target) => type.getTypes().Exists(flag => target.contains(flag));

    public static string GetString(this HeightPosition type) => string.Join(", ", type.getTypes());
}
