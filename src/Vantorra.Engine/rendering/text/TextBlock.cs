using System.Runtime.InteropServices;

namespace Vantorra.Engine;

/// <summary>A text that is set into a box when first needed, and again only when the text, its format or the box changes.</summary>
public sealed class TextBlock
{
    const float ShrinkStep = 0.95f;
    const float Slack = 0.5f;

    List<TextAtom>? atoms;
    TextSetting? setting;
    Vector2 settingBox;
    (float Width, Vector2 Size)? measured;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                Forget();
            field = value;
        }
    } = "";

    public TextFormat Format
    {
        get;
        set
        {
            if (field != value)
                Forget();
            field = value;
        }
    } = new();

    /// <summary>The text as it reads on the screen, without its tags.</summary>
    public string PlainText => string.Concat(Atoms.Where(atom => atom.Glyph != null || atom.Character == '\n').Select(atom =>
        char.ConvertFromUtf32(atom.Character)));

    List<TextAtom> Atoms => atoms ??= new RichTextParser(Format).Parse(Text);

    /// <summary>The size at the full font size, wrapped at a width if the format wraps.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        width = Format.Wrap ? width : float.PositiveInfinity;
        if (measured?.Width != width)
            measured = (width, SetAt(Format.Size, width).Size);
        return measured.Value.Size;
    }

    /// <summary>The id of the link at a point, for a text drawn in this box.</summary>
    public string? LinkAt(Rect box, Vector2 point) => SetIn(box).LinkAt(point - OriginIn(box));

    /// <summary>Where each piece of a link lies, for a text drawn in this box.</summary>
    public IEnumerable<(string Id, Rect Area)> Links(Rect box) =>
        SetIn(box).Links.Select(link => (link.Id, link.Area.Moved(OriginIn(box))));

    /// <summary>The box of no width just before a character of the source text.</summary>
    public Rect CaretAt(Rect box, int index) => SetIn(box).CaretAt(index).Moved(OriginIn(box));

    internal TextSetting SetIn(Rect box)
    {
        if (setting != null && settingBox == box.Size)
            return setting;

        setting?.Dispose();
        settingBox = box.Size;
        float width = Format.Wrap ? box.Width : float.PositiveInfinity;
        setting = SetAt(Format.Size, width);
        while (Format.MinSize > 0 && setting.FontSize > Format.MinSize && Overflows(setting, box))
            setting = SetAt(Math.Max(Format.MinSize, setting.FontSize * ShrinkStep), width);
        return setting;
    }

    /// <summary>The top-left corner of the set text.</summary>
    internal Vector2 OriginIn(Rect box)
    {
        var size = SetIn(box).Size;
        return box.Min + (box.Size - size) * Format.Alignment + new Vector2(0, size.Y);
    }

    static bool Overflows(TextSetting set, Rect box) =>
        set.Size.X > box.Width + Slack || (set.LineCount > 1 && set.Size.Y > box.Height + Slack);

    TextSetting SetAt(float fontSize, float width) => new(CollectionsMarshal.AsSpan(Atoms), Format, fontSize, width + Slack);

    void Forget()
    {
        setting?.Dispose();
        (atoms, setting, measured) = (null, null, null);
    }
}
