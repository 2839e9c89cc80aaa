/*
 * Decides in each frame whether the finger is down, from the character's place and speed. Holds
 * asks WantsPress while the finger is up and WantsRelease while it is down; a yes sets changeAt,
 * the moment at which the finger flips. Until then neither is asked again, so a decision once
 * taken is carried out even if its reason has passed. The style may be replaced between frames and
 * counts from the next decision on.
 */
namespace Vantorra.Workbench;

/// <summary>Watches the character as a player would, and says for each frame whether the finger is down.</summary>
public sealed class Pilot(PilotStyle style, Random random)
{
    const float LeastLead = -0.6f;
    const float ShortestRope = 0.9f;
    const float ForesightSeconds = 0.25f;
    const float DangerHeight = -2.6f;
    const float LeastHeadroom = 1.9f;
    const float StallSpeed = 2;
    const float PullReleaseDistance = 1.3f;
    const float LongestHold = 6;
    const float HesitationSeconds = 1.8f;

    readonly Terrain terrain = new();

    bool isHolding;
    float? changeAt;
    float heldSince;
    bool hesitates;

    public PilotStyle Style { get; set; } = style;

    /// <summary>The target that the pilot last decided to take; the rope may take another if the press comes late.</summary>
    public Target? Aim { get; private set; }

    public bool Holds(PlayerController? player)
    {
        // Without a character that can grab, the pending change is dropped and the finger lifts,
        // so a call with null also readies the pilot for a new attempt.
        if (player == null || player.HasFinished || !player.ZoreController.canGrab)
        {
            changeAt = null;
            return isHolding = false;
        }

        var rope = player.ZoreController;
        if (changeAt == null && (isHolding ? WantsRelease(rope) : WantsPress(rope)))
        {
            changeAt = Time.GameTime + Style.Lateness * random.NextSingle();
            if (!isHolding)
                Aim = rope.closestTarget;
        }

        // The comparison is false while changeAt is null. With a lateness of 0 the finger flips in
        // the very frame of the decision.
        if (Time.GameTime >= changeAt)
        {
            (isHolding, changeAt, heldSince) = (!isHolding, null, Time.GameTime);
            // With no hesitation in the style nothing is drawn, which leaves the random sequence
            // to the other choices.
            hesitates = Style.Hesitation > 0 && random.NextSingle() < Style.Hesitation;
        }

        return isHolding;
    }

    /// <summary>
    /// True while a target that waits for the character is still more than 1 unit short of its
    /// path's rightmost point: with that point at x 12, until the target reaches 11.
    /// </summary>
    static bool IsCarriedOn(Target target) =>
        target.Get<TargetMover>() is { waitForZore: true } mover
            && target.Transform.Position.X < mover.pathsPositions.Max(point => point.Position.X) - 1;

    bool WantsPress(PlayerZoreController rope)
    {
        if (!rope.closestTarget.IsAlive())
            return false;

        var position = rope.Transform.Position;
        var velocity = rope.Body.Velocity;
        var toTarget = rope.closestTarget.Transform.Position - position;
        bool isSeen = CameraRig.Instance.Camera.View.Contains(position + toTarget);
        // The target must be farther off than the distance at which WantsRelease lets go, or the
        // pull would end as it began. A character about to be lost takes whatever is ahead.
        if (rope is PlayerZoreControllerGrappleMode)
            return (isSeen && toTarget.X > PullReleaseDistance && toTarget.Length() < Style.Reach) || (toTarget.X > 0 && IsLost(rope.Body));
        if (toTarget.Y <= 0)
            return false;
        // Thrown back and falling, or about to be lost, it takes any target above it, whatever the
        // angle, reach or view.
        if ((velocity.X < -1 && velocity.Y < 0) || IsLost(rope.Body))
            return true;

        // A rope thrown straight ahead only brakes: it waits until it has dropped below the target.
        bool isSteepEnough = 90 - toTarget.Angle() < Style.GrabAngle;
        bool isInReach = toTarget.Length() is > ShortestRope and var length && length < Style.Reach;
        return isSeen && toTarget.X > LeastLead && velocity.Y < Style.PressRise && isSteepEnough && isInReach;
    }

    /// <summary>
    /// Looks a quarter of a second ahead in a straight line: at height -1.5, falling at 5, it
    /// expects -2.75, which is below -2.6 and counts as lost unless the terrain catches it.
    /// </summary>
    bool IsLost(RigidBody body) =>
        body.Velocity.Y < 0 && body.Position.Y + body.Velocity.Y * ForesightSeconds < DangerHeight && !terrain.Catches(body);

    bool WantsRelease(PlayerZoreController rope)
    {
        // This comes before the hesitation and the carried target, so neither can hold the finger
        // down for longer than 6 seconds.
        if (!rope.hookedTarget.IsAlive() || Time.GameTime - heldSince > LongestHold)
            return true;
        if (hesitates && Time.GameTime - heldSince < HesitationSeconds)
            return false;

        var velocity = rope.Body.Velocity;
        var fromTarget = rope.Transform.Position - rope.hookedTarget.Transform.Position;
        if (rope is PlayerZoreControllerGrappleMode)
            return fromTarget.Length() < PullReleaseDistance;
        if (IsCarriedOn(rope.hookedTarget) || velocity.X <= 0 || velocity.Y <= 0 || fromTarget.X <= 0)
            return false;

        // At speed it lets go early, to fly far instead of high.
        float rise = velocity.Y * velocity.Y / (2 * -Physics.Gravity.Y * PlayerTemplates.GravityScale);
        // The rise is the height still to be gained, v² / 2g. From 3 below the target a rise of
        // 1.2 would end 1.8 below it, inside the headroom of 1.9, so it lets go. Hanging straight
        // down counts as 0 degrees.
        return fromTarget.Angle() + 90 > Style.ReleaseAngle || fromTarget.Y + rise > -LeastHeadroom || velocity.Length() < StallSpeed;
    }
}
