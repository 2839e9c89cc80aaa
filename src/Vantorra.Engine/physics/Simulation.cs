using nkast.Aether.Physics2D.Dynamics;

namespace Vantorra.Engine;

/// <summary>An app's physics world, and the components that take part in it.</summary>
sealed class Simulation
{
    static readonly AppLocal<Simulation> current = new(() => new Simulation());

    readonly ContactReporter contacts;

    Simulation() => contacts = new ContactReporter(World);

    public static Simulation Current => current.Value;

    /// <summary>Has no gravity of its own: each body adds its scaled share.</summary>
    public World World { get; } = new(AetherVector.Zero);

    public List<RigidBody> Bodies { get; } = [];

    public List<Collider> Colliders { get; } = [];

    public List<SpringJoint> Joints { get; } = [];

    public Vector2 Gravity { get; set; } = Physics.DefaultGravity;

    public float MaxTranslation { get; set; } = Physics.DefaultMaxTranslation;

    public float MaxRotation { get; set; } = Physics.DefaultMaxRotation;

    public void Step(float seconds)
    {
        if (Bodies.Count == 0 || seconds <= 0)
            return;

        foreach (var body in Bodies)
            body.BeforeStep(this, seconds);
        foreach (var collider in Colliders)
            collider.Sync(World);
        foreach (var joint in Joints)
            joint.Sync(World);

        World.Step(seconds);

        foreach (var body in Bodies)
            body.AfterStep(this, seconds);
        contacts.Report();
    }

    /// <summary>Shows every body between its last two steps, so that motion is smooth at any frame rate.</summary>
    public void Interpolate()
    {
        if (Time.FixedStep <= 0)
            return;

        float fraction = Time.StepFraction;
        foreach (var body in Bodies)
            body.Show(fraction);
    }
}
