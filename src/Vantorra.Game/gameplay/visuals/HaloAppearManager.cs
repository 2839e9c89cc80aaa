namespace Vantorra.Game.Gameplay;

/// <summary>Grows a halo from nothing whenever it is shown.</summary>
public sealed class HaloAppearManager : Component
{
    /// <summary>In real time, so that slow motion does not hold it back.</summary>
    public float appearDuration = 0.3f;

    protected override void OnEnabled() => this.CountWhileAlive(0, 1, appearDuration, scale => Transform.LocalScale = new(scale));
}
