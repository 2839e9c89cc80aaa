using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vantorra.Engine;

/// <summary>Rich text in an interface element. Setting the text that it already shows costs nothing.</summary>
public sealed class Label : Graphic, IHasPreferredSize
{
    readonly TextBlock block = new();

    [AllowNull]
    public string Text { get => block.Text; set => block.Text = value ?? ""; }

    /// <summary>The text as it reads on the screen, without its tags.</summary>
    public string PlainText => block.PlainText;

    public TextFormat Format { get => block.Format; set => block.Format = value; }

    public float FontSize { get => Format.Size; set => Format = Format with { Size = value }; }

    public TextEffect? Effect { get; set; }

    public float PreferredWidth => block.Measure().X;

    public float PreferredHeight => block.Measure(RectTransform.Size.X).Y;

    /// <summary>Each piece of a link, in screen pixels.</summary>
    public IEnumerable<(string Id, Rect Area)> Links =>
        block.Links(RectTransform.Rect).Select(link => (link.Id, link.Area.Transformed(Transform.WorldMatrix)));

    /// <summary>Takes the characters up to the first NUL, and allocates only if they differ from what is shown.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (characters.IndexOf('\0') is >= 0 and var end)
            characters = characters[..end];
        if (!characters.SequenceEqual(Text))
            Text = new string(characters);
    }

    public void SetText(StringBuilder builder)
    {
        if (!builder.Equals(Text.AsSpan()))
            Text = builder.ToString();
    }

    /// <summary>The id of the link under a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) => block.LinkAt(RectTransform.Rect, Transform.InverseTransformPoint(screenPoint));

    internal Rect CaretAt(int index) => block.CaretAt(RectTransform.Rect, index);

    protected override void Draw(Painter painter, Rect rect) => painter.Text(block, rect, Tint, Effect);
}
