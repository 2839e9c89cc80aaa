using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Filters and shaders, kept so that a steady frame makes none.</summary>
static class ColorEffects
{
    const int MostKept = 2048;
    const int GradientSteps = 256;

    [ThreadStatic]
    static Dictionary<(uint Tint, Look Look), SKColorFilter>? tints;

    [ThreadStatic]
    static Dictionary<(uint From, uint To, bool Horizontal), SKShader>? gradients;

    [ThreadStatic]
    static Dictionary<(SKImage Image, SKFilterMode Filter, bool AcrossX, bool AcrossY), SKShader>? patterns;

    public static SKColorFilter? Tint(SKColor tint, Look look) => tint == SKColors.White && look == Look.Normal
        ? null
        : Kept(tints ??= [], (Tint: (uint)tint, Look: look), static key => key.Look switch
        {
            Look.Greyscale => SKColorFilter.CreateColorMatrix(GreyscaleMatrix(key.Tint)),
            Look.Silhouette => SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.SrcIn),
            _ => SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate),
        });

    /// <summary>Spans the unit square, y up: from its top to its bottom, or from left to right.</summary>
    public static SKShader Gradient(SKColor from, SKColor to, bool horizontal) =>
        Kept(
            gradients ??= [],
            (From: (uint)from, To: (uint)to, Horizontal: horizontal),
            static key => Strip(key.From, key.To, key.Horizontal));

    /// <summary>An axis that does not repeat keeps the opposite edge from bleeding in.</summary>
    public static SKShader Repeating(SKImage image, SKFilterMode filter, bool acrossX, bool acrossY) =>
        Kept(patterns ??= [], (Image: image, Filter: filter, AcrossX: acrossX, AcrossY: acrossY), static key => key.Image.ToShader(
            key.AcrossX ? SKShaderTileMode.Repeat : SKShaderTileMode.Decal,
            key.AcrossY ? SKShaderTileMode.Repeat : SKShaderTileMode.Mirror,
            new SKSamplingOptions(key.Filter)));

    /// <summary>A blend looked up in a row of pixels costs a fraction of one that is computed for each pixel that it covers.</summary>
    static SKShader Strip(SKColor from, SKColor to, bool horizontal)
    {
        var (width, height) = horizontal ? (GradientSteps, 1) : (1, GradientSteps);
        using var blend = SKShader.CreateLinearGradient(
            new SKPoint(0, height), horizontal ? new SKPoint(width, height) : SKPoint.Empty, [from, to], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        var opacity = from.Alpha == byte.MaxValue && to.Alpha == byte.MaxValue ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, opacity));
        surface.Canvas.DrawPaint(paint);
        using var strip = surface.Snapshot();
        return strip.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Nearest),
            SKMatrix.CreateScale(1f / width, 1f / height));
    }

    static T Kept<TKey, T>(Dictionary<TKey, T> kept, TKey key, Func<TKey, T> create) where TKey : notnull where T : IDisposable
    {
        if (kept.TryGetValue(key, out var known))
            return known;

        // Fading colours would otherwise pile up for ever.
        if (kept.Count == MostKept)
        {
            foreach (var old in kept.Values)
                old.Dispose();
            kept.Clear();
        }

        return kept[key] = create(key);
    }

    static float[] GreyscaleMatrix(SKColor tint) => [.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0];

    static float[] Row(byte channel) => [0.3f * channel / 255, 0.59f * channel / 255, 0.11f * channel / 255, 0, 0];
}
