namespace Vantorra.Game.Testers;

/// <summary>The rows of the console's list and of its details view.</summary>
public static class LogRowLayout
{
    public const float Height = 128;

    /// <summary>Details are laid out large and shown at this scale, which halves the generous padding of their rows.</summary>
    public const float DetailScale = 0.5f;

    const float GutterWidth = 104;
    const float Padding = 10;

    public static SceneObject Row(LogSystem console)
    {
        var parts = new LogTemplate { background = new Box() };
        var row = SceneObject.Element("Log Row", parts.background, parts, new Button(() => console.ShowLogDetails(parts))).Holding(
            Kit.Picture(console.templateRefs.infoLogsAsset, 48).CenteredAt(Anchor.Left, GutterWidth / 2, 20).Out(out parts.type),
            Kit.Text("", TextSize.Smallest, ConsoleColors.CounterOff).CenteredAt(Anchor.Left, GutterWidth / 2, -30).Out(out parts.index),
            Excerpt().Stretched(GutterWidth, Padding, Kit.Gap, Padding).Out(out parts.description));
        return row.With(new CellScript(console.templateRefs)
        {
            background = parts.background,
            typeLabel = parts.type,
            descriptionLabel = parts.description,
            idLabel = parts.index,
        });
    }

    public static SceneObject DetailRow()
    {
        const float Side = Kit.Gap / DetailScale;
        var parts = new LogTemplate { background = new Box(), type = new Image() };
        return SceneObject.Element("Log Line", parts.background, parts).Holding(
            SceneObject.Element("Type", parts.type),
            Verbatim(TextSize.Smallest / DetailScale).Stretched(Side, 0, Side, 0).Aligned(Anchor.Left).Out(out parts.description));
    }

    /// <summary>As many of a text's first lines as fit.</summary>
    public static SceneObject Excerpt(float size = TextSize.Smallest) =>
        Kit.Group("Excerpt", Verbatim(size).Stretched().Aligned(Anchor.TopLeft)).With(new Clip());

    /// <summary>Wrapped text whose angle brackets are no tags.</summary>
    public static SceneObject Verbatim(float size) => SceneObject.Element("Text", new Label
    {
        Color = ConsoleColors.Info,
        Format = new TextFormat { Size = size, Weight = FontWeight.Regular, Wrap = true, RichText = false },
    });
}
