namespace Vantorra.Engine;

/// <summary>Something that a <see cref="CameraRig"/> follows.</summary>
public sealed class CameraTarget(Transform transform, Vector2 influence, Vector2 offset)
{
    public Transform Transform { get; } = transform;

    /// <summary>Its weight among the rig's targets, on each axis.</summary>
    public Vector2 Influence { get; } = influence;

    public Vector2 Offset { get; } = offset;

    /// <summary>Rises to 1 while the target is added and falls to 0 while it is removed.</summary>
    internal float Presence { get; private set; }

    internal bool IsLeaving { get; private set; }

    internal bool IsGone => Transform.IsDestroyed || (IsLeaving && Presence == 0);

    float transition;

    internal void Fade(bool leaving, float seconds)
    {
        (IsLeaving, transition) = (leaving, seconds);
        Advance(0);
    }

    internal void Advance(float seconds) =>
        Presence = Maths.MoveTowards(Presence, IsLeaving ? 0 : 1, transition > 0 ? seconds / transition : 1);
}
