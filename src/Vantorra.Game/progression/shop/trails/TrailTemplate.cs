namespace Vantorra.Game.Progression;

/// <summary>Builds the object that draws a trail behind its parent.</summary>
public static class TrailTemplate
{
    // Shrinks as it goes, so that a particle never pops in or out.
    static readonly AnimationCurve Twinkle = AnimationCurve.Smooth(new(0, 0.4f), new(0.15f, 1), new(1, 0.45f));

    public static SceneObject Build(TrailStyle style)
    {
        var trail = new SceneObject("Trail");
        int order = WorldOrder.Trail;
        foreach (var ribbon in style.Ribbons)
            trail.Add(new TrailRenderer(ribbon) { SortingOrder = order++ });
        if (style.Particles is { } particles)
            trail.Add(new ParticleEmitter(particles with { Loop = true, SizeOverLife = Twinkle }) { SortingOrder = order });
        return trail;
    }
}
