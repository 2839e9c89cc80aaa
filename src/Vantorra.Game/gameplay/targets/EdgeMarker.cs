namespace Vantorra.Game.Gameplay;

/// <summary>
/// Shows a badge with the closest target's picture at the edge of the view, pointing at it, while that target lies beyond
/// the edge: a press now would take it, maybe back behind the character. It fades in, pulses while it shows so that the eye
/// goes to it, fades out, and stays clear of the HUD's bands.
/// </summary>
public sealed class EdgeMarker : Component
{
    /// <summary>In real time, so that slow motion does not hold it back.</summary>
    const float FadeSeconds = 0.15f;

    /// <summary>
    /// How far beyond the edge a target's centre lies when its marker shows: once more than half of it is cut off, as a
    /// player would no longer see it for what it is. It goes again once the centre is back on screen, so that one on the
    /// edge does not blink.
    /// </summary>
    const float ShowBeyond = 0.1f;
    const float HideBeyond = 0;

    /// <summary>
    /// How far the badge's centre keeps from the sides, so that its arrow shows whole, from the bottom, over the captions,
    /// and from the top, under the HUD's band.
    /// </summary>
    const float SideRoom = 1.05f;
    const float BottomRoom = 1.3f;
    const float TopRoom = 1.85f;

    /// <summary>In real time: how often a ring pulses out of the badge, how far it grows, and how much the badge beats.</summary>
    const float PulseSeconds = 1.1f;
    const float PulseGrowth = 0.7f;
    const float PulseOpacity = 0.9f;
    const float Beat = 0.05f;

    /// <summary>How quickly the marker glides when its target moves along the edge or another one takes its place.</summary>
    const float GlideSeconds = 0.06f;

    public PlayerZoreController rope = null!;
    public SceneObject marker = null!;
    public Transform pointer = null!;
    public SpriteRenderer picture = null!;
    public SpriteRenderer pulse = null!;

    /// <summary>How far from the badge's centre the arrow's middle sits: just outside its rim.</summary>
    public float pointerDistance = 0.8f;

    SpriteRenderer[] renderers = [];
    Color[] colours = [];
    Target? shown;
    bool isShowing;
    float opacity;
    Vector2 placed;
    Vector2 glide;
    float pulseTime;

    /// <summary>The target that the marker points at, while it shows.</summary>
    public Target? MarkedTarget => opacity > 0 ? shown : null;

    /// <summary>0 while the marker is hidden, 1 once it has faded in.</summary>
    public float Opacity => opacity;

    /// <summary>The direction from the marker to its target.</summary>
    public Vector2 Pointing => pointer.Position - marker.Transform.Position;

    /// <summary>The closest target, when a press would take it: the rope is free and may grab.</summary>
    Target? Candidate =>
        rope.ShouldUpdate() && !rope.hookedTarget.IsAlive() && rope.closestTarget is { isActiveTarget: true } target && target.IsAlive()
            ? target
            : null;

    protected override void OnCreated()
    {
        marker.Transform.SetParent(null);
        renderers = [.. marker.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(renderer => renderer != pulse)];
        colours = [.. renderers.Select(renderer => renderer.Color)];
        marker.SetActive(false);
    }

    protected override void OnDestroyed() => marker.Destroy();

    /// <summary>After the camera has moved, so that the marker sits on this frame's edge.</summary>
    protected override void OnLateFrame()
    {
        var view = CameraRig.Instance.Camera.View;
        var target = Candidate;
        // A new target is judged afresh; the marker glides over to it if it was showing.
        bool wasShowing = isShowing && target == shown;
        shown = target;
        isShowing = target != null && Beyond(view, target.Transform.Position) > (wasShowing ? HideBeyond : ShowBeyond);

        float seconds = Time.Scale > 0 ? Math.Min(Time.UnscaledDeltaTime, Time.LongestFrame) : 0;
        bool wasHidden = opacity == 0;
        opacity = Maths.MoveTowards(opacity, isShowing ? 1 : 0, seconds / FadeSeconds);
        marker.SetActive(opacity > 0);
        if (opacity == 0 || shown == null)
            return;

        Place(view, shown.Transform.Position, seconds, snap: wasHidden);
        ShowPicture(shown);
        for (int index = 0; index < renderers.Length; index++)
            renderers[index].Color = colours[index].WithAlpha(colours[index].A * opacity);
        Pulse(seconds, restart: wasHidden);
    }

    /// <summary>A ring grows out of the badge and fades, over and over, and the badge beats with it; each showing starts a beat.</summary>
    void Pulse(float seconds, bool restart)
    {
        pulseTime = restart ? 0 : (pulseTime + seconds) % PulseSeconds;
        float wave = pulseTime / PulseSeconds;
        pulse.Transform.LocalScale = new(1 + PulseGrowth * Ease.Out(wave));
        pulse.Color = pulse.Color.WithAlpha(PulseOpacity * (1 - wave) * opacity);
        float beat = 1 + Beat * MathF.Sin(2 * MathF.PI * wave);
        marker.Transform.LocalScale = new(float.Lerp(0.6f, 1, Ease.OutBack(opacity)) * beat);
    }

    void Place(Rect view, Vector2 target, float seconds, bool snap)
    {
        var least = new Vector2(view.X + SideRoom, view.Y + BottomRoom);
        var most = new Vector2(view.XMax - SideRoom, view.YMax - TopRoom);
        var wanted = Vector2.Clamp(target, least, most);
        // The marker rides with the view and glides only over what changes on it.
        var onView = wanted - view.Center;
        if (snap)
            (placed, glide) = (onView, Vector2.Zero);
        else
            placed = Maths.SmoothDamp(placed, onView, ref glide, GlideSeconds, seconds);

        marker.Transform.Position = view.Center + placed;
        var towards = target - marker.Transform.Position;
        var direction = towards == Vector2.Zero ? -Vector2.UnitX : Vector2.Normalize(towards);
        pointer.LocalPosition = direction * pointerDistance;
        pointer.LocalRotation = direction.Angle();
    }

    /// <summary>The ring holds the target's own picture: a lantern, a heart or an egg.</summary>
    void ShowPicture(Target target)
    {
        if (target.Transform.FindChild(TargetTemplate.PictureName)?.SceneObject.Get<SpriteRenderer>() is { Sprite: { } sprite })
            picture.Sprite = sprite;
    }

    /// <summary>How far a point lies outside the view; 0 on screen.</summary>
    static float Beyond(Rect view, Vector2 point) =>
        Vector2.Max(Vector2.Abs(point - view.Center) - view.Size / 2, Vector2.Zero).Length();
}
