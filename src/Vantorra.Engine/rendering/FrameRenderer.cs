using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Draws the running app: the world through its camera, then the canvases over it.</summary>
sealed class FrameRenderer(bool drawsInMemory)
{
    readonly Painter painter = new(drawsInMemory);

    /// <summary>Draws the screen into <paramref name="view"/> of the canvas, and nothing outside it.</summary>
    public void Draw(SKCanvas canvas, SKRect view)
    {
        painter.Begin(canvas, view);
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
