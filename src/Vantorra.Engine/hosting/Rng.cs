namespace Vantorra.Engine;

/// <summary>Random numbers from the host's seed. Not for secrets.</summary>
public static class Rng
{
    static readonly AppLocal<Random> numbers = new(() => new Random(App.Current.Host.Seed));
    static readonly AppLocal<Random> cosmetics = new(() => new Random(~App.Current.Host.Seed));

    /// <summary>At least 0 and below 1.</summary>
    public static float Value => numbers.Value.NextSingle();

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives its minimum.</summary>
    public static int Range(int min, int max) => max <= min ? min : numbers.Value.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number for sparks and the like, from a stream of its own so that looks never change a seeded game.</summary>
    public static float Cosmetic(float min, float max) => min + (max - min) * cosmetics.Value.NextSingle();

    /// <summary>Unique whatever the seed: two installs must never share an id.</summary>
    public static Guid NewGuid() => Guid.NewGuid();
}
