/*
 * Simulates and draws a pool of short-lived particles. The owner calls Play, then Advance once a
 * frame, and Draw to show the result. Advance first moves and ages the living, then emits, so a
 * newborn is drawn where it was born before it first moves. Emission runs on a debt of particles,
 * fed by the burst, the time and the distance moved. Once emission has ended and the list is
 * empty, Advance does nothing until the next Play.
 */
using System.Runtime.InteropServices;

namespace Vantorra.Engine;

/// <summary>The birth, flight and drawing of one effect's particles, in whatever space its owner draws in.</summary>
public sealed class Particles(ParticleSettings settings)
{
    /// <summary>
    /// Emit stops adding at MaxParticles, so the list does not outgrow this capacity. Oldest come
    /// first and are drawn undermost.
    /// </summary>
    readonly List<Particle> alive = new(settings.MaxParticles);
    Vector2? lastOrigin;
    /// <summary>
    /// Particles due but not yet born. The fraction carries over: at 30 a second and frames of
    /// 0.025 s it goes 0.75, then 1.5, which bears one and keeps 0.5.
    /// </summary>
    float owed;

    public ParticleSettings Settings { get; } = settings;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or still showing what was emitted.</summary>
    public bool IsPlaying => IsEmitting || alive.Count > 0;

    /// <summary>Seconds since it was started; it stands still once all is over.</summary>
    public float PlaybackTime { get; private set; }

    public int Count => alive.Count;

    public Rect Bounds
    {
        get
        {
            if (alive.Count == 0)
                return default;

            var (min, max) = (alive[0].Position, alive[0].Position);
            foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            // Only centres were measured, so the margin must cover the pictures. It is twice the
            // largest starting width and does not follow SizeOverLife.
            return Rect.Between(min, max).Grown(2 * Settings.Size.Y);
        }
    }

    public void Play()
    {
        IsEmitting = true;
        PlaybackTime = 0;
        owed = Settings.Burst;
        // Without this, a restart elsewhere would count the jump as movement and leave a trail
        // across it.
        lastOrigin = null;
    }

    /// <summary>Emits no more; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes the particles in the air, and forgets where the emitter was.</summary>
    public void Clear()
    {
        alive.Clear();
        lastOrigin = null;
    }

    /// <summary>Runs one frame, with the emitter at <paramref name="origin"/> and turned by <paramref name="rotation"/>.</summary>
    public void Advance(Vector2 origin, float rotation = 0)
    {
        if (!IsPlaying)
            return;

        float seconds = Settings.UnscaledTime ? Math.Min(Time.UnscaledDeltaTime, Time.LongestFrame) : Time.DeltaTime;
        PlaybackTime += seconds;
        Fly(seconds);
        if (IsEmitting)
            Emit(origin, rotation, seconds);
    }

    public void Draw(Painter painter, Color tint, Look look = Look.Normal)
    {
        var space = painter.Matrix;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * Settings.SizeOverLife.Evaluate(life);
            var color = particle.Color * tint;
            color = color.WithAlpha(color.A * Settings.AlphaOverLife.Evaluate(life));
            // The cosine squashes the height and, when negative, mirrors it: with Flutter 1 and
            // Phase 0, age 0.25 is edge-on and 0.5 upside down.
            float flip = Settings.Flutter == 0 ? 1 : MathF.Cos((particle.Phase + particle.Age * Settings.Flutter) * MathF.Tau);
            painter.Matrix = Matrix3x2.CreateScale(size, size * flip)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position)
                * space;
            // Both shapes are one unit wide, so the matrix alone sets the size. A 100 by 50 sprite
            // becomes 1 by 0.5.
            if (particle.Sprite is { } sprite)
                painter.Sprite(sprite, Rect.Around(Vector2.Zero, sprite.PixelSize / sprite.PixelSize.X), color, look);
            else
                painter.Circle(Vector2.Zero, 0.5f, color);
        }

        painter.Matrix = space;
    }

    void Fly(float seconds)
    {
        // The exponential makes the loss from drag independent of the frame rate: two half steps
        // keep as much as one whole step.
        float kept = MathF.Exp(-Settings.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Settings.Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        // Removing at the full lifetime keeps the life that Draw computes below 1.
        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    void Emit(Vector2 origin, float rotation, float seconds)
    {
        var from = lastOrigin ?? origin;
        lastOrigin = origin;
        owed += Settings.RatePerSecond * seconds + Settings.RatePerUnit * Vector2.Distance(from, origin);
        int due = (int)owed;
        // The whole debt is settled even if MaxParticles cuts the loop short, so the surplus is
        // dropped and does not burst out later.
        owed -= due;

        // Spread along the way that the emitter came, or a fast one would leave clumps.
        for (int i = 1; i <= due && alive.Count < Settings.MaxParticles; i++)
            alive.Add(Born(Vector2.Lerp(from, origin, (float)i / due), rotation));
        // Checked after the births, so even a Duration of 0 releases its burst.
        IsEmitting = Settings.Loop || PlaybackTime < Settings.Duration;
    }

    /// <summary>
    /// The emitter's rotation turns the birth box and the velocity, but not the picture's own
    /// angle. A Direction of 90 with a Spread of 60 throws between 60 and 120 degrees. The floor on
    /// Lifetime keeps Draw from dividing 0 by 0.
    /// </summary>
    Particle Born(Vector2 origin, float rotation) => new()
    {
        Position = origin + new Vector2(Around(Settings.Area.X), Around(Settings.Area.Y)).Rotated(rotation),
        Velocity = Vector2.UnitX.Rotated(rotation + Settings.Direction + Around(Settings.Spread)) * Within(Settings.Speed),
        Lifetime = Math.Max(Within(Settings.Lifetime), float.Epsilon),
        Size = Within(Settings.Size),
        Rotation = Within(Settings.Rotation),
        Spin = Within(Settings.Spin),
        Phase = Rng.Cosmetic(0, 1),
        Color = OneOf(Settings.Colors, Color.White),
        Sprite = OneOf<Sprite?>(Settings.Sprites, null),
    };

    static float Within(Vector2 range) => Rng.Cosmetic(range.X, range.Y);

    static float Around(float width) => Rng.Cosmetic(-width / 2, width / 2);

    /// <summary>
    /// The remainder wraps a draw equal to the length back to the first choice, which would
    /// otherwise be out of range.
    /// </summary>
    static T OneOf<T>(T[] choices, T otherwise) =>
        choices.Length == 0 ? otherwise : choices[(int)Rng.Cosmetic(0, choices.Length) % choices.Length];

    /// <summary>
    /// A value type, so Fly has to change it by reference within the list's span; the list must not
    /// grow during such a loop.
    /// </summary>
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin, Phase;
        public Color Color;
        public Sprite? Sprite;
    }
}
