namespace Vantorra.Game.Core;

/// <summary>
/// The device's clock corrected by the last measurement. From a stay in the background until the next success, it stands still.
/// </summary>
public sealed class OnlineTimeController : ATimeController
{
    TimeSpan timeOffset;
    (DateTime Local, DateTime Utc)? frozen;

    public OnlineTimeController()
    {
        OnlineTimeService.OnlineTimeUpdateEndedEvent += OnUpdateEnded;
        OnlineTimeService.OnlineTimeBackgroundEvent += SetInBackground;
    }

    public bool HasOnlineTime { get; private set; }

    public override DateTime Now => !HasOnlineTime && frozen is { } last ? last.Local : Corrected(Clock.Now);

    public override DateTime UtcNow => !HasOnlineTime && frozen is { } last ? last.Utc : Corrected(Clock.UtcNow);

    public void SetInBackground()
    {
        frozen = (Now, UtcNow);
        HasOnlineTime = false;
    }

    public override void Dispose()
    {
        OnlineTimeService.OnlineTimeUpdateEndedEvent -= OnUpdateEnded;
        OnlineTimeService.OnlineTimeBackgroundEvent -= SetInBackground;
    }

    // A server may name any date, even one at the calendar's end.
    DateTime Corrected(DateTime device) =>
        new(Math.Clamp(device.Ticks + (timeOffset + CheatTimeOffset).Ticks, 0, DateTime.MaxValue.Ticks), device.Kind);

    void OnUpdateEnded(OnlineTimeResult result)
    {
        if (result.resultCode is not (OnlineTimeResult.SuccessCode or OnlineTimeResult.FailureCode))
            return;

        HasOnlineTime = result.resultCode == OnlineTimeResult.SuccessCode;
        if (HasOnlineTime)
            timeOffset = result.timespan;
        RaiseTimeUpdated();
    }
}
