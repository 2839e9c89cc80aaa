using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Draws the running app: the world through its camera, then the canvases over it.</summary>
sealed class FrameRenderer(bool drawsInMemory)
{
    readonly Painter painter = new(drawsInMemory);

    /// <summary>
    /// Draws the screen into <paramref name="view"/> of the canvas, and nothing outside it. What lies in a
    /// <see cref="Surround"/> is drawn on <paramref name="echo"/> as well.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect view, SKCanvas? echo = null)
    {
        painter.Begin(canvas, view, echo);
        try
        {
            var ground = OpaqueGround.Covering;
            if (ground == null)
                WorldRenderers.Current.Draw(painter);

            CanvasRenderer.Draw(painter, ground?.Transform);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            painter.End();
        }
    }
}
