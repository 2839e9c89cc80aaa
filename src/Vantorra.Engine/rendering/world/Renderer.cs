namespace Vantorra.Engine;

/// <summary>Something drawn in the world: by layer, then by order, then in the order in which they first came alive.</summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>The upright box around what is drawn, in world units.</summary>
    public Rect Bounds => DrawnArea.Transformed(DrawingSpace);

    internal int ListIndex { get; set; }

    internal long Arrival { get; set; }

    /// <summary>From the space in which this renderer draws to the world.</summary>
    protected internal virtual Matrix3x2 DrawingSpace => Transform.WorldMatrix;

    /// <summary>A box in the drawing space that holds all that is drawn. An empty one draws nothing.</summary>
    protected internal abstract Rect DrawnArea { get; }

    protected Color Tint => Material == null ? Color : Color * Material.Color;

    protected Look Look => Material?.Look ?? Look.Normal;

    protected internal abstract void Draw(Painter painter);

    protected override void OnEnabled() => WorldRenderers.Current.Add(this);

    protected override void OnDisabled() => WorldRenderers.Current.Remove(this);
}
