namespace Vantorra.Game.UI;

/// <summary>One icon that bursts away from its start, flies to its target and is gone. Places are screen pixels.</summary>
public sealed class EasingTransition : Component
{
    public required Image img;
    public Vector2 startingPos;
    public Vector2 targetPos;
    public Vector2 radiusPos;
    public float delayToStart;
    public float minRadius;
    public float maxRadius;
    public float radiusDuration;
    public float moveDuration;
    public EasingFunctions easingRadius;
    public EasingFunctions easingMove;

    /// <summary>The template of an icon with a picture from content/art.</summary>
    public static Template Icon(string picture, float size = 72) =>
        () => Kit.Picture(picture, size).Floating().Out(out Image image).With(new EasingTransition { img = image });

    protected override void OnCreated() => img.Enabled = false;

    protected override void OnFirstFrame()
    {
        Transform.Position = startingPos;
        var direction = new Vector2(Rng.Cosmetic(-1, 1), Rng.Cosmetic(-1, 1)).Normalized();
        radiusPos = startingPos + direction * Rng.Cosmetic(minRadius, maxRadius);

        // The icon's own routine, so that the flight ends with the screen that it is on.
        StartRoutine(Fly());
    }

    /// <summary>A hidden screen ends the flight too; the icon would otherwise hang in mid-air when it shows again.</summary>
    protected override void OnDisabled() => SceneObject.Destroy();

    IEnumerator Fly()
    {
        if (delayToStart > 0)
            yield return Wait.Seconds(delayToStart);

        img.Enabled = true;
        new Tween { UnscaledTime = true }
            .Vector(() => startingPos, radiusPos, radiusDuration, MoveTo, t => Easings.Interpolate(t, easingRadius))
            .Vector(() => radiusPos, targetPos, moveDuration, MoveTo, t => Easings.Interpolate(t, easingMove))
            .Call(SceneObject.Destroy)
            .Play(this);
    }

    void MoveTo(Vector2 position) => Transform.Position = position;
}
