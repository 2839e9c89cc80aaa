/*
 * Draws names at random from a pool that is refilled from randomStrings once it is empty, or makes
 * up a numbered default name. Results are cut to MaxLength.
 */
namespace Vantorra.Game.Competition;

/// <summary>Names for simulated players.</summary>
public sealed class RandomString
{
    const int DefaultNameNumbers = 999999;

    public string defaultNamePrefix = "Player";
    public float defaultNameChance = 0.2f;
    public List<string> randomStrings = [];

    readonly List<string> availableStrings = [];

    public int MaxLength { get; init; } = 10;

    /// <summary>No listed name comes again before all have come.</summary>
    public string GetRandomStringNoDuplicates()
    {
        if (availableStrings.Count == 0)
            availableStrings.AddRange(randomStrings);
        // The chance is tested first, so a default name uses up nothing from the pool. With no
        // listed names the draw is null and a default name stands in.
        if (Rng.Value <= defaultNameChance || availableStrings.Random() is not { } name)
            return GetRandomDefaultName();

        availableStrings.Remove(name);
        return TruncateStringIfNeeded(name);
    }

    /// <summary>
    /// With the initial values, 1234 gives "Player001234", which is cut to "Player0012".
    /// </summary>
    public string GetRandomDefaultName() => TruncateStringIfNeeded($"{defaultNamePrefix}{Rng.Range(0, DefaultNameNumbers):000000}");

    /// <summary>Never cuts through a character that takes two code units.</summary>
    public string TruncateStringIfNeeded(string text) =>
        text.Length <= MaxLength ? text : text[..(MaxLength > 0 && char.IsHighSurrogate(text[MaxLength - 1]) ? MaxLength - 1 : MaxLength)];

    public string GetRandomString() => TruncateStringIfNeeded(randomStrings.Random() ?? GetRandomDefaultName());

    public List<string> GetRandomStrings(int listSize) => [.. Enumerable.Range(0, listSize).Select(_ => GetRandomStringNoDuplicates())];
}
