namespace Vantorra.Game.UI;

public static partial class Kit
{
    public static readonly TextEffect TitleOutline = new(Palette.Ink, OutlineWidth: 0.1f, Drop: 0.07f);

    const float ParagraphWidth = 760;
    const float WidestText = Screen.DesignWidth - 2 * Margin;

    /// <summary>
    /// One line, as wide as its text. Given a width, it shrinks to fit that. The tag &lt;sprite=0&gt; shows a coin.
    /// </summary>
    public static SceneObject Text(string text, float size = TextSize.Body, Color? color = null) =>
        Lettering(text, color, null, new TextFormat { Size = size });

    /// <summary>Like <see cref="Text"/>, but heavy and outlined: it reads on any ground.</summary>
    public static SceneObject Title(string text, float size = TextSize.Title, Color? color = null) =>
        Lettering(text, color, TitleOutline, new TextFormat { Size = size, Weight = FontWeight.Black });

    /// <summary>Wrapped text, as high as it needs.</summary>
    public static SceneObject Paragraph(string text, float width = ParagraphWidth, float size = TextSize.Body, Color? color = null) =>
        Lettering(text, color, null, new TextFormat { Size = size, Wrap = true, LineSpacing = 1.05f }).Wide(width);

    static SceneObject Lettering(string text, Color? color, TextEffect? effect, TextFormat format) => SceneObject.Element(
        "Text",
        new Label
        {
            Text = text,
            Color = color ?? Palette.Cream,
            Effect = effect,
            Format = format with { MinSize = Math.Min(format.Size, TextSize.Smallest), InlineSprites = [Art.Get("icons/coin")] },
        },
        new ContentSizeFitter { Width = true, Height = true, MaxWidth = WidestText });
}
