/*
 * Draws frames either into a window or into a pixel surface in memory, as chosen once in the
 * constructor. Only the fields of the chosen way are set, and the null checks in Draw and Dispose
 * pick it out.
 */
namespace Vantorra.Workbench;

/// <summary>Where measured frames are drawn: a real window, or memory.</summary>
sealed class BenchOutput : IDisposable
{
    readonly VideoSystem? video;
    readonly GameWindow? window;
    readonly PixelSurface? pixels;

    public BenchOutput(PixelSize size, bool inWindow)
    {
        if (!inWindow)
        {
            pixels = new PixelSurface(size);
            return;
        }

        video = new VideoSystem();
        window = new GameWindow(size, waitsForDisplay: false);
    }

    public string Kind => window == null ? "memory" : window.UsesOpenGl ? "window, OpenGL" : "window, software";

    public void Draw()
    {
        window?.ShowFrame();
        pixels?.DrawFrame();
    }

    public void Dispose()
    {
        // The window goes before the video system, the reverse of the order in which they were
        // made.
        pixels?.Dispose();
        window?.Dispose();
        video?.Dispose();
    }
}
