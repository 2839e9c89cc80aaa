/*
 * Lays out the two timer screens and wires them to their components. Each method creates its
 * component first, lets the out parameters of the row helpers write the controls into its fields,
 * and attaches it with With at the end. The component therefore joins a hidden screen with its
 * controls already in place. A new control needs both a field and a row here.
 */
namespace Vantorra.Game.Testers;

/// <summary>The test countdown and the overview of the game's timers.</summary>
public static class TimerScreensLayout
{
    public static SceneObject Countdown()
    {
        var screen = new TimerTestScreen();
        // The initial amounts make a countdown of 90 seconds. The Start button gets no handler
        // here, because TimerTestScreen subscribes to it in OnCreated.
        return DebugPanel.Build("Timer test", null,
            TesterKit.Text("--:--:--", TextSize.Huge).Sized(Screen.DesignWidth, 176).Out(out screen.timerTxt),
            Kit.Text("", TextSize.Smallest, ConsoleColors.Warning).Sized(Screen.DesignWidth, 56).Out(out screen.statusText),
            Amount("Days", "0", out screen.daysInput),
            Amount("Hours", "0", out screen.hoursInput),
            Amount("Minutes", "1", out screen.minutsInput),
            Amount("Seconds", "30", out screen.secondsInput),
            DebugPanel.Choice("Format", Enum.GetNames<TimerManager.TimeFormat>(), out screen.dropdown),
            DebugPanel.Action("Start", null).Out(out screen.button)).With(screen);
    }

    public static SceneObject Overview()
    {
        // TimerRow is passed on without being called; TimersOverview instantiates it for each
        // timer.
        var overview = new TimersOverview { rowTemplate = TimerRow };
        return DebugPanel.Build("Timers", null,
            Lines(Line(out overview.firstCon), Line(out overview.lastCon), Line(out overview.currCon)),
            Kit.Column(DebugPanel.RowGap).Out(out overview.timersParent)).With(overview);
    }

    static SceneObject Amount(string name, string initial, out TextInput input)
    {
        var row = TesterKit.Line(name, TesterKit.Field(name, DebugPanel.ControlWidth).Out(out input));
        input.Text = initial;
        return row;
    }

    /// <summary>
    /// The component is made inside the method, so that every row has labels of its own.
    /// </summary>
    static SceneObject TimerRow()
    {
        var row = new TimerDebugUI();
        return Lines(Line(out row.timerName, TextSize.Body), Line(out row.timerType), Line(out row.duration), Line(out row.endDate))
            .With(row);
    }

    static SceneObject Lines(params IEnumerable<SceneObject> lines) =>
        Kit.Column(8, lines).Padded(new Insets(Kit.Gap)).With(new Box { Color = TesterPalette.Stripe });

    /// <summary>
    /// The width leaves out the padding that Lines puts on both sides.
    /// </summary>
    static SceneObject Line(out Label label, float size = TextSize.Small) =>
        Kit.Text("", size, ConsoleColors.Info).Wide(Screen.DesignWidth - 2 * Kit.Gap).Aligned(Anchor.Left).Out(out label);
}
