namespace Vantorra.Game.Progression;

/// <summary>The countdown that an event's screens show.</summary>
public static class SeasonalCountdown
{
    /// <summary>The time until the next reward or, while the event is not running, until its start.</summary>
    public static void ShowCountdown(this Label label, SeasonalEvent seasonalEvent, string prefix = "")
    {
        // The label's own long form would write two days as "002d".
        if (seasonalEvent.State == SeasonalEventState.InProgress)
            TimeLabelExtensions.SetFormattedTimeShortAsText(label, seasonalEvent.TimeLeftUntilNextReward, prefix, ":", true);
        else if (seasonalEvent.TimeLeftUntilStart > TimeSpan.Zero)
            label.Text = prefix + DateUtilities.FormatTime((int)seasonalEvent.TimeLeftUntilStart.TotalSeconds, "d", "h", "m", "s");
    }
}
