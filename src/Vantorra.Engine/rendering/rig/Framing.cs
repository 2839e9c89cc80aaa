namespace Vantorra.Engine;

/// <summary>
/// Keeps chosen points in a <see cref="CameraRig"/>'s view beside its targets, such as what a followed body hangs from.
/// The view slows as a point nears the margin, so it stops short of losing it; it eases over to a point that was out of
/// the margin when it was kept, and eases back once the point is let go. It never cuts.
/// </summary>
public sealed class Framing
{
    readonly List<KeptPoint> points = [];

    public bool Enabled { get; set; } = true;

    /// <summary>How far inside the view's edges a kept point stays, in world units.</summary>
    public float Margin { get; set; } = 0.15f;

    /// <summary>
    /// How far inside the view's edges the targets' middle stays. It wins where both cannot be kept: a followed body that
    /// the view lost might leave through the view's edge.
    /// </summary>
    public float TargetMargin { get; set; } = 0.3f;

    /// <summary>
    /// The fastest that the view pans, in world units a second, to take in a point that was out of the margin when it was
    /// kept; one that is farther off takes longer than the duration asked.
    /// </summary>
    public float PanSpeed { get; set; } = 16;

    /// <summary>How far before the margin the view begins to slow, in world units.</summary>
    public float Softness { get; set; } = 0.25f;

    /// <summary>Every point that is kept in view, or still being let go.</summary>
    public IEnumerable<Transform> Points => points.Select(static point => point.Transform);

    public bool Keeps(Transform point) => points.Exists(kept => kept.Transform == point && !kept.IsLeaving);

    /// <summary>
    /// Keeps the point in view from now on. Where it lies out of the margin, the view takes <paramref name="duration"/>
    /// seconds to take it in.
    /// </summary>
    public void Keep(Transform point, float duration = 0)
    {
        // One that is still being let go goes on fading, under the new one.
        if (!Keeps(point))
            points.Add(new KeptPoint(point, duration));
    }

    /// <summary>Lets the point go, easing back to the targets alone for <paramref name="duration"/> seconds.</summary>
    public void Release(Transform point, float duration = 0) => Release(kept => kept.Transform == point, duration);

    public void ReleaseAll(float duration = 0) => Release(_ => true, duration);

    internal void Advance(float seconds)
    {
        foreach (var kept in points)
            kept.Advance(seconds);
        points.RemoveAll(static kept => kept.IsGone);
    }

    /// <summary>
    /// Moves a goal for the view's centre as little as keeps each point inside the margin. Points are taken in the order
    /// in which they were kept, so the newest has the last word; the middle of the targets stays in view whatever they ask.
    /// </summary>
    /// <param name="centre">Where the view's centre is now.</param>
    /// <param name="isSoft">
    /// The view slows before the margin. Without it, the margin is a hard edge: for where the camera lands after it
    /// trailed its goal, so that its lag behind a lantern that moves does not lose it.
    /// </param>
    internal Vector2 Apply(Vector2 goal, Vector2 middle, Vector2 halfView, Vector2 centre, bool isSoft = true)
    {
        if (!Enabled)
            return goal;

        var targetReach = Vector2.Max(halfView - new Vector2(TargetMargin), Vector2.Zero);
        var pointReach = Vector2.Max(halfView - new Vector2(Margin), Vector2.Zero);
        foreach (var kept in points)
        {
            var (least, most) = kept.Bounds(centre, pointReach, PanSpeed);
            var held = isSoft
                ? new Vector2(SoftClamp(goal.X, least.X, most.X), SoftClamp(goal.Y, least.Y, most.Y))
                : Vector2.Clamp(goal, least, most);
            held = Vector2.Clamp(held, middle - targetReach, middle + targetReach);
            goal = Vector2.Lerp(goal, held, kept.Weight);
        }

        return goal;
    }

    void Release(Predicate<KeptPoint> which, float duration)
    {
        foreach (var kept in points.FindAll(which))
            kept.Leave(duration);
        points.RemoveAll(static kept => kept.IsGone);
    }

    /// <summary>Clamps, but slows down smoothly over the last <see cref="Softness"/> before either bound.</summary>
    float SoftClamp(float value, float least, float most)
    {
        float softness = Math.Min(Softness, (most - least) / 2);
        if (softness <= 0)
            return Math.Clamp(value, least, most);
        if (value > most - softness)
            return most - softness * MathF.Exp((most - softness - value) / softness);
        if (value < least + softness)
            return least + softness * MathF.Exp((value - least - softness) / softness);
        return value;
    }

    /// <param name="duration">The least time in which the point settles.</param>
    sealed class KeptPoint(Transform transform, float duration)
    {
        /// <summary>
        /// The share of a pan spent gathering speed, and as much again coming to rest. Short, so that the pan spends most of
        /// its time at its full speed and reaches the point soon, yet the view still sets off and settles with no jolt.
        /// </summary>
        const float Ramp = 0.2f;

        /// <summary>Such a pan reaches its top speed at one over the share of it that is not ramp.</summary>
        const float PeakOfMeanSpeed = 1 / (1 - Ramp);

        Vector2 lastPosition = transform.Position;
        Vector2? slackBelow, slackAbove;
        float settling = duration;
        float settled;
        float presence = 1;
        float leaving;

        public Transform Transform { get; } = transform;

        public bool IsLeaving { get; private set; }

        public bool IsGone => IsLeaving && presence == 0;

        /// <summary>
        /// How much the point counts. Once it is let go, the view sets off at once, since what lies ahead matters now, and
        /// comes to rest gently; the rig's own smoothing takes the edge off the start.
        /// </summary>
        public float Weight => presence * presence * (3 - 2 * presence);

        /// <summary>
        /// The least and the most that the view's centre may be to keep the point within reach of it. Where the view was
        /// out of them when the point was kept, they begin wide enough to hold it, and narrow as the point settles.
        /// </summary>
        public (Vector2 Least, Vector2 Most) Bounds(Vector2 centre, Vector2 reach, float panSpeed)
        {
            var position = Transform.IsDestroyed ? lastPosition : lastPosition = Transform.Position;
            var (least, most) = (position - reach, position + reach);
            if (slackBelow == null || slackAbove == null)
            {
                (slackBelow, slackAbove) = (Vector2.Max(least - centre, Vector2.Zero), Vector2.Max(centre - most, Vector2.Zero));
                float way = (slackBelow.Value + slackAbove.Value).Length();
                if (panSpeed > 0)
                    settling = Math.Max(settling, way * PeakOfMeanSpeed / panSpeed);
                settled = settling > 0 ? 0 : 1;
            }

            float loose = 1 - Pan(settled);
            return (least - slackBelow.Value * loose, most + slackAbove.Value * loose);
        }

        public void Leave(float seconds) => (IsLeaving, leaving) = (true, seconds);

        public void Advance(float seconds)
        {
            if (Transform.IsDestroyed)
                IsLeaving = true;
            settled = Maths.MoveTowards(settled, 1, settling > 0 ? seconds / settling : 1);
            if (IsLeaving)
                presence = Maths.MoveTowards(presence, 0, leaving > 0 ? seconds / leaving : 1);
        }

        /// <summary>How far along a pan is at the share of its time: even speed, eased in and out over the ramps.</summary>
        static float Pan(float share)
        {
            const float Scale = 2 * Ramp * (1 - Ramp);
            if (share < Ramp)
                return share * share / Scale;
            if (share > 1 - Ramp)
                return 1 - (1 - share) * (1 - share) / Scale;
            return (share - Ramp / 2) / (1 - Ramp);
        }
    }
}
