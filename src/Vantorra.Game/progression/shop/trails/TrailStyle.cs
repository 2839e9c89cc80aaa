namespace Vantorra.Game.Progression;

/// <summary>The look of a trail: ribbons, from back to front, and particles shed over them.</summary>
public sealed class TrailStyle
{
    /// <summary>A trail that is left behind is destroyed after this many seconds, and must have faded by then.</summary>
    const float LongestLife = 2;

    public TrailSettings[] Ribbons { get; init; } = [];

    public ParticleSettings? Particles { get; init; }

    public void Check(string field)
    {
        ContentException.Require(Ribbons.Length > 0 || Particles != null, field, "needs ribbons or particles");
        ContentException.Require(
            Ribbons.All(ribbon => ribbon is { StartWidth: > 0, Lifetime: > 0 and <= LongestLife, Colors.Length: > 0, Stripes.Length: > 0 }),
            $"{field}.ribbons",
            $"need colors, a startWidth above 0 and a lifetime of at most {LongestLife} s");
        ContentException.Require(
            Particles is null or { Colors.Length: > 0, RatePerUnit: > 0, Lifetime: { X: > 0, Y: <= LongestLife } },
            $"{field}.particles",
            $"need colors, a ratePerUnit above 0 and a lifetime of at most {LongestLife} s");
    }
}
