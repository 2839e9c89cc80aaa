using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Copies of rasters with a tint baked in. The processor draws a plain upright image four times as fast as a filtered one.
/// </summary>
sealed class TintedRasters
{
    const long MostBytes = 32 * 1024 * 1024;
    const int MostCopies = 1024;

    readonly Dictionary<(SKImage Image, uint Tint, Look Look), SKImage> copies = [];
    readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    long bytes;

    public SKImage Of(SKImage image, SKColor tint, Look look)
    {
        if (tint == SKColors.White && look == Look.Normal)
            return image;
        if (copies.TryGetValue((image, (uint)tint, look), out var known))
            return known;

        // Fading colours would otherwise pile up for ever.
        if (bytes > MostBytes || copies.Count == MostCopies)
            Clear();

        using var surface = SKSurface.Create(image.Info);
        paint.ColorFilter = ColorEffects.Tint(tint, look);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        bytes += image.Info.BytesSize;
        return copies[(image, (uint)tint, look)] = surface.Snapshot();
    }

    void Clear()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
        bytes = 0;
    }
}
