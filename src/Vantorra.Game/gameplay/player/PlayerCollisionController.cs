namespace Vantorra.Game.Gameplay;

/// <summary>Reads the character's contacts: the finish, the view's borders and the roll on a surface.</summary>
public class PlayerCollisionController : Component
{
    public const string FinishName = "Finish";
    public const string ForceFinishName = "ForceFinish";

    /// <summary>Degrees a second of spin for each unit of speed.</summary>
    public float angularMultiplier = 200;

    Vector2 finishSize;

    public float AngularMultiplier => angularMultiplier;

    protected PlayerController controller => field ??= SceneObject.Require<PlayerController>();

    protected PlayerAnimationController animationController => controller.AnimationController;

    protected PlayerZoreController zoreController => controller.ZoreController;

    public void CheckFinish(Collision2D collision)
    {
        if (!controller.HasFinished && IsOnFinish(Transform.Position, collision.OtherObject.Transform, finishSize))
            controller.Finish(collision, isForced: false);
    }

    /// <summary>The size of the finish pad's picture, by which its reach across is measured.</summary>
    public static Vector2 FinishSize => Scene.Find<FinishScript>()?.Get<SpriteRenderer>()?.Size ?? Vector2.One;

    /// <summary>Whether a character here, touching the finish pad, has finished: level with the pad's top or above it, and within its reach across.</summary>
    public static bool IsOnFinish(Vector2 at, Transform finish, Vector2 finishSize)
    {
        var fromFinish = at - finish.Position;
        return fromFinish.Y >= 0 && Math.Abs(fromFinish.X) <= Vector2.Dot(finish.LocalScale, finishSize);
    }

    public void SetRotation(Collision2D collision)
    {
        var body = controller.Body;
        float speedAlongSurface = Math.Abs(Vector2.Dot(body.Velocity, new(collision.Normal.Y, -collision.Normal.X)));
        body.AngularVelocity = (body.Velocity.X > 0 ? -1 : 1) * speedAlongSurface * angularMultiplier;
    }

    protected override void OnCreated() => finishSize = FinishSize;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name == ForceFinishName)
            controller.Finish(null, isForced: false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!controller.CanRespawn
            || zoreController.hookedTarget.IsAlive()
            || !other.SceneObject.Name.StartsWith(CameraManager.BorderPrefix, StringComparison.Ordinal))
            return;

        controller.CanRespawn = false;
        controller.Respawn();
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (!controller.HasFinished)
            animationController.SetState(PlayerState.Roll);

        if (collision.OtherObject.Name != FinishName)
            Bump(collision);
        else if (controller.Body.Velocity.Y >= 0)
            CheckFinish(collision);
    }

    protected override void OnCollisionStay(Collision2D collision)
    {
        if (controller.HasFinished)
            return;

        if (collision.OtherObject.Name == FinishName)
            CheckFinish(collision);
        else
            SetRotation(collision);
    }

    protected void Bump(Collision2D collision)
    {
        GameManager.Instance.eventsManager.OnPlayerCollide.Trigger(collision);
        SetRotation(collision);
    }
}
