namespace Vantorra.Game.Testers;

/// <summary>Flat, dense pieces for the testers' screens. They are placed like those of the <see cref="Kit"/>.</summary>
public static class TesterKit
{
    public const float RowHeight = 96;
    public const float ControlHeight = 72;
    public const float FontSize = 32;
    public const float Gap = 16;
    public const float Margin = 24;
    public const float Radius = 14;
    public const float TitleBarHeight = 128;

    /// <summary>Above every screen of the game.</summary>
    public const int EditorSortingOrder = 20_000;

    /// <summary>Text that is shown as it stands: angle brackets in a log line or a value are no tags.</summary>
    public static SceneObject Text(string text, float size = FontSize, Color? color = null)
    {
        var element = Kit.Text(text, size, color ?? TesterPalette.Text).Out(out Label label);
        label.Format = label.Format with { RichText = false };
        return element;
    }

    /// <summary>A button named after its text.</summary>
    public static SceneObject Button(
        string text,
        Action? onClick = null,
        float width = 240,
        Color? color = null,
        float height = ControlHeight) =>
        Plate(color, width, height, onClick).Named(text).Holding(Text(text).Stretched(Gap / 2, 0, Gap / 2, 0));

    public static SceneObject IconButton(
        string name,
        string icon,
        Action? onClick = null,
        Color? color = null,
        float size = ControlHeight) =>
        Plate(color, size, size, onClick).Named(name).Holding(Kit.Picture(icon, size * 0.6f));

    /// <summary>A <see cref="TextInput"/>.</summary>
    public static SceneObject Field(string name, float width, string placeholder = "") =>
        Sunken(Kit.Field(name, width, placeholder, ControlHeight, FontSize));

    /// <summary>A <see cref="Engine.Dropdown"/>.</summary>
    public static SceneObject Dropdown(string name, float width, params IEnumerable<string> options) =>
        Sunken(Kit.Dropdown(name, width, options, ControlHeight, FontSize));

    /// <summary>A row of the screen's width with a caption on the left and controls on the right.</summary>
    public static SceneObject Line(string caption, params IEnumerable<SceneObject?> controls) =>
        Bar(RowHeight, TesterPalette.Stripe, [Text(caption).Flexible().Aligned(Anchor.Left), .. controls]);

    /// <summary>A filled row of the screen's width.</summary>
    public static SceneObject Bar(float height, Color color, params IEnumerable<SceneObject?> content) =>
        Kit.Row(Gap, content).Padded(new Insets(Margin, 0)).Sized(Engine.Screen.DesignWidth, height).With(new Box { Color = color });

    /// <summary>An opaque screen on a canvas of its own above the editor: a title bar with a close button over a list of rows.</summary>
    public static SceneObject Screen(string title, Action onClose, params IEnumerable<SceneObject?> rows) =>
        Kit.Canvas(title, EditorSortingOrder + 1).Holding(
            Ground(),
            Kit.List(4, rows).Stretched(0, TitleBarHeight + 4, 0, 0),
            TitleBar(title, onClose).At(Anchor.Top));

    public static SceneObject TitleBar(string title, Action onClose) =>
        Bar(TitleBarHeight, TesterPalette.Raised, Text(title, TextSize.Body).Flexible().Aligned(Anchor.Left), CloseButton(onClose));

    public static SceneObject CloseButton(Action onClick) => IconButton("Close", "icons/close", onClick, TesterPalette.Danger, 88);

    /// <summary>Covers its parent and stops the pointer.</summary>
    public static SceneObject Ground() => Opaque(SceneObject.Element("Ground").Stretched());

    /// <summary>
    /// Fills an element and stops the pointer. It takes a button, or the character of a level behind it would grab at each press.
    /// </summary>
    public static SceneObject Opaque(SceneObject element) =>
        element.With(new Box { Color = TesterPalette.Ground, BlocksPointer = true }, new Button());

    static SceneObject Plate(Color? color, float width, float height, Action? onClick) =>
        Kit.Tappable(Kit.Shape(color ?? TesterPalette.Button, Radius).Sized(width, height), onClick);

    static SceneObject Sunken(SceneObject field)
    {
        var box = field.Require<Box>();
        box.Color = Color.Hex(0x0B0C0D);
        box.Radius = Radius;
        box.OutlineColor = TesterPalette.Button;
        box.OutlineWidth = 2;
        return field;
    }
}
