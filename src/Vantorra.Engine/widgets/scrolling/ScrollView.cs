namespace Vantorra.Engine;

/// <summary>Moves a content element inside a viewport by drag, inertia and wheel, and springs it back from beyond its ends.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    const float SpeedKeptAfterOneSecond = 0.08f;
    const float SpringSeconds = 0.08f;
    const float OverdragResistance = 0.35f;
    const float WheelStep = 160;
    const float RestSpeed = 4;
    const float RestDistance = 0.5f;

    Vector2 dragOrigin;
    Vector2 contentAtDragStart;
    (Vector2 Position, Vector2 ContentSize, Vector2 ViewSize) reported;

    /// <summary>Raised with the normalised position at the end of any frame in which the content moved or changed its size.</summary>
    public event Action<Vector2>? Scrolled;

    public required RectTransform Viewport { get; init; }

    /// <summary>A child of the viewport.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>Whether the player may move the content sideways.</summary>
    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>In units of the viewport a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the left end and 1 the right; beyond the ends it is not clamped.</summary>
    public float HorizontalNormalizedPosition { get => NormalizedPosition.X; set => SetNormalized(Axis.Horizontal, value); }

    /// <summary>0 shows the bottom and 1 the top; beyond the ends it is not clamped.</summary>
    public float VerticalNormalizedPosition { get => NormalizedPosition.Y; set => SetNormalized(Axis.Vertical, value); }

    public Vector2 NormalizedPosition
    {
        get
        {
            var (passed, range) = Travel();
            return new Vector2(range.X > 0 ? passed.X / range.X : 0, range.Y > 0 ? passed.Y / range.Y : 1);
        }
    }

    public override int ExecutionOrder => Canvas.LayoutOrder - 1;

    internal bool TakesWheel => Vertical || Horizontal;

    Vector2 Movable => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public bool AcceptsDrag(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    public void BeginDrag(Vector2 point)
    {
        IsDragging = true;
        dragOrigin = Viewport.InverseTransformPoint(point);
        contentAtDragStart = Content.AnchoredPosition;
    }

    public void Drag(Vector2 point)
    {
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = contentAtDragStart + (Viewport.InverseTransformPoint(point) - dragOrigin) * Movable;
        Content.AnchoredPosition += WayBack() * (1 - OverdragResistance);
        if (Time.UnscaledDeltaTime > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - before) / Time.UnscaledDeltaTime, 0.3f);
    }

    public void EndDrag() => IsDragging = false;

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (!IsDragging)
            Coast(Math.Min(Time.UnscaledDeltaTime, Time.LongestFrame));

        var now = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        if (now == reported)
            return;

        reported = now;
        Scrolled?.Invoke(NormalizedPosition);
    }

    internal void Scroll(float notches)
    {
        StopMovement();
        Content.AnchoredPosition += notches * WheelStep * (Vertical ? -Vector2.UnitY : Vector2.UnitX);
        Content.AnchoredPosition += WayBack();
    }

    void Coast(float seconds)
    {
        var back = WayBack();
        var position = Content.AnchoredPosition;
        var velocity = Velocity * Movable;
        for (int axis = 0; axis < 2; axis++)
        {
            float speed = velocity[axis];
            if (Math.Abs(back[axis]) > RestDistance)
            {
                float end = position[axis] + back[axis];
                position[axis] = Maths.SmoothDamp(position[axis], end, ref speed, SpringSeconds, seconds);

                // What is left of the spring's speed would carry the content on, away from its end.
                if (Math.Abs(end - position[axis]) <= RestDistance)
                    (position[axis], speed) = (end, 0);
            }
            else
            {
                speed = Math.Abs(speed) < RestSpeed ? 0 : speed * MathF.Pow(SpeedKeptAfterOneSecond, seconds);
                position[axis] += speed * seconds;
            }

            velocity[axis] = speed;
        }

        Content.AnchoredPosition = position;
        Velocity = velocity;
    }

    void SetNormalized(Axis axis, float value)
    {
        Layout.Rebuild(Viewport);
        var (passed, range) = Travel();
        var position = Content.AnchoredPosition;
        position[(int)axis] += passed[(int)axis] - value * range[(int)axis];
        Content.AnchoredPosition = position;
        StopMovement();
    }

    /// <summary>The move that brings the content back between its ends.</summary>
    Vector2 WayBack()
    {
        var (passed, range) = Travel();
        return (passed - Vector2.Clamp(passed, Vector2.Zero, range)) * Movable;
    }

    /// <summary>How much content lies left of and below the view, and how much can. Short content rests at its pivot's side.</summary>
    (Vector2 Passed, Vector2 Range) Travel()
    {
        var view = Viewport.Rect;
        var own = Content.Rect;
        var content = own.Transformed(Content.LocalMatrix);
        var side = Content.Pivot with { Y = own.Height < 0 ? 1 - Content.Pivot.Y : Content.Pivot.Y };
        var shortfall = Vector2.Max(Vector2.Zero, view.Size - content.Size);
        return (view.Min - content.Min + shortfall * side, Vector2.Max(Vector2.Zero, content.Size - view.Size));
    }
}
