namespace Vantorra.Engine;

/// <summary>Makes a <see cref="CameraRig"/> look ahead of its targets' horizontal travel.</summary>
public sealed class ForwardFocus
{
    /// <summary>How quickly the measured pace follows the travel: about a quarter of a second.</summary>
    const float PaceRate = 4;

    /// <summary>How far a target goes, in world units, before its pace counts: one that appears bounces on the spot.</summary>
    const float SetOffDistance = 0.1f;

    float direction = 1;
    float farthest;
    float share;
    float speed;
    float lastX;
    float pace;
    float cutX;
    bool hasSetOff;

    public bool Enabled { get; set; } = true;

    /// <summary>How far to look ahead when travelling left, as a share of half the view's width.</summary>
    public float LeftFocus { get; set; }

    public float RightFocus { get; set; }

    /// <summary>About the seconds that a change of focus takes.</summary>
    public float TransitionSmoothness { get; set; } = 0.5f;

    /// <summary>The way back, in world units, that counts as turning round; a back swing is shorter.</summary>
    public float TurningDistance { get; set; } = 1;

    /// <summary>
    /// The horizontal speed, in world units a second, at which the whole focus is reached; slower travel looks ahead less,
    /// so that what was just passed stays in view. 0 looks ahead fully at any speed.
    /// </summary>
    public float FullFocusSpeed { get; set; }

    float WantedShare => !Enabled ? 0 : (direction > 0 ? RightFocus : -LeftFocus) * Eagerness;

    float Eagerness => FullFocusSpeed <= 0 ? 1 : Math.Clamp(pace * direction / FullFocusSpeed, 0, 1);

    internal float Advance(float x, float seconds)
    {
        hasSetOff |= Math.Abs(x - cutX) > SetOffDistance;
        if (hasSetOff && seconds > 0)
            pace = Maths.Lerp(pace, (x - lastX) / seconds, seconds * PaceRate);
        lastX = x;
        float progress = (x - farthest) * direction;
        if (progress < -TurningDistance)
            direction = -direction;
        if (progress > 0 || progress < -TurningDistance)
            farthest = x;
        return share = Enabled ? Maths.SmoothDamp(share, WantedShare, ref speed, TransitionSmoothness, seconds) : 0;
    }

    /// <summary>Looks ahead fully from where the targets are, until they set off.</summary>
    internal float Restart(float x)
    {
        (direction, farthest, speed, lastX, pace, cutX, hasSetOff) = (1, x, 0, x, FullFocusSpeed, x, false);
        return share = WantedShare;
    }
}
