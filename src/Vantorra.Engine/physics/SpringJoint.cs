using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vantorra.Engine;

/// <summary>While enabled, holds its object's <see cref="RigidBody"/> at a distance from the centre of another, which may move.</summary>
public sealed class SpringJoint : Component
{
    const float ShortestDistance = 0.01f;

    DistanceJoint? native;

    public RigidBody? ConnectedBody { get; set; }

    /// <summary>Where the spring is fastened, in the object's own space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The length at rest.</summary>
    public float Distance { get; set; } = 1;

    /// <summary>Oscillations a second; 0 makes a rigid rod.</summary>
    public float Frequency { get; set; } = 1;

    public float DampingRatio { get; set; }

    protected override void OnEnabled() => Simulation.Current.Joints.Add(this);

    protected override void OnDisabled()
    {
        Simulation.Current.Joints.Remove(this);
        Unfasten(Simulation.Current.World);
    }

    internal void Sync(World world)
    {
        var own = Get<RigidBody>()?.Native;
        var other = ConnectedBody.IsAlive() ? ConnectedBody.Native : null;
        if (native != null && (native.BodyA != own || native.BodyB != other))
            Unfasten(world);
        if (own == null || other == null)
            return;

        if (native == null)
        {
            native = new DistanceJoint(own, other, AetherVector.Zero, AetherVector.Zero) { CollideConnected = true };
            world.Add(native);
        }

        native.LocalAnchorA = (Anchor * Transform.WorldScale).ToAether();
        native.Length = Math.Max(Distance, ShortestDistance);
        native.Frequency = Frequency;
        native.DampingRatio = DampingRatio;
    }

    void Unfasten(World world)
    {
        // A body takes its joints with it when it leaves the world.
        if (native is { BodyA.World: not null, BodyB.World: not null })
            world.Remove(native);
        native = null;
    }
}
