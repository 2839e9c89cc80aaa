namespace Vantorra.Engine;

/// <summary>Particles in the interface, thrown from the element's pivot. They move with the element.</summary>
public sealed class ParticleGraphic(ParticleSettings settings) : Graphic
{
    public Particles Particles { get; } = new(settings);

    public bool PlayOnEnable { get; set; } = true;

    public void Play() => Particles.Play();

    protected override void Draw(Painter painter, Rect rect) => Particles.Draw(painter, Tint);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame() => Particles.Advance(Vector2.Zero);

    protected override void OnDisabled()
    {
        Particles.Stop();
        Particles.Clear();
    }
}
