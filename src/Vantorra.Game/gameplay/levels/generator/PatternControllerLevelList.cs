/*
 * Groups templates under a tag for DifficultyPicker to look up by index.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The pattern templates of one difficulty.</summary>
public sealed class PatternControllerLevelList
{
    public int Tag;
    public List<PatternController> Patterns = [];

    public int nbPatterns => Patterns.Count;

    public PatternController? GetRandomPattern() => GetSpecificPattern(GetRandomIndex());

    /// <summary>
    /// An index outside the list gives null, which DifficultyPicker.Place reports as a missing
    /// pattern.
    /// </summary>
    public PatternController? GetSpecificPattern(int index) => Patterns.ElementAtOrDefault(index);

    public int GetRandomIndex() => Rng.Range(0, nbPatterns);
}
