namespace Vantorra.Engine;

/// <summary>
/// What an emitter throws. Lengths are world units (interface units for the interface's particles), angles are degrees
/// and times are seconds. A range is its lowest and its highest value, between which each particle draws its own.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>Each particle takes one. With none, particles are discs.</summary>
    public Sprite[] Sprites { get; init; } = [];

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How long the emitter emits, unless it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    public float RatePerSecond { get; init; }

    /// <summary>Particles for each unit that the emitter moves.</summary>
    public float RatePerUnit { get; init; }

    public int MaxParticles { get; init; } = 200;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Counter-clockwise from the x axis.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>A range.</summary>
    public Vector2 Lifetime { get; init; } = Vector2.One;

    /// <summary>A range.</summary>
    public Vector2 Speed { get; init; }

    /// <summary>A range, of the particle's width.</summary>
    public Vector2 Size { get; init; } = new(0.2f);

    /// <summary>A range.</summary>
    public Vector2 Rotation { get; init; }

    /// <summary>A range, in degrees a second.</summary>
    public Vector2 Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Turns a second around the particle's own x axis, as paper does when it falls.</summary>
    public float Flutter { get; init; }

    /// <summary>A factor over the particle's life, from 0 to 1.</summary>
    public AnimationCurve SizeOverLife { get; init; } = AnimationCurve.Constant(1);

    /// <summary>A factor over the particle's life, from 0 to 1.</summary>
    public AnimationCurve AlphaOverLife { get; init; } = AnimationCurve.Smooth(new(0.6f, 1), new(1, 0));

    /// <summary>Keeps playing at full speed in slow motion and in a pause.</summary>
    public bool UnscaledTime { get; init; }
}
