/*
 * Bends its mesh at each collision, and shrinks away at the first grab that has a target.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>What the character bounces on until it first takes the rope.</summary>
public sealed class PachinkoBumper : Component
{
    const float BumpSeconds = 0.1f;
    const float ShrinkSeconds = 0.2f;

    Vector2[] _cachedUpdateVertices = [];

    static TargetEventBus Grabs => GameManager.Instance.eventsManager.OnPlayerGrab;

    DeformableMesh2D _deformableMesh2D => field ??= SceneObject.Require<DeformableMesh2D>();

    public void OnGrab(Target? target)
    {
        if (target == null)
            return;

        // Unregistered at once, so a later grab cannot start a second shrink. A grab without a
        // target leaves the bumper listening.
        Grabs.Unregister(OnGrab);
        StartRoutine(BoardMotion.ShrinkAway(Transform, ShrinkSeconds));
    }

    protected override void OnFirstFrame()
    {
        // A copy, since Bend writes into it while the base vertices must keep the rest shape.
        _cachedUpdateVertices = [.. _deformableMesh2D.CachedBaseVertices];
        Grabs.Register(OnGrab);
    }

    protected override void OnDestroyed() => Grabs.Unregister(OnGrab);

    protected override void OnCollisionEnter(Collision2D collision) => StartRoutine(BumpMesh(BumpSeconds));

    IEnumerator BumpMesh(float time)
    {
        yield return BoardMotion.Over(time, Bend);
        _deformableMesh2D.SetVertices(_deformableMesh2D.CachedBaseVertices);
    }

    /// <summary>
    /// Expects a grid one cell high: with 20 columns, bottom vertex 3 pairs with top vertex 24. The
    /// sine holds both ends still, and halfway through the middle rises by 0.75 on top and 0.5
    /// below.
    /// </summary>
    void Bend(float t)
    {
        var rest = _deformableMesh2D.CachedBaseVertices;
        int columns = _deformableMesh2D.GridCount.X;
        for (int bottom = 0; bottom <= columns; bottom++)
        {
            int top = bottom + columns + 1;
            var lift = new Vector2(0, BoardMotion.Wobble(t) * MathF.Sin(MathF.PI * bottom / columns));
            _cachedUpdateVertices[top] = rest[top] + lift * BoardMotion.ByPhase(t, 0.1f, 0.75f, 0.05f);
            _cachedUpdateVertices[bottom] = rest[bottom] + lift * BoardMotion.ByPhase(t, 0.2f, 0.5f, 0.1f);
        }

        _deformableMesh2D.SetVertices(_cachedUpdateVertices);
    }
}
