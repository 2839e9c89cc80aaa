namespace Vantorra.Game.UI;

public static partial class Kit
{
    const float ButtonWidth = 520;
    const float ButtonHeight = 144;
    const float IconButtonSize = 120;

    /// <summary>A chunky button, named after its text. Its <see cref="ButtonLook"/> gives the label, the icon and the colour.</summary>
    public static SceneObject Button(
        string text,
        Color color,
        Action? onClick = null,
        string? icon = null,
        float width = ButtonWidth,
        float height = ButtonHeight)
    {
        var caption = Title(text, Math.Max(TextSize.Smallest, height * 0.39f));
        var picture = icon == null ? null : Picture(icon, height * 0.5f);
        var button = Button(color, width, height, onClick, Row(16, picture, caption).Stretched()).Named(text);
        var look = button.Require<ButtonLook>();
        look.Label = caption.Require<Label>();
        look.Icon = picture?.Require<Image>();
        return button;
    }

    /// <summary>A square button with only an icon. The name is what a script taps.</summary>
    public static SceneObject IconButton(string name, string icon, Color color, Action? onClick = null, float size = IconButtonSize)
    {
        var button = Button(color, size, size, onClick, Picture(icon, size * 0.6f).Out(out Image picture)).Named(name);
        button.Require<ButtonLook>().Icon = picture;
        return button;
    }

    public static SceneObject CloseButton(Action? onClick = null) => IconButton("Close", "icons/close", Palette.Close, onClick, 112);

    /// <summary>A chunky button whose face holds any content.</summary>
    public static SceneObject Button(Color color, float width, float height, Action? onClick, params IEnumerable<SceneObject?> content) =>
        Chunky(new Button(onClick), color, width, height, content);

    /// <summary>The chunky look around a control of any kind.</summary>
    public static SceneObject Chunky(Control control, Color color, float width, float height, params IEnumerable<SceneObject?> content)
    {
        float radius = Math.Min(40, height * 0.3f);
        var body = new Box { Radius = radius, OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth };
        var face = new Box { Radius = radius - OutlineWidth, Gradient = Sheen };
        var gloss = Shape(Color.White.WithAlpha(0.35f), Box.Round)
            .Sized(Math.Min(56, width * 0.2f), 8)
            .At(Anchor.TopLeft, radius * 0.55f, -9);
        var fade = new CanvasGroup();
        var look = new ButtonLook { Body = body, Face = face, Lip = Math.Clamp(height * 0.1f, 8, 16), Color = color, Fade = fade };
        SceneObject.Element("Body", body, fade).Holding(SceneObject.Element("Face", face).Holding(gloss).Holding(content));
        look.Arrange();
        return SceneObject.Element("Button", control, look).Sized(width, height).Holding(body.SceneObject);
    }

    /// <summary>Only a text, for the lesser way out of a screen.</summary>
    public static SceneObject TextButton(string text, Action? onClick = null) =>
        Tappable(Frame(ButtonWidth, 96, Title(text, TextSize.Body, Palette.Muted).Stretched()), onClick).Named(text);

    /// <summary>Makes any element a button, which swells under the pointer and dips when pressed.</summary>
    public static SceneObject Tappable(SceneObject element, Action? onClick = null) => element.With(new Button(onClick), new PressScale());
}
