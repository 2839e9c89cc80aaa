namespace Vantorra.Game.Progression;

/// <summary>Sends a spark for each point of XP into the road, one after another.</summary>
public sealed class TrophyRoadParticlesGenerator : Component
{
    const float DelayBetweenParticles = 0.1f;
    const float ParticleSize = 88;

    static readonly CurveProfile Curve = new()
    {
        curveX = AnimationCurve.Smooth(new(0, 0), new(0.35f, -0.25f), new(1, 1)),
        curveY = AnimationCurve.Smooth(new(0, 0), new(0.6f, 0.85f), new(1, 1)),
    };

    int amountToGenerate;
    float timer;

    /// <summary>The level to which the list scrolled last.</summary>
    int targetLevel;

    public required UIScrollableElementsFiller List { get; init; }

    public required RectTransform ListRect { get; init; }

    public required Transform StartTransform { get; init; }

    /// <summary>Moved before each flight to the head of the target level's bar, which in the last cell is its own bar.</summary>
    public required Transform EndTransform { get; init; }

    public void AddParticles(int amount) => amountToGenerate += amount;

    public void Generate(int amount)
    {
        if (List.HeadOf(targetLevel) is { } head)
            EndTransform.Position = head;

        for (int i = 0; i < amount; i++, amountToGenerate--)
            SceneObject.Instantiate(Particle, Transform)
                .Require<TrophyRoadParticle>()
                .Init(StartTransform.Position, EndTransform.Position, Curve);
    }

    protected override void OnEnabled() => UIScrollableElementsFiller.onGoToItem += Aim;

    protected override void OnDisabled() => UIScrollableElementsFiller.onGoToItem -= Aim;

    protected override void OnFrame()
    {
        // Only a development device delivers these keys.
        if (Input.KeyDown(Key.A))
            AddParticles(1);
        if (Input.KeyDown(Key.Z))
            AddParticles(10);

        if (amountToGenerate <= 0)
        {
            timer = 0;
        }
        else if (timer > 0)
        {
            timer -= Time.DeltaTime;
        }
        else
        {
            Generate(1);
            timer = DelayBetweenParticles;
        }
    }

    void Aim(int level) => targetLevel = level;

    SceneObject Particle()
    {
        var pivot = Kit.Picture("icons/xp", ParticleSize);
        return Kit.Frame(ParticleSize, ParticleSize, Kit.Picture("ui/glow", 2 * ParticleSize, Palette.Experience), pivot)
            .With(new TrophyRoadParticle { Pivot = pivot.Transform, ListRect = ListRect });
    }
}
