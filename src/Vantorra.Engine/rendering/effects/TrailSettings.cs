namespace Vantorra.Engine;

/// <summary>The look of a ribbon that follows an object. Lengths are world units, times are seconds of game time.</summary>
public sealed record TrailSettings
{
    /// <summary>How long a point of the path stays.</summary>
    public float Lifetime { get; init; } = 0.4f;

    public float StartWidth { get; init; } = 0.3f;

    public float EndWidth { get; init; }

    /// <summary>From the head to the tail.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Bands side by side across the ribbon, which multiply <see cref="Colors"/>.</summary>
    public Color[] Stripes { get; init; } = [Color.White];

    /// <summary>How far the object moves before the path gets another point.</summary>
    public float MinPointDistance { get; init; } = 0.08f;
}
