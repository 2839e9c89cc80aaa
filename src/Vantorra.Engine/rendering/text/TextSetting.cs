/*
 * Lays out a text at one font size and width, both fixed for the life of the object. The
 * constructor cuts the atoms into lines with EndOfLine, then gives each atom a baseline, from
 * which the areas, links and caret are later worked out. Runs are built only when drawing or links
 * first ask for them, since they hold native glyph blobs that Dispose must release. Measuring
 * needs no runs.
 */
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Atoms broken into lines and placed, from the text's top-left corner, y up.</summary>
sealed class TextSetting : IDisposable
{
    const float LineHeight = 1.2f;

    // Puts capitals and digits in the middle of their line.
    const float Ascent = 0.955f;

    readonly TextAtom[] atoms;
    readonly Vector2[] baselines;
    List<Run>? runs;

    public TextSetting(ReadOnlySpan<TextAtom> text, TextFormat format, float fontSize, float maxWidth)
    {
        atoms = text.ToArray();
        baselines = new Vector2[atoms.Length];
        FontSize = fontSize;

        List<(int Start, int End, float Width)> lines = [];
        // An empty text still gets one empty line, so that its size has a line's height. EndOfLine
        // returns more than start while atoms are left, which is what ends this loop.
        for (int start = 0; start < atoms.Length || lines.Count == 0; start = lines[^1].End)
        {
            int end = EndOfLine(start, maxWidth);
            // Blanks at a wrapped line's end don't count towards its width, or they would shift
            // its alignment; those at the end of the text do.
            lines.Add((start, end, WidthOf(start, end, trimmed: end < atoms.Length)));
        }

        float width = lines.Max(line => line.Width);
        float top = 0;
        float bottom = 0;
        foreach (var line in lines)
        {
            float size = fontSize * (line.End > line.Start ? atoms[line.Start..line.End].Max(atom => atom.Style.Scale) : 1);
            // The tallest scale sets the baseline for the whole line. With the widest line at 200,
            // one of 120 aligned at 0.5 starts at 40.
            var pen = new Vector2((width - line.Width) * format.Alignment.X, top - size * Ascent);
            for (int i = line.Start; i < line.End; i++)
            {
                baselines[i] = pen;
                pen.X += atoms[i].Advance * fontSize;
            }

            // Line spacing moves the next line but is not added below the last: two lines at size
            // 40 and spacing 1.5 are 72 + 48 = 120 high.
            bottom = top - size * LineHeight;
            top -= size * LineHeight * format.LineSpacing;
        }

        Size = new Vector2(width, -bottom);
        LineCount = lines.Count;
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public int LineCount { get; }

    /// <summary>Stretches of one style on one line, ready to draw.</summary>
    public List<Run> Runs => runs ??= BuildRuns();

    public IEnumerable<(string Id, Rect Area)> Links =>
        Runs.Where(run => run.Style.Link != null).Select(run => (run.Style.Link!, run.Area));

    /// <summary>
    /// When no link is hit, the default tuple comes back, whose Id is null.
    /// </summary>
    public string? LinkAt(Vector2 point) => Links.FirstOrDefault(link => link.Area.Contains(point)).Id;

    public Rect CaretAt(int sourceIndex)
    {
        if (atoms.Length == 0)
            return new Rect(0, -Size.Y, 0, Size.Y);

        // An index inside a tag finds the next atom after it; one past the last atom puts the
        // caret at that atom's right edge.
        int next = Array.FindIndex(atoms, atom => atom.SourceIndex >= sourceIndex);
        var area = next < 0 ? AreaOf(atoms.Length - 1, atoms.Length) : AreaOf(next, next + 1);
        return area with { X = next < 0 ? area.XMax : area.X, Width = 0 };
    }

    /// <summary>
    /// Runs that were never built hold nothing to release, so a setting used only for its size can
    /// be dropped without this call.
    /// </summary>
    public void Dispose() => runs?.ForEach(run => run.Glyphs?.Dispose());

    /// <summary>
    /// Blanks may hang over the edge, and a word longer than the line is cut before the character
    /// that overflows. With characters 20 wide and a limit of 100, "aaa bbb" overflows at its
    /// second b and breaks after the blank, at 4.
    /// </summary>
    int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = -1;
        for (int i = start; i < atoms.Length; i++)
        {
            if (atoms[i].Character == '\n')
                return i + 1;

            width += atoms[i].Advance * FontSize;
            if (width > maxWidth && !atoms[i].IsBlank && i > start)
                return lastBreak > 0 ? lastBreak : i;
            if (atoms[i].AllowsBreakAfter)
                lastBreak = i + 1;
        }

        return atoms.Length;
    }

    float WidthOf(int start, int end, bool trimmed)
    {
        while (trimmed && end > start && atoms[end - 1].IsBlank)
            end--;

        float width = 0;
        for (int i = start; i < end; i++)
            width += atoms[i].Advance * FontSize;
        return width;
    }

    Rect AreaOf(int start, int end)
    {
        float size = FontSize * atoms[start].Style.Scale;
        return new Rect(
            baselines[start].X,
            baselines[start].Y - size * (LineHeight - Ascent),
            WidthOf(start, end, trimmed: false),
            size * LineHeight);
    }

    List<Run> BuildRuns()
    {
        List<Run> built = [];
        for (int start = 0, end; start < atoms.Length; start = end)
        {
            var first = atoms[start];
            end = start + 1;
            // Only glyphs are merged; a sprite has a run to itself. Atoms of one line share the
            // very same Y, so comparing floats exactly works here.
            while (end < atoms.Length && first.Glyph != null && atoms[end].Glyph?.Face == first.Glyph.Face
                && atoms[end].Style == first.Style && baselines[end].Y == baselines[start].Y)
                end++;
            if (first.Glyph != null || first.Sprite != null)
                built.Add(new Run(
                    first.Style,
                    AreaOf(start, end),
                    baselines[start],
                    first.Glyph == null ? null : Shape(start, end),
                    first.Sprite));
        }

        return built;
    }

    SKTextBlob? Shape(int start, int end)
    {
        using var font = Typefaces.NewFont(atoms[start].Glyph!.Face, FontSize * atoms[start].Style.Scale);
        using var builder = new SKTextBlobBuilder();
        ushort[] ids = [.. atoms[start..end].Select(atom => atom.Glyph!.Id)];
        // These offsets already count from the text's left edge, so only the baseline's Y is left
        // to add when the blob is drawn.
        float[] offsets = [.. baselines[start..end].Select(baseline => baseline.X)];
        builder.AddHorizontalRun(ids, font, offsets, 0);
        return builder.Build();
    }

    public sealed record Run(TextSpanStyle Style, Rect Area, Vector2 Baseline, SKTextBlob? Glyphs, Sprite? Sprite);
}
