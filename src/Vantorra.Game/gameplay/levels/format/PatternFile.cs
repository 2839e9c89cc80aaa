/*
 * Loads a set of patterns from JSON by file name and checks them, refusing an empty set.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A file of named patterns of one difficulty tag, in content/levels.</summary>
public sealed class PatternFile : ICheckedContent
{
    public int Tag { get; init; }

    public required OrderedDictionary<string, PatternData> Patterns { get; init; }

    public static PatternFile Load(string name) => Content.Load<PatternFile>($"levels/{name}.json");

    public void Check()
    {
        ContentException.Require(Patterns.Count > 0, "patterns", "there must be at least one");
        // The key goes into the field path, so a bad length in "gap" is reported as
        // patterns.gap.length.
        foreach (var (name, pattern) in Patterns)
            pattern.Check($"patterns.{name}");
    }
}
