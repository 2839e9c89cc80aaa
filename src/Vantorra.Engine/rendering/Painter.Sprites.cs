/*
 * Draws sprites and triangle meshes on the Skia canvas. Each sprite method asks RasterFor for an
 * image of fitting resolution and draws nothing if there is none. BeginImage then sets the shared
 * paint and maps the unit square onto the box, and EndImage must follow, or the tint and matrix
 * would leak into later drawing. Triangles takes its own path, with vertices already in local
 * space and no change of matrix.
 */
using SkiaSharp;

namespace Vantorra.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// Keyed by length in vertices and refilled on each call, so nothing in them outlives a draw.
    /// </summary>
    readonly Dictionary<int, (SKPoint[] Points, SKPoint[] Uvs, SKColor[] Colors)> triangleBuffers = [];

    /// <summary>Stretches a sprite over a box; a negative width or height mirrors it.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color tint, Look look = Look.Normal)
    {
        if (RasterFor(sprite, Vector2.Abs(rect.Size)) is not { } image)
            return;

        image = BeginImage(image, rect, tint, look);
        canvas.DrawImage(image, new SKRect(0, 0, 1, 1), new SKSamplingOptions(sprite.Filter), paint);
        EndImage();
    }

    /// <summary>Stretches only the middle of a sprite; its border is drawn with <paramref name="unitsPerPixel"/>.</summary>
    public void SlicedSprite(Sprite sprite, Rect rect, float unitsPerPixel, Color tint, Look look = Look.Normal)
    {
        // A mirrored box has negative sides, but the pixel counts below need magnitudes; a zero
        // side would make the scale divide by zero.
        var size = Vector2.Abs(rect.Size);
        if (size.X == 0 || size.Y == 0 || RasterFor(sprite, sprite.PixelSize * unitsPerPixel) is not { } image)
            return;

        var border = sprite.Border;
        var scale = new Vector2(image.Width, image.Height) / sprite.PixelSize;
        var middle = SKRectI.Round(new SKRect(
            border.Left * scale.X, border.Top * scale.Y, image.Width - border.Right * scale.X, image.Height - border.Bottom * scale.Y));
        // The box measured in raster pixels, so that borders keep their size however far the box
        // stretches. A box 4 wide at 0.01 units per pixel spans 400 sprite pixels, or 200 of a
        // half-scale raster.
        var pixels = size / unitsPerPixel * scale;
        image = BeginImage(image, rect, tint, look);
        canvas.Scale(1 / pixels.X, 1 / pixels.Y);
        canvas.DrawImageNinePatch(image, middle, new SKRect(0, 0, pixels.X, pixels.Y), SKFilterMode.Linear, paint);
        EndImage();
    }

    /// <summary>Repeats a sprite over a box, from its lower-left corner.</summary>
    public void TiledSprite(Sprite sprite, Rect rect, Vector2 tileSize, Color tint, Look look = Look.Normal)
    {
        if (tileSize.X <= 0 || tileSize.Y <= 0 || RasterFor(sprite, tileSize) is not { } image)
            return;

        var pixels = new Vector2(image.Width, image.Height);
        // A box 3 wide with tiles 1 wide and a 64-pixel image covers 192 pixels, which is three
        // repeats.
        var covered = Vector2.Abs(rect.Size) / tileSize * pixels;
        if (covered.X == 0 || covered.Y == 0)
            return;

        image = BeginImage(image, rect, tint, look);
        // Moves the origin to the box's lower edge, so that the tiles start there and any cut tile
        // is at the top.
        canvas.Translate(0, 1);
        canvas.Scale(1 / covered.X, 1 / covered.Y);
        // The half pixel absorbs rounding, so a box one tile wide does not count as repeating.
        paint.Shader = ColorEffects.Repeating(image, sprite.Filter, covered.X > pixels.X + 0.5f, covered.Y > pixels.Y + 0.5f);
        canvas.DrawRect(new SKRect(0, -covered.Y, covered.X, 0), paint);
        paint.Shader = null;
        EndImage();
    }

    /// <summary>Draws triangles, three indices to each, in their vertices' colours, times the sprite's if one is given.</summary>
    public void Triangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Sprite? sprite = null)
    {
        if (indices.Length < 3)
            return;

        // The library takes whole arrays, so keep a few sizes and pad with empty triangles.
        int capacity = (int)BitOperations.RoundUpToPowerOf2((uint)indices.Length / 3) * 3;
        // Five triangles round up to eight, a buffer of 24 vertices.
        if (!triangleBuffers.TryGetValue(capacity, out var buffer))
            triangleBuffers[capacity] = buffer = (new SKPoint[capacity], new SKPoint[capacity], new SKColor[capacity]);

        var image = sprite?.Rasters.Exact(1);
        for (int i = 0; i < capacity; i++)
        {
            // Past the end the last index repeats, and a triangle with three equal corners covers
            // nothing.
            var vertex = vertices[indices[Math.Min(i, indices.Length - 1)]];
            buffer.Points[i] = new SKPoint(vertex.Position.X, vertex.Position.Y);
            buffer.Colors[i] = vertex.Color.ToSkia();
            if (image != null)
                buffer.Uvs[i] = new SKPoint(vertex.Uv.X * image.Width, (1 - vertex.Uv.Y) * image.Height);
        }

        Solid(Color.White).Shader = image == null ? null : ColorEffects.Repeating(image, SKFilterMode.Linear, true, true);
        // Skia copies the arrays, so the buffers are free for the next call.
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, buffer.Points, image == null ? null : buffer.Uvs, buffer.Colors);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    SKImage? RasterFor(Sprite sprite, Vector2 size)
    {
        // Raster pixels wanted per sprite pixel, by the more demanding axis. A scale of s makes s
        // squared times the sprite's area in pixels, hence the square root in the cap.
        var density = size * Density / sprite.PixelSize;
        float wanted = Math.Min(Math.Max(density.X, density.Y), MathF.Sqrt(mostRasterPixels / (sprite.PixelSize.X * sprite.PixelSize.Y)));
        return mustNotStall ? sprite.Rasters.AtOnce(wanted, ref rasterAllowance) : sprite.Rasters.Exact(wanted);
    }

    /// <summary>Maps the unit square, y down like an image, onto the box, and answers the image to draw there.</summary>
    SKImage BeginImage(SKImage image, Rect rect, Color tint, Look look)
    {
        Solid(Color.White.WithAlpha(tint.A)).IsAntialias = false;
        // The flip puts the image's top-left corner at the box's left and YMax: for a box at (2,
        // 3) sized 4 by 1, (0, 0) lands on (2, 4) and (1, 1) on (6, 3).
        SetCanvasMatrix(new Matrix3x2(rect.Width, 0, 0, -rect.Height, rect.X, rect.YMax) * localToDevice);

        // Opacity is already in the paint, so leaving it out here avoids applying it twice and
        // lets a fading sprite keep one cached filter.
        var color = tint.WithAlpha(1).ToSkia();
        if (tinted != null && localToDevice is { M12: 0, M21: 0 })
            return tinted.Of(image, color, look);

        paint.ColorFilter = ColorEffects.Tint(color, look);
        return image;
    }

    /// <summary>
    /// Resetting the matrix also undoes any scaling or shifting done since BeginImage.
    /// </summary>
    void EndImage()
    {
        paint.ColorFilter = null;
        paint.IsAntialias = true;
        SetCanvasMatrix(localToDevice);
    }
}
