/*
 * Fills the timer overview from the scene's TimerManager when the screen is enabled and empties it
 * when disabled. The rows are a snapshot: a timer added meanwhile appears at the next showing,
 * though each row updates its own time left. Without a manager the screen stays blank.
 */
namespace Vantorra.Game.Testers;

/// <summary>Lists the connection dates and every named timer, anew each time it is shown.</summary>
public sealed class TimersOverview : Component
{
    public const string HEX_COLOR_A = "ADA0DE";
    public const string HEX_COLOR_B = "E7C14C";

    public Label firstCon = null!, lastCon = null!, currCon = null!;
    public SceneObject timersParent = null!;
    public required Template rowTemplate;

    readonly List<TimerDebugUI> timersDebugUI = [];

    /// <summary>
    /// Gives the short date and short time of the device's culture, with the time left uncoloured.
    /// The timer rows use it for their end dates as well.
    /// </summary>
    public static string FormatDate(string description, DateTime date)
    {
        var culture = Device.Facts.Culture;
        return $"<color=#{HEX_COLOR_A}>{description} : </color><color=#{HEX_COLOR_B}>{date.ToString("d", culture)}</color> {date.ToString("t", culture)}";
    }

    protected override void OnEnabled()
    {
        Clear();
        if (Scene.Find<TimerManager>() is not { } timers)
            return;

        firstCon.Text = FormatDate("first connection", timers.FirstConnectionDate);
        lastCon.Text = FormatDate("last connection", timers.LastConnectionDate);
        currCon.Text = FormatDate("current connection", timers.CurrentConnectionDate);
        foreach (var timer in timers.Timers)
        {
            var row = SceneObject.Instantiate(rowTemplate, timersParent.Transform).Require<TimerDebugUI>();
            // Setup must follow at once, as the template's labels are empty and its timer is
            // unset.
            row.Setup(timer);
            timersDebugUI.Add(row);
        }
    }

    protected override void OnDisabled() => Clear();

    void Clear()
    {
        firstCon.Text = lastCon.Text = currCon.Text = "";
        for (int i = timersDebugUI.Count - 1; i >= 0; i--)
            timersDebugUI[i].SceneObject.Destroy();
        // The list must forget the destroyed rows, or the next Clear would destroy them again.
        timersDebugUI.Clear();
    }
}
