namespace Vantorra.Game.Core;

/// <summary>
/// The device's clock as of the last gain of focus, plus the real time since: changing the date during play has no effect.
/// </summary>
public sealed class DeviceTimeController : ATimeController
{
    readonly App app = App.Current;
    DateTime syncedDate;
    DateTime syncedDateUtc;
    double syncedAtSeconds;
    bool wasAway;

    public DeviceTimeController()
    {
        UpdateRealTime();
        app.FocusChanged += OnFocusChanged;
    }

    public override DateTime Now => Read(ref syncedDate);

    public override DateTime UtcNow => Read(ref syncedDateUtc);

    public override void Dispose() => app.FocusChanged -= OnFocusChanged;

    DateTime Read(ref DateTime synced)
    {
        // Components hear of the focus before this clock does, and must not get the date from before the absence.
        if (wasAway && app.IsFocused)
            Synchronise();
        long elapsedTicks = (long)Math.Round((Time.RealTime - syncedAtSeconds) * TimeSpan.TicksPerSecond);
        return synced.AddTicks(elapsedTicks) + CheatTimeOffset;
    }

    void OnFocusChanged(bool focused)
    {
        if (focused)
            UpdateRealTime();
        else
            wasAway = true;
    }

    void UpdateRealTime()
    {
        Synchronise();
        RaiseTimeUpdated();
    }

    void Synchronise()
    {
        wasAway = !app.IsFocused;
        syncedAtSeconds = Time.RealTime;
        syncedDateUtc = Clock.UtcNow;
        syncedDate = Clock.ToLocal(syncedDateUtc);
    }
}
