using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Where the game's screen lies in an output of any shape: as large as fits, centred, with bars beside it.</summary>
public readonly struct Letterbox
{
    static readonly SKColor BarColor = new(0x12, 0x0E, 0x2B);

    readonly PixelSize output;
    readonly SKRect view;

    public Letterbox(PixelSize output)
    {
        this.output = output;
        float scale = Math.Min(output.Width / Screen.Size.X, output.Height / Screen.Size.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
        view = SKRect.Create(MathF.Floor((output.Width - size.X) / 2), MathF.Floor((output.Height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>From the output's pixels, counted from the top left, to the game's screen pixels, y up.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new Vector2((point.X - view.Left) / view.Width, (view.Bottom - point.Y) / view.Height) * Screen.Size;

    internal void Draw(FrameRenderer renderer, SKCanvas canvas)
    {
        if (view.Width < output.Width || view.Height < output.Height)
            canvas.Clear(BarColor);
        renderer.Draw(canvas, view);
    }
}
