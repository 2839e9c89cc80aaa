namespace Vantorra.Engine;

/// <summary>
/// The transform of an interface element: a rectangle held by two anchors, which are fractions of the parent's
/// rectangle. Nothing is cached, so every answer is true at once. A size may be negative.
/// </summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Half = new(0.5f);

    internal RectTransform()
    {
    }

    public Vector2 AnchorMin { get; set; } = Half;

    public Vector2 AnchorMax { get; set; } = Half;

    /// <summary>The element's origin, as fractions of its own size.</summary>
    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The pivot's offset from the same fraction of the anchors' rectangle.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the element is than its anchors' rectangle.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : SizeIn(ParentRect);
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect.Size;
    }

    /// <summary>The rectangle in the element's own space, around its pivot.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The upright box around the element, in screen pixels.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public override Vector2 LocalPosition
    {
        get => PositionIn(ParentRect);
        set => AnchoredPosition += value - LocalPosition;
    }

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>In screen pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] GetWorldCorners()
    {
        var rect = Rect;
        return [.. new Vector2[] { rect.Min, new(rect.X, rect.YMax), rect.Max, new(rect.XMax, rect.Y) }.Select(TransformPoint)];
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Makes the element cover its parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    internal Vector2 SizeIn(Rect parent) => SizeDelta + (AnchorMax - AnchorMin) * parent.Size;

    internal Vector2 PositionIn(Rect parent) => parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;

    internal Rect RectOfSize(Vector2 size) => new(-size * Pivot, size);
}
