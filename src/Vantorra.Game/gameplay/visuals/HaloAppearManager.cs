namespace Vantorra.Game.Gameplay;

/// <summary>Grows a halo from nothing whenever it is shown.</summary>
public sealed class HaloAppearManager : Component
{
    /// <summary>In real time, so that slow motion does not hold it back.</summary>
    public float appearDuration = 0.3f;

    protected override void OnEnabled() => Extensions.CountTo(0f, 1f, appearDuration, SetScale);

    void SetScale(float scale)
    {
        if (!IsDestroyed)
            Transform.LocalScale = new Vector2(scale);
    }
}
