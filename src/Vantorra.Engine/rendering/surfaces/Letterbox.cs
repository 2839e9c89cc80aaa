using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Where the game's screen lies in an output of any shape: as large as fits, centred, with bars beside it. The bars carry
/// on the sky of the screen's backdrop, dimmed, so that a wide or tall window still reads as one scene.
/// </summary>
public readonly struct Letterbox
{
    static readonly Color BarColor = Color.FromBytes(0x12, 0x0E, 0x2B);

    /// <summary>How much of the bar colour is laid over the sky that the bars carry on.</summary>
    const float Dimming = 0.45f;

    /// <summary>The shadow by the screen's edge, as a share of the screen's shorter side.</summary>
    const float ShadowShare = 0.04f;

    const float ShadowOpacity = 0.6f;

    /// <summary>The steps of a side bar's blend from the sky's top to its bottom.</summary>
    const int Bands = 48;

    static readonly AppLocal<SKPaint> paints = new(() => new SKPaint());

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

        var sky = renderer.DrawTellingSky(canvas, view, new BarSky(BarColor, BarColor)).Under((BarColor, BarColor), Dimming);
        var paint = paints.Value;
        float shadow = MathF.Max(1, MathF.Min(view.Width, view.Height) * ShadowShare);
        if (IsWide)
        {
            // Bands of solid colour, each cleared through a clip: both a raster and a graphics card clear far faster than
            // they blend, and dimmed the bands show no steps.
            for (int band = 0; band < Bands; band++)
            {
                var color = Color.Lerp(sky.Top, sky.Bottom, (band + 0.5f) / Bands).ToSkia();
                float top = band == 0 ? 0 : view.Top + view.Height * band / Bands;
                float bottom = band == Bands - 1 ? output.Height : view.Top + view.Height * (band + 1) / Bands;
                Clear(canvas, new SKRect(0, top, view.Left, bottom), color);
                Clear(canvas, new SKRect(view.Right, top, output.Width, bottom), color);
            }

            Shadow(canvas, paint, new SKPoint(view.Left, 0), new SKPoint(view.Left - shadow, 0));
            Shadow(canvas, paint, new SKPoint(view.Right, 0), new SKPoint(view.Right + shadow, 0));
        }
        else
        {
            Clear(canvas, new SKRect(0, 0, output.Width, view.Top), sky.Top.ToSkia());
            Clear(canvas, new SKRect(0, view.Bottom, output.Width, output.Height), sky.Bottom.ToSkia());
            Shadow(canvas, paint, new SKPoint(0, view.Top), new SKPoint(0, view.Top - shadow));
            Shadow(canvas, paint, new SKPoint(0, view.Bottom), new SKPoint(0, view.Bottom + shadow));
        }

        paint.Shader = null;
    }

    static void Clear(SKCanvas canvas, SKRect area, SKColor color)
    {
        if (area.IsEmpty)
            return;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(color);
        canvas.Restore();
    }

    /// <summary>Fades from the screen's edge at <paramref name="from"/> out into the bar, as far as <paramref name="to"/>.</summary>
    void Shadow(SKCanvas canvas, SKPaint paint, SKPoint from, SKPoint to)
    {
        var area = new SKRect(
            from.X == to.X ? 0 : MathF.Min(from.X, to.X),
            from.Y == to.Y ? 0 : MathF.Min(from.Y, to.Y),
            from.X == to.X ? output.Width : MathF.Max(from.X, to.X),
            from.Y == to.Y ? output.Height : MathF.Max(from.Y, to.Y));
        var dark = BarColor.WithAlpha(ShadowOpacity).ToSkia();
        using var fade = SKShader.CreateLinearGradient(from, to, [dark, dark.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        paint.Color = SKColors.White;
        canvas.DrawRect(area, paint);
    }
}
