/*
 * Lays the images out row by row in a grid of equal cells on one bitmap, scales each to fit its
 * cell undistorted, and saves the result as a PNG.
 */
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Many screenshots, small and side by side, each over its file's name.</summary>
public static class ContactSheet
{
    const int CellWidth = 270;
    const int CellHeight = 480;
    const int Gap = 12;
    const int CaptionHeight = 28;
    const float CaptionSize = 16;

    static readonly SKColor Paper = new(0x12, 0x0E, 0x2B);

    public static void Save(string path, IReadOnlyList<string> pngFiles)
    {
        // Cells are nearly twice as tall as wide, so about twice as many columns as rows keeps the
        // sheet roughly square: 5 files give 4 columns and 2 rows. The minimum of 1 keeps an empty
        // list from dividing by zero below.
        int columns = Math.Max(1, Math.Min(pngFiles.Count, (int)Math.Ceiling(Math.Sqrt(2.0 * pngFiles.Count))));
        int rows = (pngFiles.Count + columns - 1) / columns;
        var pitch = new SKSizeI(CellWidth + Gap, CellHeight + CaptionHeight + Gap);
        // Each pitch includes the gap after its cell, so the extra Gap is the left and top margin.
        using var sheet = new PixelSurface(new PixelSize(Gap + columns * pitch.Width, Gap + rows * pitch.Height));
        using var canvas = new SKCanvas(sheet.Bitmap);
        using var typeface = SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("fonts/Bold.ttf"));
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        canvas.Clear(Paper);
        foreach (var (index, file) in pngFiles.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, CellWidth, CellHeight);
            using var image = SKImage.FromEncodedData(file);
            canvas.DrawImage(image, cell.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The y is the text's baseline, 20 below the cell, which leaves 8 of the caption's 28
            // for descenders.
            canvas.DrawText(
                Path.GetFileNameWithoutExtension(file),
                cell.MidX,
                cell.Bottom + CaptionSize + 4,
                SKTextAlign.Center,
                font,
                ink);
        }

        sheet.SavePng(path);
    }
}
