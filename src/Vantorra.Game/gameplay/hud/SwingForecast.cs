namespace Vantorra.Game.Gameplay;

/// <summary>
/// Foresees, for the next second or two, where the character goes: in free flight, swinging from a lantern, or pulled
/// by the grapple. It steps a private copy of the level's physics, so that bounces, the mushrooms' fixed throws and the
/// rope's spring come out as they will; it knows the lanterns that a press would take, the finish, and the foot of the
/// view, below which the character is out of play. Lanterns that move along paths are foreseen where they will be. The
/// grapple's pull, which the rope drives itself, is followed by hand. Times are counted in seconds from now.
/// </summary>
public sealed class SwingForecast
{
    const float StepSeconds = 0.02f;

    /// <summary>How far below the lantern let go of a flight has surely fallen out of play.</summary>
    const float LowestBelowLantern = 7;

    /// <summary>A lantern this far past the held one counts as one farther on.</summary>
    const float FartherOn = 0.3f;

    readonly List<Target> targets = [];
    readonly Dictionary<Target, TargetMover> movers = [];

    /// <summary>A lantern that the forecast takes to be grabbed, and when.</summary>
    Target? grabbed;
    float grabbedIn;
    float bottom = float.NegativeInfinity;
    Collider? border;

    /// <summary>How far right the character can go off the rope before the camera's right border, as far as it can go, takes him out.</summary>
    float farRight = float.PositiveInfinity;
    Collider? rightBorder;
    float surveyedAt = float.NegativeInfinity;
    const float SurveySeconds = 0.5f;

    /// <summary>A character still falling this fast after touching the pad has glanced off it, not come down on it.</summary>
    const float GlanceSpeed = 1;
    Obstacle? pad;
    Transform? padPlace;
    Vector2 padSize;
    Obstacle? line;
    float behindWeight = 1;
    EasingFunctions pullEasing;
    readonly PhysicsProbe probe = new();
    RigidBody? body;
    SpringJoint? spring;

    /// <summary>What a step of the forecast came to.</summary>
    enum Met
    {
        Nothing,
        Thrown,
        Solid,
        Finish,
    }

    /// <summary>The grapple's pull, when the rope pulls rather than swings.</summary>
    public GrappleModeConfig? Pull { get; private set; }

    /// <summary>The pull a body feels, gravity times its scale.</summary>
    public Vector2 Gravity { get; private set; } = Physics.DefaultGravity * PlayerTemplates.GravityScale;

    /// <summary>The lift that the rope gives as it lets go.</summary>
    public Vector2 Kick { get; private set; }

    /// <summary>
    /// The lantern that the last flight forecast to get on came to, and where and how fast the character was at the start,
    /// the middle and the end of the run of moments at which a press for it is worth making; null for a landing or the
    /// finish.
    /// </summary>
    public Arrival? Reached { get; private set; }

    /// <summary>A lantern that a flight comes in reach of, and the character's state at three moments of the reach.</summary>
    public readonly record struct Arrival(Target Lantern, Pose First, Pose Middle, Pose Last);

    /// <summary>Where the character is and how fast it goes, <paramref name="In"/> seconds from now.</summary>
    public readonly record struct Pose(Vector2 At, Vector2 Velocity, float In);

    /// <summary>What a forecast flight came to.</summary>
    public enum Outcome
    {
        /// <summary>Nothing within the forecast: still in the air.</summary>
        Flying,

        /// <summary>Reached a lantern farther on that a press then takes, or the finish.</summary>
        On,

        /// <summary>Came down on something short of a lantern farther on.</summary>
        Landed,

        /// <summary>Fell out of play.</summary>
        Fell,
    }

    /// <summary>Takes stock of the level: its lanterns and solid things, which may come and go.</summary>
    public void Survey(PlayerZoreController rope)
    {
        // The level's lanterns and finish change seldom: they are looked for anew twice a second. The foot of the view
        // moves with the camera, so its place is read every time.
        if (Time.GameTime - surveyedAt >= SurveySeconds || Time.GameTime < surveyedAt || targets.Exists(target => !target.IsAlive()))
            Look();
        if (border.IsAlive() && Obstacle.Of(border) is var foot)
            bottom = foot.Centre.Y + foot.HalfSize.Y;
        farRight = FarRight();

        (body, spring) = (rope.Body, rope.Joint);
        probe.Mirror(body, _ => true);
        if (rope is PlayerZoreControllerGrappleMode grapple)
        {
            // The pull turns gravity off while it lasts; a flight from it feels the grapple's own.
            (Pull, pullEasing) = (grapple._grappleModeConfig, grapple.accelEasing);
            behindWeight = Math.Clamp(1 - Pull.ForwardTargetPreference, 0.01f, 1);
            (Gravity, Kick) = (Physics.Gravity * PlayerZoreControllerGrappleMode.FlightGravityScale, Vector2.Zero);
            return;
        }

        (Pull, behindWeight) = (null, 1);
        Gravity = Physics.Gravity * rope.Body.GravityScale;
        Kick = rope.ropeImpulseActive && rope.Body.Mass > 0 ? Vector2.UnitY * rope.ropeImpulseForce / rope.Body.Mass : Vector2.Zero;
    }

    void Look()
    {
        surveyedAt = Time.GameTime;
        targets.Clear();
        targets.AddRange(Scene.FindAll<Target>());
        movers.Clear();
        foreach (var target in targets)
        {
            if (target.Get<TargetMover>() is { } mover)
                movers[target] = mover;
        }
        (pad, padPlace, line, border, rightBorder) = (null, null, null, null, null);
        foreach (var collider in Scene.FindAll<Collider>())
        {
            if (!collider.IsAlive() || !collider.Enabled || !collider.SceneObject.ActiveInHierarchy)
                continue;

            string name = collider.SceneObject.Name;
            if (name == PlayerCollisionController.ForceFinishName)
                line = Obstacle.Of(collider);
            else if (name == PlayerCollisionController.FinishName)
                (pad, padPlace, padSize) = (Obstacle.Of(collider), collider.Transform, PlayerCollisionController.FinishSize);
            else if (collider.IsTrigger && name == CameraManager.BottomBorder)
                border = collider;
            else if (collider.IsTrigger && name == CameraManager.RightBorder)
                rightBorder = collider;
        }
    }

    /// <summary>
    /// Where the right border stands once the camera has gone as far right as the level lets it: it travels with the
    /// camera, so it is out of reach until the camera stops at the level's end.
    /// </summary>
    float FarRight()
    {
        var rig = CameraRig.Instance;
        if (!rightBorder.IsAlive() || rig is not { Boundaries.Enabled: true })
            return float.PositiveInfinity;

        var camera = rig.Camera;
        var edge = Obstacle.Of(rightBorder);
        float stillToGo = rig.Boundaries.Right - camera.Aspect * camera.OrthographicSize - camera.Transform.Position.X;
        return edge.Centre.X - edge.HalfSize.X + Math.Max(stillToGo, 0);
    }

    /// <summary>
    /// A pull under way: where it takes the character, where the character is and how fast it goes, the speed the pull
    /// started at and how long ago, and how the character's velocity is easing into the pull's.
    /// </summary>
    public record struct Pulling(Vector2 Aim, Vector2 At, Vector2 Velocity, float FirstSpeed, float Elapsed, Vector2 Easing);

    /// <summary>The pull that a press here, going at <paramref name="velocity"/>, fires at <paramref name="aim"/>, as the rope starts it.</summary>
    public Pulling StartPull(Vector2 aim, Vector2 at, Vector2 velocity) =>
        new(aim, at, velocity, PlayerZoreControllerGrappleMode.StartSpeed(Pull!, velocity, Vector2.Normalize(aim - at)), 0, velocity);

    /// <summary>
    /// One step of the grapple's pull as the rope drives it: its speed eases up to the pull's own, and the character's
    /// velocity follows the pull's with the rope's give, with no gravity, and meets what stands in the way as the world
    /// meets the character: a wall stops it, and it slides along. True once it has arrived.
    /// </summary>
    public bool PullStep(ref Pulling pulling)
    {
        var pull = Pull!;
        if (Vector2.Distance(pulling.Aim, pulling.At) < PlayerZoreControllerGrappleMode.ArrivalDistance)
            return true;

        float eased = pull.GrappleEasingTimer > 0 ? Easings.Interpolate(Math.Min(pulling.Elapsed / pull.GrappleEasingTimer, 1), pullEasing) : 1;
        var wanted = Vector2.Normalize(pulling.Aim - pulling.At) * float.Lerp(pulling.FirstSpeed, pull.GrappleSpeed, eased);
        var easing = pulling.Easing;
        pulling.Velocity = PlayerZoreControllerGrappleMode.EaseInto(pull, pulling.Velocity, wanted, ref easing, StepSeconds);
        pulling.Easing = easing;
        probe.Place(pulling.At, 0, pulling.Velocity, 0);
        probe.Step(StepSeconds, Vector2.Zero);
        (pulling.At, pulling.Velocity) = (probe.Position, probe.Velocity);
        pulling.Elapsed += StepSeconds;
        return Vector2.Distance(pulling.Aim, pulling.At) < PlayerZoreControllerGrappleMode.ArrivalDistance;
    }

    /// <summary>
    /// Where letting go of the pull carries the character, as <see cref="Release"/> does for a swing; an arrival lets go
    /// by itself, keeping less of the speed.
    /// </summary>
    public Outcome ReleasePull(Vector2 at, Vector2 velocity, Target left, float since, bool isArrival, float soonest, float window, float longest)
    {
        var pull = Pull!;
        velocity *= isArrival ? pull.AutoReleaseBoost : pull.ReleaseBoost;
        if (Math.Abs(velocity.X) < pull.ForceHorizontal)
            velocity = velocity with { X = velocity.X < 0 ? -pull.ForceHorizontal : pull.ForceHorizontal };
        return Fly(at, velocity, left, since, soonest, window, longest);
    }

    /// <summary>Where <paramref name="target"/> will be <paramref name="since"/> seconds from now.</summary>
    public Vector2 PlaceOf(Target target, float since) =>
        since > 0 && movers.TryGetValue(target, out var mover) && mover.IsAlive()
            ? mover.PositionIn(since, target == grabbed ? grabbedIn : float.PositiveInfinity)
            : target.Transform.Position;

    /// <summary>
    /// Foresees from here on that <paramref name="lantern"/> is grabbed <paramref name="since"/> seconds from now, which
    /// sets off a lantern that waits for a grab; gives what was foreseen before, to be put back with <see cref="Unsuppose"/>.
    /// </summary>
    public (Target? Lantern, float Since) Suppose(Target lantern, float since)
    {
        var before = (grabbed, grabbedIn);
        (grabbed, grabbedIn) = (lantern, since);
        return before;
    }

    public void Unsuppose((Target? Lantern, float Since) before) => (grabbed, grabbedIn) = before;

    /// <summary>The lantern that a press at this spot, <paramref name="since"/> seconds from now, would take: the nearest one, as the rope picks it.</summary>
    public Target? NearestAt(Vector2 at, float since)
    {
        Target? best = null;
        float least = float.PositiveInfinity;
        foreach (var target in targets)
        {
            if (!target.IsAlive() || !target.isActiveTarget)
                continue;

            var toTarget = PlaceOf(target, since) - at;
            float distance = toTarget.Length() / (toTarget.X < 0 ? behindWeight : 1);
            if (distance < least)
                (best, least) = (target, distance);
        }

        return best;
    }

    /// <summary>Free flight for <paramref name="seconds"/>, off whatever it meets; false if it reaches the finish or falls out first.</summary>
    public bool Fly(ref Vector2 at, ref Vector2 velocity, float seconds)
    {
        probe.Place(at, 0, velocity, 0);
        bool isOn = true;
        for (float t = 0; t < seconds - 1e-4f && isOn; t += StepSeconds)
            isOn = StepProbe() != Met.Finish && !IsOutAt(probe.Position);
        (at, velocity) = (probe.Position, probe.Velocity);
        return isOn;
    }

    /// <summary>
    /// A swing from <paramref name="lantern"/>, begun <paramref name="since"/> seconds from now, for
    /// <paramref name="seconds"/>, on a rope of <paramref name="length"/> or the rope's own; false if it falls out first.
    /// </summary>
    public bool Swing(Target lantern, float? length, ref Vector2 at, ref Vector2 velocity, float since, float seconds)
    {
        probe.Place(at, 0, velocity, 0);
        probe.Fasten(PlaceOf(lantern, since), spring!, length);
        bool isMoving = movers.ContainsKey(lantern);
        bool isOn = true;
        for (float t = 0; t < seconds - 1e-4f && isOn; t += StepSeconds)
        {
            if (isMoving)
                probe.MovePivot(PlaceOf(lantern, since + t + StepSeconds));
            isOn = !IsUnderView(probe.Position) && StepProbe() != Met.Finish;
        }

        (at, velocity) = (probe.Position, probe.Velocity);
        probe.Unfasten();
        return isOn;
    }

    /// <summary>The rope a press here, <paramref name="since"/> seconds from now, would throw at <paramref name="lantern"/>: as long as the reach, less the hand's offset.</summary>
    public float RopeFrom(Vector2 at, Target lantern, float since) => Vector2.Distance(at, PlaceOf(lantern, since)) - (spring?.Anchor.Length() ?? 0);

    /// <summary>One fixed step of the probe, answered as the level's things answer a touch: a mushroom's fixed throw.</summary>
    Met StepProbe()
    {
        var met = Met.Nothing;
        foreach (var collider in probe.Step(StepSeconds, Gravity))
        {
            // The pad finishes the stage for a character that meets it on top, as the stage judges it, and comes to rest
            // or is thrown back up by it: one that glances off its corner, still falling, goes on into the gap.
            if (collider.SceneObject.Name == PlayerCollisionController.FinishName && IsOnPad(probe.Position) && !IsGlancing)
                return Met.Finish;
            if (collider.Get<BumperAnimationController>() is { forceBounce: true } bumper && body is { Mass: > 0 } character)
            {
                probe.Velocity = bumper.forceImpulse / character.Mass;
                met = met == Met.Nothing ? Met.Thrown : met;
            }
            else
            {
                met = Met.Solid;
            }
        }

        return IsInLine(probe.Position) || (IsDownOnPad(probe.Position) && !IsGlancing) ? Met.Finish : met;
    }

    /// <summary>The probe is still falling fast after its touch: it has only glanced off what it met.</summary>
    bool IsGlancing => probe.Velocity.Y < -GlanceSpeed;

    public static float Step => StepSeconds;

    /// <summary>
    /// Where a release from here, <paramref name="since"/> seconds from now, with the rope's kick, carries the character:
    /// on to a lantern farther on than <paramref name="left"/> that a press then takes with a deep swing, for at least
    /// <paramref name="window"/> seconds no sooner than <paramref name="soonest"/> after the release; or onto the finish.
    /// </summary>
    public Outcome Release(Vector2 at, Vector2 velocity, Target left, float since, float soonest, float window, float longest) =>
        Fly(at, velocity + Kick, left, since, soonest, window, longest);

    /// <summary>
    /// Whether a press here, <paramref name="since"/> seconds from now, for <paramref name="ring"/>, is worth making: it
    /// swings deep, or pulls on well ahead.
    /// </summary>
    public bool IsPressWorthIt(Vector2 at, Target ring, float since, bool isAsked) => Pull != null
        ? PlaceOf(ring, since).X - at.X > Tutorials.GrappleShortOfTarget
        : Tutorials.IsPressWorthIt(PlaceOf(ring, since) - at, isAsked);

    Outcome Fly(Vector2 at, Vector2 velocity, Target left, float since, float soonest, float window, float longest)
    {
        float worthFor = 0;
        bool hasLanded = false;
        (Target? ring, Pose first, Pose middle) = (null, default, default);
        Reached = null;
        probe.Place(at, 0, velocity, 0);
        for (float t = 0; t < longest; t += StepSeconds)
        {
            var met = StepProbe();
            at = probe.Position;
            if (met == Met.Finish)
                return Outcome.On;

            // Coming down on something is followed on: a floor may hold the character in reach of a lantern farther on,
            // or a wall may throw it back into the gap.
            hasLanded |= met == Met.Solid;
            float now = since + t + StepSeconds;
            var lantern = PlaceOf(left, now);
            if (at.Y < lantern.Y - LowestBelowLantern || IsOutAt(at))
                return Outcome.Fell;

            // A press a little sooner or later must take the same lantern.
            var next = NearestAt(at, now);
            bool isWorth = t >= soonest && next != null && next != left && PlaceOf(next, now).X > lantern.X + FartherOn
                && IsPressWorthIt(at, next, now, isAsked: true);
            if (isWorth && (worthFor == 0 || next != ring))
                (ring, first, worthFor) = (next, new(at, probe.Velocity, now), 0);
            if (isWorth && worthFor < window / 2 && worthFor + StepSeconds >= window / 2)
                middle = new(at, probe.Velocity, now);
            worthFor = isWorth ? worthFor + StepSeconds : 0;
            if (worthFor >= window)
            {
                Reached = new(ring!, first, middle, new(at, probe.Velocity, now));
                return Outcome.On;
            }
        }

        return hasLanded ? Outcome.Landed : Outcome.Flying;
    }

    /// <summary>Whether the finish is reached at this spot, as the stage judges it: in the line that rises from the pad, or on the pad.</summary>
    public bool IsAtFinish(Vector2 at) => IsInLine(at) || IsDownOnPad(at);

    bool IsInLine(Vector2 at) => line is { } crossing && crossing.Touches(at, PlayerTemplates.Radius);

    bool IsDownOnPad(Vector2 at) => pad is { } landing && landing.Touches(at, PlayerTemplates.Radius) && IsOnPad(at);

    bool IsOnPad(Vector2 at) => padPlace.IsAlive() && PlayerCollisionController.IsOnFinish(at, padPlace, padSize);

    /// <summary>Whether a free flight from here comes to the finish within <paramref name="seconds"/>, before it falls out of play.</summary>
    public bool ReachesFinish(Vector2 at, Vector2 velocity, float seconds)
    {
        probe.Place(at, 0, velocity, 0);
        for (float t = 0; t < seconds; t += StepSeconds)
        {
            if (StepProbe() == Met.Finish)
                return true;
            if (IsOutAt(probe.Position))
                return false;
        }

        return false;
    }

    /// <summary>
    /// Whether the character here, off the rope, has left play: through the foot of the view, or past the right border
    /// where it stands at the level's end. A swing is out only through the foot: the borders take no one on the rope.
    /// </summary>
    public bool IsOutAt(Vector2 at) => IsUnderView(at) || at.X + PlayerTemplates.Radius > farRight;

    bool IsUnderView(Vector2 at) => at.Y - PlayerTemplates.Radius < bottom;

    /// <summary>
    /// Whether a free flight from here falls out of play within <paramref name="seconds"/>, short of the finish. Coming
    /// down on something does not end the watch: a floor holds the character in play, but a wall he meets on the way
    /// down only slides him into the gap below it.
    /// </summary>
    public bool Falls(Vector2 at, Vector2 velocity, float seconds)
    {
        probe.Place(at, 0, velocity, 0);
        for (float t = 0; t < seconds; t += StepSeconds)
        {
            var met = StepProbe();
            if (IsOutAt(probe.Position))
                return true;
            if (met == Met.Finish)
                return false;
        }

        return false;
    }

    /// <summary>
    /// Whether a free flight from here comes, no sooner than <paramref name="soonest"/>, to where a press is worth making
    /// for <paramref name="window"/> seconds, or to the finish, before it falls out of play.
    /// </summary>
    public bool ComesInReach(Vector2 at, Vector2 velocity, float soonest, float window, float longest)
    {
        probe.Place(at, 0, velocity, 0);
        float worthFor = 0;
        for (float t = 0; t < longest; t += StepSeconds)
        {
            if (StepProbe() == Met.Finish)
                return true;
            if (IsOutAt(probe.Position))
                return false;

            float now = t + StepSeconds;
            bool isWorth = t >= soonest && NearestAt(probe.Position, now) is { } next && IsPressWorthIt(probe.Position, next, now, isAsked: true);
            worthFor = isWorth ? worthFor + StepSeconds : 0;
            if (worthFor >= window)
                return true;
        }

        return false;
    }

    /// <summary>The turned box around the finish's pad or line, or the foot of the view.</summary>
    readonly record struct Obstacle(Vector2 Centre, Vector2 HalfSize, float Angle)
    {
        public static Obstacle Of(Collider collider)
        {
            var size = collider switch
            {
                BoxCollider box => box.Size,
                CapsuleCollider capsule => capsule.Size,
                CircleCollider circle => new Vector2(circle.Radius * 2),
                _ => Vector2.One,
            };
            return new(collider.Transform.TransformPoint(collider.Offset), size * collider.Transform.WorldScale / 2, collider.Transform.Rotation);
        }

        public bool Touches(Vector2 place, float radius) =>
            Vector2.Max(Vector2.Abs((place - Centre).Rotated(-Angle)) - HalfSize, Vector2.Zero).Length() < radius;
    }
}
