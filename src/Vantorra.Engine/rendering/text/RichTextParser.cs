/*
 * Walks through a text once and stamps the style that the tags have set so far on an atom for each
 * character or inline sprite. Parse offers what looks like a tag to TryApply, which changes the
 * style or refuses; a refused tag goes to Add, character by character. The atoms, the style and
 * the stacks are never reset, so each text needs a parser of its own.
 */
using System.Globalization;
using System.Text;

namespace Vantorra.Engine;

/// <summary>
/// Turns a text into atoms. The tags are color, size, b, u, link and sprite; none needs closing, and anything else in
/// angle brackets is plain text. The text ends at a NUL.
/// </summary>
sealed class RichTextParser(TextFormat format)
{
    const int LongestTag = 256;

    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0x9A9A9A),
        ["red"] = Color.Hex(0xFF5050),
        ["orange"] = Color.Hex(0xFFA500),
        ["yellow"] = Color.Hex(0xFFEB04),
        ["green"] = Color.Hex(0x3CC85A),
        ["cyan"] = Color.Hex(0x00FFFF),
        ["blue"] = Color.Hex(0x508CFF),
        ["purple"] = Color.Hex(0xA060F0),
    };

    readonly List<TextAtom> atoms = [];
    readonly Stack<Color?> outerColors = new();
    readonly Stack<float> outerScales = new();
    TextSpanStyle style = new(1);

    public List<TextAtom> Parse(string text)
    {
        for (int i = 0; i < text.Length && text[i] != '\0';)
        {
            // The search covers up to 256 characters, both brackets included, and is cut short
            // near the end of the text because IndexOf throws on a longer count. In "<b>Hi" it
            // finds 2, and reading goes on at 3.
            int close = format.RichText && text[i] == '<' ? text.IndexOf('>', i, Math.Min(LongestTag, text.Length - i)) : -1;
            if (close > 0 && TryApply(text[(i + 1)..close], i))
            {
                i = close + 1;
                continue;
            }

            // A surrogate pair gives one rune and a length of 2; half a pair gives the replacement
            // character and a length of 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);

            // Cultures put a narrow blank into times and numbers, and the typeface has none.
            Add(rune.Value is '\t' or '\u202F' ? ' ' : rune.Value, i);
            i += length;
        }

        return atoms;
    }

    void Add(int character, int index)
    {
        var weight = style.Bold && format.Weight == FontWeight.Regular ? FontWeight.Bold : format.Weight;
        // Control characters and the zero-width space get no glyph and so no width, but keep their
        // atom for line breaks and the caret.
        var glyph = character is < ' ' or '\u200B' ? null : Typefaces.Find(character, weight, format.Family);
        atoms.Add(new TextAtom(character, index, style, glyph, null));
    }

    bool TryApply(string tag, int index)
    {
        string[] parts = tag.Split('=', 2);
        string value = parts.Length > 1 ? parts[1].Trim('"') : "";
        switch (parts[0].ToLowerInvariant())
        {
            case "color" when Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color):
                outerColors.Push(style.Color);
                style = style with { Color = color };
                return true;
            case "/color":
                style = style with { Color = outerColors.TryPop(out var outerColor) ? outerColor : null };
                return true;
            case "size" when ScaleOf(value) is > 0 and var scale:
                // A nested size replaces the outer one and is not multiplied by it.
                outerScales.Push(style.Scale);
                style = style with { Scale = scale };
                return true;
            case "/size":
                style = style with { Scale = outerScales.TryPop(out float outerScale) ? outerScale : 1 };
                return true;
            case "b" or "/b":
                style = style with { Bold = tag[0] != '/' };
                return true;
            case "u" or "/u":
                style = style with { Underline = tag[0] != '/' };
                return true;
            case "link" or "/link":
                style = style with { Link = tag[0] == '/' ? null : value };
                return true;
            case "sprite" when int.TryParse(value, out int number):
                // A number outside the list gives an atom with neither glyph nor sprite, which
                // takes no room and is not drawn.
                atoms.Add(new TextAtom('\uFFFC', index, style, null, format.InlineSprites?.ElementAtOrDefault(number)));
                return true;
            default:
                return false;
        }
    }

    float? ScaleOf(string size)
    {
        if (!float.TryParse(size.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number))
            return null;
        if (size.EndsWith('%'))
            return number / 100;
        // At a font size of 40, "60", "+20" and "150%" all give 1.5. "-40" gives 0, which the size
        // case refuses, so that tag stays plain text.
        return number / format.Size + (size[0] is '+' or '-' ? 1 : 0);
    }
}
