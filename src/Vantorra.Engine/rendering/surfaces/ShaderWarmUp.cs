/*
 * Queues 75 sample drawings and draws one at each call of DrawNext, with a painter of its own.
 * Kinds holds 25 drawings, which each instance queues three times: plain, then at half opacity and
 * slightly enlarged, then at half opacity and turned. The shapes, colours and sprites that they
 * share are static and stay the same from sample to sample.
 */
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Draws a sample of each kind of thing, one in each of the first frames. The driver compiles a program for every new kind,
/// which takes longer than a frame, so that is best done while the splash stands still.
/// </summary>
sealed class ShaderWarmUp
{
    const float Radius = 24;

    static readonly SKRect View = SKRect.Create(PixelSize.Half.Width, PixelSize.Half.Height);
    /// <summary>
    /// Static fields are set from top to bottom, so Area and Tint must stay above Turned and
    /// Corners, which read them at once. The lambdas in Kinds read theirs only when a sample runs.
    /// </summary>
    static readonly Rect Area = new(100, 100, 300, 150);
    static readonly Color Tint = Color.Hex(0x8060C0);
    static readonly Matrix3x2 Grown = Matrix3x2.CreateScale(1.01f);
    static readonly Matrix3x2 Turned = Matrix3x2.CreateRotation(0.3f, Area.Center);
    static readonly Vertex[] Corners =
        [new(Area.Min, Tint), new(Area.Max, Color.Clear, Vector2.One), new(Area.PointAt(Anchor.TopLeft), Tint, Vector2.UnitY)];

    static readonly Sprite Picture = Disc("auto");
    static readonly Sprite Unfiltered = Disc("optimizeSpeed");

    /// <summary>
    /// An entry added here is drawn three times, as the queue also wraps it in Faded with each of
    /// the two matrices.
    /// </summary>
    static readonly Action<Painter>[] Kinds =
    [
        painter => painter.Fill(Area, Tint, Radius),
        painter => painter.Outline(Area, Tint, 6, Radius),
        painter => painter.FillGradient(Area, Color.White, Tint, Radius),
        painter => painter.Sprite(Picture, Area, Color.White),
        painter => painter.Sprite(Picture, Area, Tint),
        painter => painter.Sprite(Picture, Area, Tint, Look.Silhouette),
        painter => painter.Sprite(Picture, Area, Tint, Look.Greyscale),
        painter => DrawText(painter, 48),
        painter => painter.Fill(Area, Tint),
        painter => painter.Fill(Area, Tint, Area.Height),
        painter => painter.FillGradient(Area, Color.White, Tint),
        painter => painter.FillGradient(Area.Grown(0.5f), Color.White, Tint),
        painter => painter.Outline(Area, Tint, 6),
        painter => painter.Circle(Area.Center, Radius, Tint),
        painter => painter.Outline(Rect.Around(Area.Center, new Vector2(Area.Height)), Tint, 6, Area.Height),
        painter => painter.Line(Area.Min, Area.Max, 6, Tint),
        painter => painter.SlicedSprite(Picture, Area, 1, Color.White),
        painter => painter.SlicedSprite(Picture, Area, 1, Tint),
        painter => painter.TiledSprite(Picture, Area, Picture.PixelSize, Color.White),
        painter => painter.TiledSprite(Unfiltered, Area, Picture.PixelSize, Color.White),
        painter => painter.TiledSprite(Picture, Area, Picture.PixelSize with { X = Area.Width }, Color.White),
        painter => painter.TiledSprite(Picture, Area, Picture.PixelSize with { Y = Area.Height }, Color.White),
        painter => painter.Triangles(Corners, [0, 1, 2]),
        painter => painter.Triangles(Corners, [0, 1, 2], Picture),
        painter => DrawText(painter, 360),
    ];

    readonly Painter painter = new(drawsInMemory: false);
    readonly Queue<Action<Painter>> samples =
        new([.. Kinds, .. Kinds.Select(kind => Faded(kind, Grown)), .. Kinds.Select(kind => Faded(kind, Turned))]);

    /// <summary>False once all have been drawn.</summary>
    public bool DrawNext(SKCanvas canvas)
    {
        // The call that draws the last sample still returns true; the 76th finds the queue empty
        // and returns false without touching the canvas.
        if (!samples.TryDequeue(out var sample))
            return false;

        painter.Begin(canvas, View);
        sample(painter);
        painter.End();
        return true;
    }

    /// <summary>
    /// Matrix and opacity are state of the painter, so they are set when the sample runs, between
    /// Begin and End, and not when the queue is built.
    /// </summary>
    static Action<Painter> Faded(Action<Painter> kind, Matrix3x2 matrix) => painter =>
    {
        painter.Matrix = matrix;
        painter.Opacity = 0.5f;
        kind(painter);
    };

    static Sprite Disc(string rendering) => Sprite.FromSvg("sample", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-border="8 8 8 8" image-rendering="{rendering}">
          <circle cx="30" cy="30" r="28" fill="#FFF"/>
        </svg>
        """);

    /// <summary>
    /// MinSize stays 0, so the text block does not shrink the text to its box: at 360 a line is 432
    /// high, against the area's 150.
    /// </summary>
    static void DrawText(Painter painter, float size) =>
        painter.Text(new TextBlock { Text = "Go", Format = new TextFormat { Size = size } }, Area, Tint, new TextEffect(Tint, 0.1f));
}
