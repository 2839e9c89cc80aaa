namespace Vantorra.Game.Gameplay;

/// <summary>Squashes a bumper when it is hit, and may throw what hit it in a fixed direction.</summary>
public sealed class BumperAnimationController : Component
{
    public const string BounceTrigger = "Bounce";

    public bool overrideBounciness;
    public float bounciness = 1.3f;
    public bool forceBounce;
    public Vector2 forceImpulse = Vector2.One;

    protected override void OnCreated()
    {
        if (overrideBounciness && Get<CapsuleCollider>() is { Material: { } material } collider)
            collider.Material = material with { Bounciness = bounciness };
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        Get<Animator>()?.SetTrigger(BounceTrigger);
        if (!forceBounce || collision.OtherBody is not { } body)
            return;

        body.Velocity = Vector2.Zero;
        body.AddImpulse(forceImpulse);
    }
}
