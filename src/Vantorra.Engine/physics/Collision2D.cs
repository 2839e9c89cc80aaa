namespace Vantorra.Engine;

/// <summary>A solid contact as one of its two sides sees it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points away from the other collider, towards the one that is told.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, before the contact changed either.</param>
public readonly record struct Collision2D(Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public SceneObject OtherObject => Other.SceneObject;

    public RigidBody? OtherBody => Other.Body;
}
