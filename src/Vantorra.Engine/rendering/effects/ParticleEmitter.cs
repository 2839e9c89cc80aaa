namespace Vantorra.Engine;

/// <summary>Throws particles into the world from where its object is; they do not follow the object afterwards.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Renderer
{
    public Particles Particles { get; } = new(settings);

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the object once the effect has played and its last particle is gone.</summary>
    public bool DestroyWhenOver { get; set; }

    /// <inheritdoc cref="Particles.PlaybackTime"/>
    public float PlaybackTime => Particles.PlaybackTime;

    public override int ExecutionOrder => 1000;

    protected internal override Matrix3x2 DrawingSpace => Matrix3x2.Identity;

    protected internal override Rect DrawnArea => Particles.Bounds;

    public void Play() => Particles.Play();

    /// <inheritdoc cref="Particles.Stop"/>
    public void Stop() => Particles.Stop();

    /// <inheritdoc cref="Particles.Clear"/>
    public void Clear() => Particles.Clear();

    protected internal override void Draw(Painter painter) => Particles.Draw(painter, Tint, Look);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (Particles.IsPlaying)
            Particles.Advance(Transform.Position, Transform.Rotation);
        else if (DestroyWhenOver && PlaybackTime > 0)
            SceneObject.Destroy();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }
}
