using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Where the game's screen lies in an output of any shape: as large as fits, centred, with bars beside it. The bars
/// carry on the screen's backdrop, mirrored across its edges and dimmed, so that the screen still reads as the game.
/// </summary>
public readonly struct Letterbox
{
    static readonly SKColor BarColor = new(0x12, 0x0E, 0x2B);
    static readonly SKColor BarDim = BarColor.WithAlpha(110);
    static readonly SKColor EdgeShadow = BarColor.WithAlpha(150);

    /// <summary>Beyond this many mirrored copies a side of a very wide or very tall output keeps the plain colour.</summary>
    const int MostCopies = 3;

    /// <summary>Of the view's shorter side.</summary>
    const float ShadowShare = 0.04f;

    static readonly AppLocal<SKPictureRecorder> recorder = new(() => new SKPictureRecorder());

    readonly PixelSize output;
    readonly SKRect view;

    public Letterbox(PixelSize output)
    {
        this.output = output;
        float scale = Math.Min(output.Width / Screen.Size.X, output.Height / Screen.Size.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
        view = SKRect.Create(MathF.Floor((output.Width - size.X) / 2), MathF.Floor((output.Height - size.Y) / 2), size.X, size.Y);
    }

    bool IsWide => view.Left >= 1 || view.Right <= output.Width - 1;

    bool IsTall => view.Top >= 1 || view.Bottom <= output.Height - 1;

    /// <summary>From the output's pixels, counted from the top left, to the game's screen pixels, y up.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new Vector2((point.X - view.Left) / view.Width, (view.Bottom - point.Y) / view.Height) * Screen.Size;

    internal void Draw(FrameRenderer renderer, SKCanvas canvas)
    {
        if (!IsWide && !IsTall)
        {
            renderer.Draw(canvas, view);
            return;
        }

        canvas.Clear(BarColor);
        var recording = recorder.Value;
        renderer.Draw(canvas, view, recording.BeginRecording(view));
        using var backdrop = recording.EndRecording();
        for (int copy = 1; copy <= MostCopies; copy++)
        {
            foreach (var (area, mirror) in Copies(copy))
            {
                if (area.IsEmpty)
                    continue;
                canvas.Save();
                canvas.ClipRect(area);
                canvas.SetMatrix(mirror);
                canvas.DrawPicture(backdrop);
                canvas.Restore();
            }
        }

        DimBars(canvas);
    }

    /// <summary>
    /// The areas of the n-th copy on either side, each with the matrix that lays the view onto it: the first is mirrored
    /// across the view's edge, the second across the first's far edge, and so on.
    /// </summary>
    (SKRect Area, SKMatrix Mirror)[] Copies(int n)
    {
        bool flips = n % 2 == 1;
        var bounds = SKRect.Create(output.Width, output.Height);
        if (IsWide)
        {
            float w = view.Width;
            var before = SKRect.Intersect(bounds, new SKRect(view.Left - n * w, view.Top, view.Left - (n - 1) * w, view.Bottom));
            var after = SKRect.Intersect(bounds, new SKRect(view.Right + (n - 1) * w, view.Top, view.Right + n * w, view.Bottom));
            return
            [
                (before, flips ? FlipX(2 * view.Left - (n - 1) * w) : SKMatrix.CreateTranslation(-n * w, 0)),
                (after, flips ? FlipX(view.Right + view.Left + n * w) : SKMatrix.CreateTranslation(n * w, 0)),
            ];
        }

        float h = view.Height;
        var above = SKRect.Intersect(bounds, new SKRect(view.Left, view.Top - n * h, view.Right, view.Top - (n - 1) * h));
        var below = SKRect.Intersect(bounds, new SKRect(view.Left, view.Bottom + (n - 1) * h, view.Right, view.Bottom + n * h));
        return
        [
            (above, flips ? FlipY(2 * view.Top - (n - 1) * h) : SKMatrix.CreateTranslation(0, -n * h)),
            (below, flips ? FlipY(view.Bottom + view.Top + n * h) : SKMatrix.CreateTranslation(0, n * h)),
        ];
    }

    /// <summary>x' = sum - x: a mirror about the vertical line at half the sum.</summary>
    static SKMatrix FlipX(float sum) => new(-1, 0, sum, 0, 1, 0, 0, 0, 1);

    /// <summary>y' = sum - y.</summary>
    static SKMatrix FlipY(float sum) => new(1, 0, 0, 0, -1, sum, 0, 0, 1);

    /// <summary>The bars sit back behind a soft shadow, so that the screen's own edge stays plain to see.</summary>
    void DimBars(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = BarDim };
        float shadow = MathF.Max(1, MathF.Min(view.Width, view.Height) * ShadowShare);
        if (IsWide)
        {
            canvas.DrawRect(new SKRect(0, 0, view.Left, output.Height), paint);
            canvas.DrawRect(new SKRect(view.Right, 0, output.Width, output.Height), paint);
            Shadow(canvas, paint, new SKPoint(view.Left, 0), new SKPoint(view.Left - shadow, 0));
            Shadow(canvas, paint, new SKPoint(view.Right, 0), new SKPoint(view.Right + shadow, 0));
            return;
        }

        canvas.DrawRect(new SKRect(0, 0, output.Width, view.Top), paint);
        canvas.DrawRect(new SKRect(0, view.Bottom, output.Width, output.Height), paint);
        Shadow(canvas, paint, new SKPoint(0, view.Top), new SKPoint(0, view.Top - shadow));
        Shadow(canvas, paint, new SKPoint(0, view.Bottom), new SKPoint(0, view.Bottom + shadow));
    }

    /// <summary>Fades from the view's edge at <paramref name="from"/> out into the bar, which ends at <paramref name="to"/>.</summary>
    void Shadow(SKCanvas canvas, SKPaint paint, SKPoint from, SKPoint to)
    {
        var area = new SKRect(
            from.X == to.X ? 0 : MathF.Min(from.X, to.X),
            from.Y == to.Y ? 0 : MathF.Min(from.Y, to.Y),
            from.X == to.X ? output.Width : MathF.Max(from.X, to.X),
            from.Y == to.Y ? output.Height : MathF.Max(from.Y, to.Y));
        using var fade = SKShader.CreateLinearGradient(from, to, [EdgeShadow, EdgeShadow.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Color = SKColors.White;
        paint.Shader = fade;
        canvas.DrawRect(area, paint);
        paint.Shader = null;
    }
}
