/*
 * Caches one glyph for each character, weight and family, together with the face it came from.
 * Find tries the candidate faces in order and takes the first with a glyph id other than 0, which
 * means a missing glyph; if none has one, the built-in face's own missing glyph is used.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Finds the typeface and the glyph for a character: a named system family, the built-in face, then any that has it.</summary>
static class Typefaces
{
    const float ReferenceSize = 256;

    /// <summary>
    /// Indexed by the enum's value, so the weights must count up from 0 without gaps, each with a
    /// font resource of its name.
    /// </summary>
    static readonly SKTypeface[] builtIn = [.. Enum.GetValues<FontWeight>().Select(LoadBuiltIn)];
    static readonly ConcurrentDictionary<(int Character, FontWeight Weight, string? Family), Glyph> glyphs = new();

    /// <summary>
    /// Loaded only when a family is asked for or the built-in face lacks a character.
    /// </summary>
    static readonly Lazy<SKTypeface[]> installed = new(() =>
        [.. SKFontManager.Default.FontFamilies.Select(family => SKFontManager.Default.MatchFamily(family)).Where(face => face != null)]);

    public static Glyph Find(int character, FontWeight weight, string? family) => glyphs.GetOrAdd((character, weight, family), static key =>
        Candidates(key.Weight, key.Family).Select(face => Measure(face, key.Character)).FirstOrDefault(glyph => glyph.Id != 0)
        ?? Measure(builtIn[(int)key.Weight], key.Character));

    public static SKFont NewFont(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            BaselineSnap = false,
        };

    static IEnumerable<SKTypeface> Candidates(FontWeight weight, string? family)
    {
        if (family != null && installed.Value.FirstOrDefault(face => face.FamilyName == family) is { } named)
            yield return named;
        yield return builtIn[(int)weight];
        foreach (var face in installed.Value)
            yield return face;
    }

    static Glyph Measure(SKTypeface face, int character)
    {
        using var font = NewFont(face, ReferenceSize);
        ushort id = font.GetGlyph(character);
        // Without hinting and with linear metrics, widths grow in step with the size: 128 at 256
        // gives 0.5, which is 20 at size 40.
        return new Glyph(face, id, font.MeasureText([id]) / ReferenceSize);
    }

    static SKTypeface LoadBuiltIn(FontWeight weight)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream($"fonts/{weight}.ttf");
        return SKTypeface.FromData(SKData.Create(stream));
    }

    /// <summary>The advance is a fraction of the font size.</summary>
    public sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
}
