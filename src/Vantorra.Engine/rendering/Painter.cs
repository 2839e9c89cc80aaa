using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Draws one frame. Shapes are given in a local space, y up, which <see cref="Matrix"/> maps to screen pixels.
/// </summary>
public sealed partial class Painter
{
    /// <summary>No raster covers more than this many views; a picture that is zoomed further is stretched.</summary>
    const float LargestRasterInViews = 1.25f;
    const int NewRastersInAFrame = 4;

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly TintedRasters? tinted;
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice;
    Matrix3x2 localToDevice;
    float mostRasterPixels;
    bool mustNotStall;
    int rasterAllowance;

    // Until it is asked, the library does not use the processor's wider instructions, and draws at a third of the speed.
    static Painter() => SKGraphics.Init();

    /// <param name="drawsInMemory">True when the processor does the drawing, and not a graphics card.</param>
    internal Painter(bool drawsInMemory) => tinted = drawsInMemory ? new TintedRasters() : null;

    /// <summary>From local space to screen pixels.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            localToDevice = value * screenToDevice;
            SetCanvasMatrix(localToDevice);
        }
    }

    /// <summary>Multiplies the opacity of all that is drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The pixels of the output that one local unit covers, along each local axis.</summary>
    public Vector2 Density =>
        new(new Vector2(localToDevice.M11, localToDevice.M12).Length(), new Vector2(localToDevice.M21, localToDevice.M22).Length());

    /// <summary>Covers the whole view.</summary>
    public void Clear(Color color) => canvas.Clear(color.WithAlpha(1).ToSkia());

    public void Fill(Rect rect, Color color, float radius = 0) => DrawBox(rect, radius, Solid(color));

    /// <summary>Fills with a blend from the top edge to the bottom edge or, if horizontal, from left to right.</summary>
    public void FillGradient(Rect rect, Color from, Color to, float radius = 0, bool horizontal = false)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        // The shader spans a unit square, so one serves every box of these colours.
        Solid(Color.White).Shader = ColorEffects.Gradient(from.ToSkia(), to.ToSkia(), horizontal);
        SetCanvasMatrix(new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.X, rect.Y) * localToDevice);
        radius = Fitting(rect, radius);
        canvas.DrawRoundRect(new SKRect(0, 0, 1, 1), radius / rect.Width, radius / rect.Height, paint);
        SetCanvasMatrix(localToDevice);
        paint.Shader = null;
    }

    /// <summary>A line along the inside of a box's edge.</summary>
    public void Outline(Rect rect, Color color, float width, float radius = 0)
    {
        // With round joins, a square box would be drawn through a mask of its whole size, made anew whenever it moves.
        Stroke(color, width).StrokeJoin = radius > 0 ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        DrawBox(rect.Grown(-width / 2), radius - width / 2, paint);
    }

    public void Circle(Vector2 center, float radius, Color color) => canvas.DrawCircle(center.X, center.Y, radius, Solid(color));

    /// <summary>A line with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));

    /// <summary>Limits drawing to a box until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0)
    {
        canvas.Save();
        if (radius <= 0)
        {
            canvas.ClipRect(ToSkia(rect));
            return;
        }

        using var rounded = new SKRoundRect(ToSkia(rect), Fitting(rect, radius));
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    public void PopClip()
    {
        canvas.Restore();
        SetCanvasMatrix(localToDevice);
    }

    /// <summary>Starts a frame whose screen fills <paramref name="view"/> of the canvas.</summary>
    internal void Begin(SKCanvas target, SKRect view)
    {
        canvas = target;
        canvas.Save();
        canvas.ClipRect(view);
        screenToDevice = new Matrix3x2(view.Width / Screen.Width, 0, 0, -view.Height / Screen.Height, view.Left, view.Bottom);
        Matrix = Matrix3x2.Identity;
        Opacity = 1;
        mostRasterPixels = view.Width * view.Height * LargestRasterInViews;
        rasterAllowance = NewRastersInAFrame;
        mustNotStall = SpriteWarmUp.Worker != null;
    }

    internal void End() => canvas.RestoreToCount(1);

    void DrawBox(Rect rect, float radius, SKPaint with)
    {
        radius = Fitting(rect, radius);
        if (radius > 0)
            canvas.DrawRoundRect(ToSkia(rect), radius, radius, with);
        else
            canvas.DrawRect(ToSkia(rect), with);
    }

    SKPaint Solid(Color color)
    {
        paint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        paint.Style = SKPaintStyle.Fill;
        return paint;
    }

    SKPaint Stroke(Color color, float width)
    {
        Solid(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    void SetCanvasMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    static float Fitting(Rect rect, float radius) => Math.Min(radius, Math.Min(Math.Abs(rect.Width), Math.Abs(rect.Height)) / 2);

    static SKRect ToSkia(Rect rect) => new SKRect(rect.X, rect.Y, rect.XMax, rect.YMax).Standardized;
}
