using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vantorra.Engine;

/// <summary>
/// A vector picture, rasterised once for each size at which it is drawn. The SVG's root gives its size in pixels and may
/// carry data-ppu (pixels to a world unit, 100), data-pivot ("x y" as fractions, y up) and data-border ("left top right bottom").
/// A large picture with no edges to speak of is drawn twice as fast with image-rendering="optimizeSpeed" there.
/// </summary>
public sealed class Sprite
{
    readonly Func<string> readSvg;
    readonly Lazy<Metrics> metrics;
    readonly Lazy<SKPicture> drawing;

    Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        this.readSvg = readSvg;
        metrics = new Lazy<Metrics>(ReadMetrics);
        drawing = new Lazy<SKPicture>(Parse);
        Rasters = new SpriteRasters(this);
    }

    public string Name { get; }

    public Vector2 PixelSize => metrics.Value.Size;

    public float PixelsPerUnit => metrics.Value.PixelsPerUnit;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    public Vector2 Pivot => metrics.Value.Pivot;

    /// <summary>The edges, in pixels, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border => metrics.Value.Border;

    internal SKFilterMode Filter => metrics.Value.Filter;

    internal SpriteRasters Rasters { get; }

    /// <summary>The text is not asked for until the sprite is measured or drawn.</summary>
    public static Sprite FromSvg(string name, Func<string> readSvg) => new(name, readSvg);

    /// <summary>Parses the picture now, so that its first drawing is quick. Safe from any thread; throws when it is broken.</summary>
    public void Warm() => _ = (metrics.Value, drawing.Value);

    public override string ToString() => Name;

    internal SKImage Rasterise(float density)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(PixelSize * density));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(size.X / PixelSize.X, size.Y / PixelSize.Y);
        surface.Canvas.DrawPicture(drawing.Value);
        return surface.Snapshot();
    }

    // Only the drawing commands are kept: the parsed documents would be half of the heap, for every collection to walk through.
    SKPicture Parse()
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(readSvg()) ?? throw Broken("it cannot be drawn");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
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
                ? new Metrics(
                    new Vector2(width, height),
                    Numbers(root, "data-ppu")?[0] ?? 100,
                    new Vector2(pivot[0], pivot[1]),
                    new Insets(border[0], border[1], border[2], border[3]),
                    root.GetAttribute("image-rendering") == "optimizeSpeed" ? SKFilterMode.Nearest : SKFilterMode.Linear)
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

    sealed record Metrics(Vector2 Size, float PixelsPerUnit, Vector2 Pivot, Insets Border, SKFilterMode Filter);
}
