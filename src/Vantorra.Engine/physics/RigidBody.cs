using nkast.Aether.Physics2D.Dynamics;

namespace Vantorra.Engine;

/// <summary>
/// Puts its object under the control of physics, with the colliders of the same object as its shape.
/// Setting the transform's position or rotation moves the body there at once.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Every body resists turning like a disc half a unit across.</summary>
    internal const float InertiaPerMass = 0.03125f;

    Vector2 force;
    Vector2 previousPosition, shownPosition;
    float previousRotation, shownRotation;

    public BodyKind Kind { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Air resistance: roughly the share of the speed that is lost in a second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Where the last step left the body; the transform shows it up to one step earlier.</summary>
    public Vector2 Position
    {
        get
        {
            FollowTransform();
            return Native?.Position.ToVector() ?? Transform.Position;
        }
    }

    /// <summary>Before the components that use it.</summary>
    public override int ExecutionOrder => -1000;

    internal Body? Native { get; private set; }

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Pushes during the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void OnEnabled()
    {
        previousPosition = shownPosition = Transform.Position;
        previousRotation = shownRotation = Transform.Rotation;
        Native = Simulation.Current.World.CreateBody(shownPosition.ToAether(), float.DegreesToRadians(shownRotation));
        Native.SleepingAllowed = false;
        Simulation.Current.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        Simulation.Current.Bodies.Remove(this);
        Simulation.Current.World.Remove(Native);
        Native = null;
    }

    internal void BeforeStep(Simulation simulation, float seconds)
    {
        var body = Native!;
        FollowTransform();
        previousPosition = body.Position.ToVector();
        previousRotation = float.RadiansToDegrees(body.Rotation);
        body.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };

        if (Kind == BodyKind.Dynamic)
            Velocity += (simulation.Gravity * GravityScale + force / Mass) * seconds;
        force = Vector2.Zero;
        LimitSpeeds(simulation, seconds);
        body.LinearVelocity = Velocity.ToAether();
        body.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        body.LinearDamping = LinearDamping;
        body.AngularDamping = AngularDamping;
        RestoreMass();
    }

    /// <summary>The library recomputes the mass whenever a shape or the kind changes.</summary>
    internal void RestoreMass()
    {
        if (Native is not { BodyType: BodyType.Dynamic } body)
            return;

        body.Mass = Mass;
        body.Inertia = Mass * InertiaPerMass;
    }

    internal void AfterStep(Simulation simulation, float seconds)
    {
        Velocity = Native!.LinearVelocity.ToVector();
        AngularVelocity = float.RadiansToDegrees(Native.AngularVelocity);
        LimitSpeeds(simulation, seconds);
        Show(1);
    }

    internal void Show(float fraction)
    {
        if (Kind != BodyKind.Dynamic && Velocity == Vector2.Zero && AngularVelocity == 0)
            return;

        FollowTransform();
        Transform.Position = Vector2.Lerp(previousPosition, Native!.Position.ToVector(), fraction);
        Transform.Rotation = float.Lerp(previousRotation, float.RadiansToDegrees(Native.Rotation), fraction);
        shownPosition = Transform.Position;
        shownRotation = Transform.Rotation;
    }

    void FollowTransform()
    {
        if (Native == null)
            return;

        bool moved = Transform.Position != shownPosition;
        bool turned = Transform.Rotation != shownRotation;
        if (moved)
            previousPosition = shownPosition = Transform.Position;
        if (turned)
            previousRotation = shownRotation = Transform.Rotation;
        if (moved || turned)
            Native.SetTransform(
                moved ? shownPosition.ToAether() : Native.Position,
                turned ? float.DegreesToRadians(shownRotation) : Native.Rotation);
    }

    void LimitSpeeds(Simulation simulation, float seconds)
    {
        float fastest = simulation.MaxTranslation / seconds;
        if (Velocity.Length() > fastest)
            Velocity = Velocity.Normalized() * fastest;
        AngularVelocity = Math.Clamp(AngularVelocity, -simulation.MaxRotation / seconds, simulation.MaxRotation / seconds);
    }
}
