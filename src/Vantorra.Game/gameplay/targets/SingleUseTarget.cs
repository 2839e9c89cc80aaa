/*
 * Init caches the target and its renderers and subscribes to two player events. When the rope
 * releases this very target, the target is flagged inactive and a routine scales it down, then
 * destroys the object. Destruction runs DeInit as well, so the handlers leave the events together
 * with the object.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Makes a target shrink away for good once the rope lets go of it.</summary>
public sealed class SingleUseTarget : CustomGameModeBehaviour
{
    const float ShrinkSeconds = 0.1f;

    Target target = null!;
    List<SpriteRenderer> renderers = [];

    static EventBusManager Events => GameManager.Instance.eventsManager;

    public override void Init()
    {
        target = SceneObject.Require<Target>();
        CollectRenderers();
        // A second pass after a zero delay picks up renderers added to the children after this
        // Init.
        this.ExecuteWithDelay(0, CollectRenderers);
        Events.OnPlayerUnGrab.Register(OnUnGrab);
        Events.OnPlayerDie.Register(OnDie);
    }

    public override void DeInit()
    {
        Events.OnPlayerUnGrab.Unregister(OnUnGrab);
        Events.OnPlayerDie.Unregister(OnDie);
    }

    protected override void OnDestroyed() => DeInit();

    void CollectRenderers() => renderers = SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    void OnUnGrab(Target released)
    {
        if (released != target)
            return;

        target.isActiveTarget = false;
        StartRoutine(Shrink());
    }

    void OnDie(PlayerController player)
    {
        // The list is a snapshot, so renderers destroyed since then have to be skipped.
        foreach (var renderer in renderers.Where(renderer => renderer.IsAlive()))
            renderer.Enabled = true;
    }

    IEnumerator Shrink()
    {
        var scale = Transform.LocalScale;
        // Begins one step in: at 0.04 s a frame, progress is 0.4, 0.8, then 1.2 ends the loop. A
        // first frame of 0.1 s or more destroys the target without a shrinking step.
        for (float progress = Time.DeltaTime / ShrinkSeconds; progress < 1; progress += Time.DeltaTime / ShrinkSeconds)
        {
            Transform.LocalScale = scale * Easings.Interpolate(1 - progress, EasingFunctions.SINE_EASE_OUT);
            yield return null;
        }

        SceneObject.Destroy();
    }
}
