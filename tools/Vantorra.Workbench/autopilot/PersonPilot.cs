namespace Vantorra.Workbench;

/// <summary>
/// A newcomer who plays by eye and never the same way twice. It presses once the ring has moved to a lantern ahead, if
/// that lantern is still farther off than the distance it happens to want; it lets go somewhere on the way up past the
/// lantern; it grabs whatever is near when it sees the character drop low; and it gives up on a swing that goes nowhere.
/// Each act comes 0.2 to 0.3 s after what it answers, as a person's does.
/// </summary>
public sealed class PersonPilot(Random random)
{
    const float LeastLate = 0.2f;
    const float MostLate = 0.3f;

    /// <summary>
    /// How far ahead of the character the ring's lantern must still be for a press, drawn anew after each release: from this
    /// near...
    /// </summary>
    const float NearestLead = 0.3f;

    /// <summary>...to this far. A lantern already nearer is let pass, unless a fright grabs it.</summary>
    const float FarthestLead = 3.2f;

    /// <summary>A lantern less than this above the character is not worth a press.</summary>
    const float LeastHeightAbove = 0.3f;

    /// <summary>Degrees past hanging straight under the lantern, up to which the finger lifts once it is rising.</summary>
    const float LatestRelease = 30;

    /// <summary>A swing held this long, 2.5 to 4.5 s, goes nowhere: the finger lifts.</summary>
    const float LeastPatience = 2.5f;
    const float MostPatience = 4.5f;

    /// <summary>Dropping faster than this below this height, it grabs in a fright, whatever lantern is nearest.</summary>
    const float FrightSpeed = 3;
    const float FrightHeight = -2.2f;

    /// <summary>The finger rests this long after it lifts.</summary>
    const float RestSeconds = 0.25f;

    bool isHolding;
    float? changeAt;
    float heldSince;
    float releasedAt = float.NegativeInfinity;
    float lead = float.Lerp(NearestLead, FarthestLead, 0.5f);
    float releaseAngle;
    float patience;

    /// <summary>How often the finger went down.</summary>
    public int Presses { get; private set; }

    /// <summary>Watches the character in this frame, and says whether the finger is down.</summary>
    public bool Holds(PlayerController? player)
    {
        if (player == null || player.HasFinished || !player.ZoreController.canGrab)
        {
            changeAt = null;
            return isHolding = false;
        }

        var rope = player.ZoreController;
        float now = Time.GameTime;
        if (changeAt == null && (isHolding ? WantsRelease(rope, now) : WantsPress(rope, now)))
            changeAt = now + float.Lerp(LeastLate, MostLate, random.NextSingle());
        if (changeAt is not { } at || now < at)
            return isHolding;

        changeAt = null;
        isHolding = !isHolding;
        if (isHolding)
        {
            Presses++;
            heldSince = now;
            releaseAngle = LatestRelease * random.NextSingle();
            patience = float.Lerp(LeastPatience, MostPatience, random.NextSingle());
        }
        else
        {
            releasedAt = now;
            lead = float.Lerp(NearestLead, FarthestLead, random.NextSingle());
        }

        return isHolding;
    }

    bool WantsPress(PlayerZoreController rope, float now)
    {
        if (!rope.closestTarget.IsAlive() || now - releasedAt < RestSeconds)
            return false;

        var position = rope.Transform.Position;
        var toRing = rope.closestTarget.Transform.Position - position;
        if (toRing.Y < LeastHeightAbove)
            return false;
        if (rope.Body.Velocity.Y < -FrightSpeed && position.Y < FrightHeight)
            return true;
        return toRing.X > lead && CameraRig.Instance.Camera.View.Contains(position + toRing);
    }

    bool WantsRelease(PlayerZoreController rope, float now)
    {
        if (!rope.hookedTarget.IsAlive() || now - heldSince > patience)
            return true;

        var fromLantern = rope.Transform.Position - rope.hookedTarget.Transform.Position;
        float pastBottom = float.RadiansToDegrees(MathF.Atan2(fromLantern.X, -fromLantern.Y));
        return rope.Body.Velocity is { X: > 0, Y: > 0 } && pastBottom > releaseAngle;
    }
}
