using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Vantorra.Engine;

/// <summary>
/// A shape that follows its transform, scale included. It belongs to the <see cref="RigidBody"/> of its own object,
/// and without one it is an obstacle that nothing pushes.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Anything thinner has no shape at all.</summary>
    private protected const float SmallestSize = 0.01f;

    readonly List<Fixture> fixtures = [];
    Body? ownBody;
    Body? builtOn;
    Vector2 builtScale;
    bool isStale = true;

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public PhysicsMaterial? Material { get; set; }

    public RigidBody? Body => Get<RigidBody>();

    internal float Bounciness => Material?.Bounciness ?? 0;

    internal float Friction => Material?.Friction ?? PhysicsMaterial.DefaultFriction;

    protected override void OnEnabled() => Simulation.Current.Colliders.Add(this);

    protected override void OnDisabled()
    {
        Simulation.Current.Colliders.Remove(this);
        RemoveFixtures();
        if (ownBody != null)
            Simulation.Current.World.Remove(ownBody);
        ownBody = null;
    }

    internal void Sync(World world)
    {
        if (IsDestroyed)
        {
            RemoveFixtures();
            return;
        }

        var body = Body?.Native ?? PlaceOwnBody(world);
        var scale = Transform.WorldScale;
        if (!isStale && body == builtOn && scale == builtScale)
            return;

        RemoveFixtures();
        foreach (var shape in Shapes(scale))
        {
            var fixture = new Fixture(shape) { IsSensor = IsTrigger, Tag = this };
            body.Add(fixture);
            fixtures.Add(fixture);
        }

        (builtOn, builtScale, isStale) = (body, scale, false);
        Body?.RestoreMass();
    }

    private protected abstract IEnumerable<Shape> Shapes(Vector2 scale);

    /// <summary>The shapes as the collider's object is scaled now, about the object's own origin.</summary>
    internal IEnumerable<Shape> ShapesNow() => Shapes(Transform.WorldScale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(measure, value);
        measure = value;
    }

    private protected static Shape Circle(Vector2 centre, float radius) =>
        new CircleShape(radius, density: 0) { Position = centre.ToAether() };

    private protected static Shape Box(Vector2 centre, Vector2 size) =>
        new PolygonShape(PolygonTools.CreateRectangle(size.X / 2, size.Y / 2, centre.ToAether(), 0), density: 0);

    Body PlaceOwnBody(World world)
    {
        var position = Transform.Position.ToAether();
        float rotation = float.DegreesToRadians(Transform.Rotation);
        ownBody ??= world.CreateBody(position, rotation);
        if (ownBody.Position != position || ownBody.Rotation != rotation)
            ownBody.SetTransform(position, rotation);
        return ownBody;
    }

    void RemoveFixtures()
    {
        if (builtOn?.World != null)
        {
            foreach (var fixture in fixtures)
                builtOn.Remove(fixture);
        }

        // The library's tree remembers removed fixtures, and would keep whole levels in memory through them.
        foreach (var fixture in fixtures)
            fixture.Tag = null;
        fixtures.Clear();
        builtOn = null;
    }
}
