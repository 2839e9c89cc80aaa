namespace Vantorra.Engine;

/// <summary>Makes a <see cref="CameraRig"/> look ahead of its targets' horizontal travel.</summary>
public sealed class ForwardFocus
{
    float direction = 1;
    float farthest;
    float share;
    float speed;

    public bool Enabled { get; set; } = true;

    /// <summary>How far to look ahead when travelling left, as a share of half the view's width.</summary>
    public float LeftFocus { get; set; }

    public float RightFocus { get; set; }

    /// <summary>About the seconds that a change of focus takes.</summary>
    public float TransitionSmoothness { get; set; } = 0.5f;

    /// <summary>The way back, in world units, that counts as turning round; a back swing is shorter.</summary>
    public float TurningDistance { get; set; } = 1;

    float WantedShare => !Enabled ? 0 : direction > 0 ? RightFocus : -LeftFocus;

    internal float Advance(float x, float seconds)
    {
        float progress = (x - farthest) * direction;
        if (progress < -TurningDistance)
            direction = -direction;
        if (progress > 0 || progress < -TurningDistance)
            farthest = x;
        return share = Enabled ? Maths.SmoothDamp(share, WantedShare, ref speed, TransitionSmoothness, seconds) : 0;
    }

    internal float Restart(float x)
    {
        (direction, farthest, speed) = (1, x, 0);
        return share = WantedShare;
    }
}
