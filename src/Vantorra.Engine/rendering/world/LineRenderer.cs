namespace Vantorra.Engine;

/// <summary>A straight line with round ends between two points of the world.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector2 Start { get; set; }

    public Vector2 End { get; set; }

    public float Width { get; set; } = 0.05f;

    protected internal override Matrix3x2 DrawingSpace => Matrix3x2.Identity;

    protected internal override Rect DrawnArea => Start == End ? default : Rect.Between(Start, End).Grown(Width / 2);

    protected internal override void Draw(Painter painter) => painter.Line(Start, End, Width, Tint);
}
