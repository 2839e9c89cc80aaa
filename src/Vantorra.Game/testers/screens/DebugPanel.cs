/*
 * Builds the hidden frames and labelled rows from which the tuning and timer layouts are put
 * together. A layout passes its rows to Build for a full screen or to Docked for a panel at the
 * foot, and the row helpers hand the live control back through an out parameter, so that a
 * component can keep it. Frames come back inactive, and the caller has to activate them.
 */
namespace Vantorra.Game.Testers;

/// <summary>The frames and rows that the debug screens share. A frame starts hidden, and its close button hides it again.</summary>
public static class DebugPanel
{
    public const float ControlWidth = 640;
    public const float RowGap = 4;

    const float KnobSize = 56;

    public static SceneObject Build(string title, Action? afterClosing, params IEnumerable<SceneObject?> rows)
    {
        // Close captures this variable before the screen exists. That works because the button can
        // call it only after the assignment below.
        SceneObject screen = null!;
        screen = TesterKit.Screen(title, Close, rows);
        return screen.Stretched().Inactive();

        void Close()
        {
            // Hiding comes first, so afterClosing meets a frame that is already hidden. It runs
            // for the close button only, not when other code deactivates the screen.
            screen.SetActive(false);
            afterClosing?.Invoke();
        }
    }

    /// <summary>Only as high as its rows, at the foot of the screen.</summary>
    public static SceneObject Docked(string title, params IEnumerable<SceneObject?> rows)
    {
        var panel = TesterKit.Opaque(Kit.Column(RowGap).Named(title).At(Anchor.Bottom));
        return panel.Holding([TesterKit.TitleBar(title, () => panel.SetActive(false)), .. rows]).Inactive();
    }

    /// <summary>
    /// The slider is one knob narrower than its frame: a width of 448 leaves 392.
    /// </summary>
    public static SceneObject Slider(string name, float width, float min, float max, out Slider slider) =>
        Kit.Frame(width, KnobSize, Kit.Slider(name, width - KnobSize, min, max, KnobSize).Out(out slider));

    public static SceneObject Switch(string name, out Toggle toggle) => TesterKit.Line(name, Kit.Switch(name, height: 64).Out(out toggle));

    public static SceneObject Choice(string name, IEnumerable<string> options, out Dropdown dropdown) =>
        TesterKit.Line(name, TesterKit.Dropdown(name, ControlWidth, options).Out(out dropdown));

    public static SceneObject Action(string text, Action? onClick) =>
        TesterKit.Bar(
            TesterKit.TitleBarHeight,
            Color.Clear,
            TesterKit.Button(text, onClick, ControlWidth / 2, TesterPalette.Accent, height: 88));
}
