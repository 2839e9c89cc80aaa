using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vantorra.Engine;

/// <summary>
/// A vector picture, rasterised once for each size at which it is drawn. The SVG's root gives its size in pixels and may
/// carry data-ppu (pixels to a world unit, 100), data-pivot ("x y" as fractions, y up) and data-border ("left top right bottom").
/// </summary>
public sealed class Sprite
{
    const int SizesPerDoubling = 4;
    const int LargestSide = 2048;
    const int SmallestSide = 16;

    readonly Func<string> readSvg;
    readonly Lazy<Metrics> metrics;
    readonly Lazy<SKSvg> drawing;
    readonly ConcurrentDictionary<int, SKImage> rasters = new();

    Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        this.readSvg = readSvg;
        metrics = new Lazy<Metrics>(ReadMetrics);
        drawing = new Lazy<SKSvg>(Parse);
    }

    public string Name { get; }

    public Vector2 PixelSize => metrics.Value.Size;

    public float PixelsPerUnit => metrics.Value.PixelsPerUnit;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    public Vector2 Pivot => metrics.Value.Pivot;

    /// <summary>The edges, in pixels, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border => metrics.Value.Border;

    /// <summary>The text is not asked for until the sprite is measured or drawn.</summary>
    public static Sprite FromSvg(string name, Func<string> readSvg) => new(name, readSvg);

    /// <summary>Parses the picture now, so that its first drawing is quick. Safe from any thread; throws when it is broken.</summary>
    public void Warm() => _ = (metrics.Value, drawing.Value);

    public override string ToString() => Name;

    /// <summary>A raster with at least <paramref name="density"/> pixels to each of the sprite's own.</summary>
    internal SKImage Raster(float density)
    {
        float side = Math.Max(PixelSize.X, PixelSize.Y);
        int step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(density * side, SmallestSide, LargestSide) / side) * SizesPerDoubling - 0.01f);

        // A growing or shrinking picture passes through many sizes; a slightly larger raster serves as well as a new one.
        for (int larger = step; larger < step + SizesPerDoubling; larger++)
        {
            if (rasters.TryGetValue(larger, out var known))
                return known;
        }

        return rasters.GetOrAdd(step, static (step, sprite) => sprite.Rasterise(MathF.Pow(2, (float)step / SizesPerDoubling)), this);
    }

    SKImage Rasterise(float density)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(PixelSize * density));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(size.X / PixelSize.X, size.Y / PixelSize.Y);
        surface.Canvas.DrawPicture(drawing.Value.Picture);
        return surface.Snapshot();
    }

    SKSvg Parse()
    {
        var svg = new SKSvg();
        return svg.FromSvg(readSvg()) == null ? throw Broken("it cannot be drawn") : svg;
    }

    Metrics ReadMetrics()
    {
        try
        {
            using var root = XmlReader.Create(new StringReader(readSvg()));
            root.MoveToContent();
            float[] pivot = Numbers(root, "data-pivot") ?? [0.5f, 0.5f];
            float[] border = Numbers(root, "data-border") ?? [0, 0, 0, 0];
            return Numbers(root, "width") is [> 0 and var width] && Numbers(root, "height") is [> 0 and var height]
                ? new Metrics(new Vector2(width, height), Numbers(root, "data-ppu")?[0] ?? 100, new Vector2(pivot[0], pivot[1]), new Insets(border[0], border[1], border[2], border[3]))
                : throw Broken("its root needs a width and a height");
        }
        catch (Exception exception) when (exception is XmlException or FormatException or IndexOutOfRangeException)
        {
            throw Broken(exception.Message);
        }
    }

    static float[]? Numbers(XmlReader element, string attribute) => element.GetAttribute(attribute)?
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    ContentException Broken(string problem) => new($"The picture \"{Name}\" is broken: {problem}");

    sealed record Metrics(Vector2 Size, float PixelsPerUnit, Vector2 Pivot, Insets Border);
}
