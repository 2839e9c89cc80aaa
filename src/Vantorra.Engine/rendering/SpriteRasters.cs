using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>The rasters of one sprite, in steps of size. A density is a raster's pixels to each of the sprite's own.</summary>
sealed class SpriteRasters(Sprite sprite)
{
    const int StepsPerDoubling = 4;
    const int LargestSide = 2048;
    const int SmallestSide = 16;

    /// <summary>A raster of this many pixels takes about a millisecond.</summary>
    const float QuickPixels = 200 * 200;

    readonly ConcurrentDictionary<int, SKImage> rasters = new();
    Task? sharpening;

    /// <summary>A raster of at least this density, however long it takes.</summary>
    public SKImage Exact(float density)
    {
        int step = StepOf(density);
        return Find(step) ?? Make(step);
    }

    /// <summary>The same if that is quick. If not, a coarser raster stands in for the few frames that another thread needs.</summary>
    /// <param name="allowance">How many rasters this frame may still make. With none left, a picture that has none yet waits: null.</param>
    public SKImage? AtOnce(float density, ref int allowance)
    {
        int step = StepOf(density);
        if (Find(step) is { } known)
            return known;

        int quickStep = StepOf(MathF.Sqrt(QuickPixels / (sprite.PixelSize.X * sprite.PixelSize.Y)));
        var (coarser, standIn) = LargestBelow(step);
        if (allowance <= 0 || coarser >= quickStep)
        {
            // A picture that has only just outgrown its raster is likely to grow on.
            Sharpen(coarser == step - 1 ? step + 1 : step);
            return standIn ?? Smallest();
        }

        allowance--;
        if (step > quickStep)
            Sharpen(step);
        return Make(Math.Min(step, quickStep));
    }

    int StepOf(float density)
    {
        float side = Math.Max(sprite.PixelSize.X, sprite.PixelSize.Y);
        return (int)MathF.Ceiling(MathF.Log2(Math.Clamp(density * side, SmallestSide, LargestSide) / side) * StepsPerDoubling - 0.01f);
    }

    // A growing or shrinking picture passes through many sizes; a slightly larger raster serves as well as a new one.
    SKImage? Find(int step)
    {
        for (int larger = step; larger < step + StepsPerDoubling; larger++)
        {
            if (rasters.TryGetValue(larger, out var known))
                return known;
        }

        return null;
    }

    (int Step, SKImage? Raster) LargestBelow(int step)
    {
        for (int coarser = step - 1; coarser >= StepOf(0); coarser--)
        {
            if (rasters.TryGetValue(coarser, out var known))
                return (coarser, known);
        }

        return (int.MinValue, null);
    }

    SKImage? Smallest() => rasters.IsEmpty ? null : rasters[rasters.Keys.Min()];

    SKImage Make(int step) =>
        rasters.GetOrAdd(step, static (step, sprite) => sprite.Rasterise(MathF.Pow(2, (float)step / StepsPerDoubling)), sprite);

    // It is not tried again after a failure; a broken picture is reported when a frame makes its raster.
    void Sharpen(int step)
    {
        if (sharpening is null or { IsCompletedSuccessfully: true })
            sharpening = Task.Run(() => Make(step));
    }
}
