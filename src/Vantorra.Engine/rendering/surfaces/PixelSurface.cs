using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Pixels in memory, drawn without a graphics card: four bytes each (blue, green, red, alpha), top row first.</summary>
public sealed class PixelSurface : IDisposable
{
    const int QuickCompression = 3;

    readonly FrameRenderer renderer = new(drawsInMemory: true);
    readonly SKBitmap bitmap;
    readonly SKCanvas canvas;

    public PixelSurface(PixelSize size)
    {
        Size = size;
        bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
    }

    public PixelSize Size { get; }

    /// <summary>The first pixel's address, valid until the surface is disposed.</summary>
    public nint Pixels => bitmap.GetPixels();

    public int RowBytes => bitmap.RowBytes;

    internal SKBitmap Bitmap => bitmap;

    /// <summary>Draws the running app, letterboxed.</summary>
    public void DrawFrame() => new Letterbox(Size).Draw(renderer, canvas);

    /// <summary>Stretches one picture over a transparent surface.</summary>
    public void DrawSprite(Sprite sprite)
    {
        canvas.Clear(SKColors.Transparent);
        var image = sprite.Rasters.Exact(Size.Width / sprite.PixelSize.X);
        canvas.DrawImage(image, SKRect.Create(Size.Width, Size.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color ColorAt(int x, int y)
    {
        var pixel = bitmap.GetPixel(x, y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    /// <summary>Writes the file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }
}
