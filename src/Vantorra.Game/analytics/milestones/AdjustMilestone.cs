namespace Vantorra.Game.Analytics;

/// <summary>A milestone's event tokens in the attribution service, one for each build target.</summary>
public abstract class AdjustMilestone
{
    public string iOSKey = "";
    public string AndroidKey = "";
    public string ChinaKey = "";

    public string GetKey() => AndroidKey;

    /// <summary>Tracks the milestone and echoes it to the hub; one without a token is skipped.</summary>
    protected void Fire(string eventName, string logLine)
    {
        if (string.IsNullOrEmpty(GetKey()))
            return;

        Log.Info(logLine);
        Device.Analytics.Adjust.TrackEvent(new AdjustEvent(GetKey()));
        AnalyticsCenter.Service?.SendEvent("sent adjust conversion event", parameters: new()
        {
            ["adjust_event_name"] = eventName,
            ["adjust_event_token"] = GetKey(),
        });
    }
}
