/*
 * Shows one timer as a block of labels and keeps its remaining time current. TimersOverview
 * instantiates the row and calls Setup once, which fills the labels; from then on OnFrame rewrites
 * only the name label, since the time left is the part that runs.
 */
namespace Vantorra.Game.Testers;

/// <summary>One named timer in the overview: its time left, its schedule and its end.</summary>
public sealed class TimerDebugUI : Component
{
    public Label timerName = null!, timerType = null!, duration = null!, endDate = null!;

    /// <summary>
    /// Until Setup runs this is the default pair, whose Key is null; OnFrame tests for that.
    /// </summary>
    KeyValuePair<TimerData, GenericTimer> timer;

    string TimeLeft => TimerManager.GetStringFromSeconds(timer.Value.GetCurrentDuration(), TimerManager.TimeFormat.HMS);

    public void Setup(KeyValuePair<TimerData, GenericTimer> shown)
    {
        timer = shown;
        var data = timer.Key;
        timerName.Text = $"<color=#{TimersOverview.HEX_COLOR_B}>{data.timerName} :</color>{TimeLeft}";
        timerType.Text = $"Type : {data.timerType}";
        // A first-connection cycle has a single duration. Other types list their spans, each
        // followed by a slash, so spans a and b give "a/b/".
        duration.Text = data.timerType == TimerData.TimerType.FIRST_CONNECTION_CYCLE
            ? $"Duration : {data.duration.Span}"
            : "Resets : " + string.Concat(data.timeSpans.Select(time => $"{time.Span}/"));
        endDate.Text = TimersOverview.FormatDate("End date", timer.Value.EndDate);
    }

    protected override void OnFrame()
    {
        if (timer.Key != null)
            timerName.Text = $"<color=#{TimersOverview.HEX_COLOR_B}>{timer.Key.timerName}</color> : {TimeLeft}";
    }
}
