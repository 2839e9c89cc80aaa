/*
 * Draws laid-out text and clips drawing to a sector. Text draws in passes, each over the last:
 * outlines, then glyphs with their underlines, then inline sprites. The glyph passes need a canvas
 * matrix flipped to y down, and the sprites need the local one back. All inks are the painter's
 * one shared paint, so an ink holds only until the next Solid or Stroke.
 */
using SkiaSharp;

namespace Vantorra.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// Both are fractions of the font size: at size 50 the underline starts 6 below the baseline
    /// and is 3 thick.
    /// </summary>
    const float UnderlineDepth = 0.12f;
    const float UnderlineWidth = 0.06f;

    /// <summary>Draws a text in a box. Its font size is in local units, so scale the matrix down for text in the world.</summary>
    public void Text(TextBlock text, Rect box, Color color, TextEffect? effect = null)
    {
        var setting = text.SetIn(box);
        var origin = text.OriginIn(box);

        // Glyphs are drawn y down.
        SetCanvasMatrix(new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y) * localToDevice);
        if (effect != null)
            DrawOutline(setting, effect, color.A);
        foreach (var run in setting.Runs)
        {
            if (run.Glyphs == null)
                continue;

            // A run's own colour still fades with the text: 0.5 of its own times 0.5 gives 0.25.
            var ink = Solid(run.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
            canvas.DrawText(run.Glyphs, 0, -run.Baseline.Y, ink);
            if (run.Style.Underline)
                canvas.DrawRect(
                    run.Area.X,
                    setting.FontSize * UnderlineDepth - run.Baseline.Y,
                    run.Area.Width,
                    setting.FontSize * UnderlineWidth,
                    ink);
        }

        SetCanvasMatrix(localToDevice);
        foreach (var run in setting.Runs)
        {
            if (run.Sprite == null)
                continue;

            var size = new Vector2(run.Area.Width, setting.FontSize * run.Style.Scale * TextAtom.SpriteHeight);
            Sprite(run.Sprite, Rect.Around(origin + run.Area.Center, size), Color.White.WithAlpha(color.A));
        }
    }

    /// <summary>Limits drawing to a slice of the box, clockwise from the top, until <see cref="PopClip"/>.</summary>
    public void PushSectorClip(Rect rect, float fraction)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, rect.Center.Y);
        // The circle's diameter is the box's diagonal, so it reaches the corners. With y up, 90 is
        // the top and a negative sweep runs clockwise. Skia takes the sweep modulo 360, so a whole
        // turn would leave nothing.
        builder.ArcTo(ToSkia(Rect.Around(rect.Center, new Vector2(rect.Size.Length()))), 90, -359.99f * fraction, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.Save();
        canvas.ClipPath(sector, antialias: true);
    }

    void DrawOutline(TextSetting setting, TextEffect effect, float alpha)
    {
        // Half of a stroke falls inside the glyph's edge, under the later fill, hence the
        // doubling: width 0.05 at size 40 strokes 4 and shows 2.
        var ink = Stroke(effect.OutlineColor.WithAlpha(effect.OutlineColor.A * alpha), 2 * effect.OutlineWidth * setting.FontSize);
        foreach (var run in setting.Runs)
        {
            if (run.Glyphs == null)
                continue;

            canvas.DrawText(run.Glyphs, 0, -run.Baseline.Y, ink);
            if (effect.Drop != 0)
                canvas.DrawText(run.Glyphs, 0, effect.Drop * setting.FontSize - run.Baseline.Y, ink);
        }
    }
}
