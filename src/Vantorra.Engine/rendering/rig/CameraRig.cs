namespace Vantorra.Engine;

/// <summary>
/// Moves the camera of its object smoothly after the weighted middle of some targets, looking ahead of their travel and
/// keeping the points of its <see cref="Framing"/> in view.
/// </summary>
public sealed class CameraRig : Component
{
    static readonly AppLocal<CameraRig?> instance = new();

    readonly List<CameraTarget> targets = [];
    Vector2 speed;

    /// <summary>The scene's rig, from its creation on.</summary>
    public static CameraRig Instance => instance.Value!;

    public Camera Camera => SceneObject.Require<Camera>();

    public ForwardFocus ForwardFocus { get; init; } = new();

    public NumericBoundaries Boundaries { get; init; } = new();

    public Framing Framing { get; init; } = new();

    /// <summary>About the seconds by which the camera trails its targets.</summary>
    public float Smoothness { get; set; } = 0.15f;

    /// <summary>How far above its targets the camera stays.</summary>
    public float OffsetY { get; set; }

    public IReadOnlyList<CameraTarget> Targets => targets;

    /// <summary>Before whatever is placed by the camera late in the frame.</summary>
    public override int ExecutionOrder => -500;

    Vector2 HalfView => new Vector2(Camera.Aspect, 1) * Camera.OrthographicSize;

    public void AddTarget(
        Transform target,
        float horizontalInfluence = 1,
        float verticalInfluence = 1,
        float duration = 0,
        Vector2 offset = default)
    {
        var added = new CameraTarget(target, new(horizontalInfluence, verticalInfluence), offset);
        added.Fade(leaving: false, duration);
        targets.Add(added);
    }

    public void RemoveTarget(Transform target, float duration = 0) => Remove(followed => followed.Transform == target, duration);

    public void RemoveAllTargets(float duration = 0) => Remove(_ => true, duration);

    public bool Follows(Transform target) => targets.Exists(followed => followed.Transform == target && !followed.IsLeaving);

    /// <summary>Cuts to the position, and drops whatever the framing kept in view.</summary>
    public void MoveInstantly(Vector2 position)
    {
        Transform.Position = position;
        speed = Vector2.Zero;
        Framing.ReleaseAll();
    }

    /// <summary>Cuts to where the camera would come to rest, looking to the right, with nothing else kept in view.</summary>
    public void CutToTargets()
    {
        if (Middle() is { } middle)
            MoveInstantly(Goal(middle, ForwardFocus.Restart(middle.X)));
    }

    protected override void OnCreated() => instance.Value = this;

    protected override void OnLateFrame()
    {
        float seconds = Time.DeltaTime;
        foreach (var target in targets)
            target.Advance(seconds);
        targets.RemoveAll(static target => target.IsGone);

        var position = Transform.Position;
        // Real time, so that the camera keeps up with a zoom in slow motion; a pause still holds it.
        seconds = Time.Scale > 0 ? Math.Min(Time.UnscaledDeltaTime, Time.LongestFrame) : 0;
        Framing.Advance(seconds);
        if (Middle() is { } middle)
        {
            var goal = Goal(middle, ForwardFocus.Advance(middle.X, seconds));
            goal = Boundaries.Confine(Framing.Apply(goal, middle, HalfView, position), HalfView);
            var trailed = Maths.SmoothDamp(position, goal, ref speed, Smoothness, seconds);
            position = Framing.Apply(trailed, middle, HalfView, position, isSoft: false);
        }

        Transform.Position = Boundaries.Confine(position, HalfView);
    }

    Vector2 Goal(Vector2 middle, float focus) => Boundaries.Confine(middle + new Vector2(focus * HalfView.X, OffsetY), HalfView);

    Vector2? Middle()
    {
        Vector2 sum = default, weights = default;
        foreach (var target in targets)
        {
            var weight = target.IsGone ? Vector2.Zero : target.Influence * target.Presence;
            sum += (target.Transform.Position + target.Offset) * weight;
            weights += weight;
        }

        if (weights == Vector2.Zero)
            return null;

        var here = Transform.Position;
        return new(weights.X > 0 ? sum.X / weights.X : here.X, weights.Y > 0 ? sum.Y / weights.Y : here.Y);
    }

    void Remove(Predicate<CameraTarget> which, float duration)
    {
        foreach (var target in targets.FindAll(which))
            target.Fade(leaving: true, duration);
        targets.RemoveAll(static target => target.IsGone);
    }
}
