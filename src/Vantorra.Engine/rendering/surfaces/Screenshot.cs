namespace Vantorra.Engine;

/// <summary>Pictures of the running app, with or without a window.</summary>
public static class Screenshot
{
    /// <summary>Draws the app as it is now into a PNG file, 540x960 unless a size is given.</summary>
    public static void Save(string path, PixelSize? size = null)
    {
        using var surface = Take(size);
        surface.SavePng(path);
    }

    public static PixelSurface Take(PixelSize? size = null)
    {
        var surface = new PixelSurface(size ?? PixelSize.Half);
        surface.DrawFrame();
        return surface;
    }
}
