using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Draws the running app: the world through its camera, then the canvases over it.</summary>
sealed class FrameRenderer(bool drawsInMemory)
{
    readonly Painter painter = new(drawsInMemory);

    /// <summary>Draws the screen into <paramref name="view"/> of the canvas, and nothing outside it.</summary>
    public void Draw(SKCanvas canvas, SKRect view) => Draw(canvas, view, tellsSky: false);

    /// <summary>Draws the screen, and answers the sky that its <see cref="Surround"/> backdrops make.</summary>
    public BarSky DrawTellingSky(SKCanvas canvas, SKRect view, BarSky darkness) => Draw(canvas, view, tellsSky: true, darkness);

    BarSky Draw(SKCanvas canvas, SKRect view, bool tellsSky, BarSky sky = default)
    {
        painter.Begin(canvas, view);
        try
        {
            var ground = OpaqueGround.Covering;
            if (ground == null)
            {
                WorldRenderers.Current.Draw(painter);
                var background = Camera.Main?.BackgroundColor;
                if (tellsSky)
                    sky = Surround.WorldSky ?? (background is { } color ? new BarSky(color, color) : sky);
            }

            CanvasRenderer.Draw(painter, ground?.Transform, tellsSky, ref sky);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            painter.End();
        }

        return sky;
    }
}
