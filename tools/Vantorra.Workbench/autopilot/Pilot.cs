namespace Vantorra.Workbench;

/// <summary>Watches the character as a player would, and says for each frame whether the finger is down.</summary>
public sealed class Pilot(PilotStyle style, Random random)
{
    const float LeastLead = 0.2f;
    const float DangerHeight = -2.6f;
    const float StallSpeed = 2;
    const float PullReleaseDistance = 1.3f;
    const float LongestHold = 6;

    bool isHolding;
    float? changeAt;
    float heldSince;

    public PilotStyle Style { get; set; } = style;

    public bool Holds(PlayerController? player)
    {
        if (player == null || player.HasFinished || !player.ZoreController.canGrab)
        {
            changeAt = null;
            return isHolding = false;
        }

        var rope = player.ZoreController;
        if (changeAt == null && (isHolding ? WantsRelease(rope) : WantsPress(rope)))
            changeAt = Time.GameTime + Style.Lateness * random.NextSingle();
        if (Time.GameTime >= changeAt)
            (isHolding, changeAt, heldSince) = (!isHolding, null, Time.GameTime);
        return isHolding;
    }

    static bool IsCarriedOn(Target target) =>
        target.Get<TargetMover>() is { waitForZore: true } mover && target.Transform.Position.X < mover.pathsPositions.Max(point => point.Position.X) - 1;

    bool WantsPress(PlayerZoreController rope)
    {
        if (!rope.closestTarget.IsAlive())
            return false;

        var position = rope.Transform.Position;
        var velocity = rope.Body.Velocity;
        var toTarget = rope.closestTarget.Transform.Position - position;
        bool isLost = position.Y < DangerHeight && velocity.Y < 0;
        if (rope is PlayerZoreControllerGrappleMode)
            return (toTarget.X > PullReleaseDistance && toTarget.Length() < Style.Reach) || (isLost && toTarget.X > 0);
        if (velocity.X < -1 && velocity.Y < 0 && toTarget.Y > 0)
            return true;
        return toTarget.X > LeastLead && toTarget.Y > 0 && velocity.Y < Style.PressRise && (toTarget.Length() < Style.Reach || isLost);
    }

    bool WantsRelease(PlayerZoreController rope)
    {
        if (!rope.hookedTarget.IsAlive() || Time.GameTime - heldSince > LongestHold)
            return true;

        var velocity = rope.Body.Velocity;
        var fromTarget = rope.Transform.Position - rope.hookedTarget.Transform.Position;
        if (rope is PlayerZoreControllerGrappleMode)
            return fromTarget.Length() < PullReleaseDistance;
        if (IsCarriedOn(rope.hookedTarget) || velocity.X <= 0 || velocity.Y <= 0 || fromTarget.X <= 0)
            return false;
        return fromTarget.Angle() + 90 > Style.ReleaseAngle || velocity.Length() < StallSpeed;
    }
}
