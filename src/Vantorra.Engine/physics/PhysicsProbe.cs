using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vantorra.Engine;

/// <summary>
/// A private copy of the app's still shapes, in which one body can be tried ahead of time: thrown, or hung from a point
/// on a spring, and stepped as the world would step it, without touching the world itself. It tells which collider the
/// body comes to touch, so that a caller can answer as the collider's components would.
/// </summary>
public sealed class PhysicsProbe
{
    readonly World world = new(AetherVector.Zero);
    readonly List<Collider> mirrored = [];
    readonly List<Vector2> mirroredScales = [];
    readonly List<Body> still = [];
    readonly HashSet<Collider> touching = [];
    readonly HashSet<Collider> touched = [];
    readonly HashSet<Collider> now = [];
    readonly List<Collider> found = [];
    readonly List<(Collider Collider, Vector2 Scale)> foundShapes = [];
    Body? probe;
    Body? pivot;
    DistanceJoint? joint;
    RigidBody? source;
    List<(Collider Collider, Vector2 Scale)> sourceShapes = [];
    float mass = 1;

    /// <summary>The probe has just been placed: what it touches in its first step, it touched already.</summary>
    bool isPlaced;
    bool isHung;

    public PhysicsProbe() => world.ContactManager.PreSolve = Mix;

    public Vector2 Position
    {
        get => probe?.Position.ToVector() ?? Vector2.Zero;
        set => probe?.SetTransform(value.ToAether(), probe.Rotation);
    }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>
    /// Copies the colliders that no moving body carries and that <paramref name="includes"/> lets in, where they are now,
    /// and gives the probe the shape and mass of <paramref name="body"/>. The copy is kept while the same colliders stay.
    /// </summary>
    public void Mirror(RigidBody body, Func<Collider, bool> includes)
    {
        found.Clear();
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (collider.IsAlive() && !collider.IsTrigger && collider.Body is not { Kind: BodyKind.Dynamic } && includes(collider))
                found.Add(collider);
        }

        // A shape is copied at its scale, so one that has grown or shrunk since is copied anew.
        bool isSame = found.Count == mirrored.Count;
        for (int index = 0; isSame && index < found.Count; index++)
            isSame = found[index] == mirrored[index] && found[index].Transform.WorldScale == mirroredScales[index];
        var colliders = found;
        if (!isSame)
        {
            foreach (var body2 in still)
                world.Remove(body2);
            still.Clear();
            mirrored.Clear();
            mirroredScales.Clear();
            foreach (var collider in colliders)
            {
                var copy = world.CreateBody(collider.Transform.Position.ToAether(), float.DegreesToRadians(collider.Transform.Rotation));
                foreach (var shape in collider.ShapesNow())
                    copy.Add(new Fixture(shape) { Tag = collider });
                still.Add(copy);
                mirrored.Add(collider);
                mirroredScales.Add(collider.Transform.WorldScale);
            }
        }
        else
        {
            // Still shapes may yet be moved by their owners.
            for (int index = 0; index < still.Count; index++)
            {
                var at = mirrored[index].Transform;
                still[index].SetTransform(at.Position.ToAether(), float.DegreesToRadians(at.Rotation));
            }
        }

        // The body's own shapes may come after it, or change their size.
        foundShapes.Clear();
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (collider.SceneObject == body.SceneObject && !collider.IsTrigger)
                foundShapes.Add((collider, collider.Transform.WorldScale));
        }

        if (source != body || probe == null || !foundShapes.SequenceEqual(sourceShapes))
        {
            List<(Collider, Vector2)> shapes = [.. foundShapes];

            // A body leaves the world with its joints.
            if (probe != null)
                world.Remove(probe);
            (joint, isHung) = (null, false);
            probe = world.CreateBody(body.Transform.Position.ToAether(), 0, BodyType.Dynamic);
            probe.SleepingAllowed = false;
            foreach (var (collider, _) in shapes)
            {
                foreach (var shape in collider.ShapesNow())
                    probe.Add(new Fixture(shape) { Tag = collider });
            }

            (source, sourceShapes) = (body, shapes);
        }

        mass = body.Mass;
        probe.Mass = body.Mass;
        probe.Inertia = body.Mass * RigidBody.InertiaPerMass;
        probe.AngularDamping = body.AngularDamping;
        probe.LinearDamping = body.LinearDamping;
    }

    /// <summary>
    /// Puts the probe at a pose and speed, free of any spring, with nothing touched yet, unless it carries on from where it
    /// stopped.
    /// </summary>
    public void Place(Vector2 position, float rotation, Vector2 velocity, float angularVelocity)
    {
        if (probe == null)
            return;

        // Placed again just where it stopped, at the speed it had, the probe carries on: what it touched, it still does.
        bool isCarriedOn = position == Position && velocity == Velocity;
        probe.SetTransform(position.ToAether(), float.DegreesToRadians(rotation));
        (Velocity, AngularVelocity) = (velocity, angularVelocity);
        Unfasten();
        if (isCarriedOn)
            return;

        touching.Clear();
        isPlaced = true;
    }

    /// <summary>
    /// Hangs the probe from a fixed point as <paramref name="spring"/> would, with its stiffness, at its length or at
    /// <paramref name="length"/>. A hung probe keeps facing the point, as a character turns to its rope.
    /// </summary>
    public void Fasten(Vector2 point, SpringJoint spring, float? length = null)
    {
        if (probe == null)
            return;

        // One pivot and one spring serve every hang, moved and retuned, so that a forecast makes no garbage.
        if (pivot == null)
            pivot = world.CreateBody(point.ToAether(), 0, BodyType.Static);
        else
            pivot.SetTransform(point.ToAether(), 0);
        if (joint == null)
        {
            joint = new DistanceJoint(probe, pivot, AetherVector.Zero, AetherVector.Zero) { CollideConnected = true };
            world.Add(joint);
        }

        joint.LocalAnchorA = (spring.Anchor * spring.Transform.WorldScale).ToAether();
        joint.Length = Math.Max(length ?? spring.Distance, 0.01f);
        joint.Frequency = spring.Frequency;
        joint.DampingRatio = spring.DampingRatio;
        joint.Enabled = true;
        isHung = true;
    }

    /// <summary>Moves the point that the probe hangs from, as a rope tied to something moving is carried with it.</summary>
    public void MovePivot(Vector2 point) => pivot?.SetTransform(point.ToAether(), 0);

    public void Unfasten()
    {
        if (joint != null)
            joint.Enabled = false;
        isHung = false;
    }

    /// <summary>
    /// Steps the probe as the world steps a body with this share of gravity, and gives the colliders that it has come to
    /// touch in this step.
    /// </summary>
    public IReadOnlySet<Collider> Step(float seconds, Vector2 gravity)
    {
        touched.Clear();
        if (probe == null || seconds <= 0)
            return touched;

        Velocity += gravity * seconds;
        if (isHung && pivot != null)
        {
            var towards = pivot.Position - probe.Position;
            probe.SetTransform(probe.Position, MathF.Atan2(-towards.X, towards.Y));
        }

        probe.LinearVelocity = Velocity.ToAether();
        probe.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        probe.Mass = mass;
        now.Clear();
        world.Step(seconds);
        Velocity = probe.LinearVelocity.ToVector();
        AngularVelocity = float.RadiansToDegrees(probe.AngularVelocity);

        foreach (var collider in now)
        {
            if (!isPlaced && !touching.Contains(collider))
                touched.Add(collider);
        }

        touching.Clear();
        touching.UnionWith(now);
        isPlaced = false;
        return touched;
    }

    /// <summary>
    /// Mixes the two shapes' bounce and grip, as the world does, and notes what the probe touches while the step is solved:
    /// as in the world, a touch that a quick bounce ends within the step still counts.
    /// </summary>
    void Mix(Contact contact, ref nkast.Aether.Physics2D.Collision.Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b)
            return;

        contact.Restitution = Math.Max(a.Bounciness, b.Bounciness);
        contact.Friction = MathF.Sqrt(a.Friction * b.Friction);
        if (contact.IsTouching && contact.FixtureA.Body != contact.FixtureB.Body)
            now.Add(contact.FixtureA.Body == probe ? b : a);
    }
}
