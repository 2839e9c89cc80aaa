/*
 * Takes the device's local time at Init and at each gain of focus, and in between advances it by
 * unscaled frame time multiplied by timeScale. The timestamps all read Now, which moves the stored
 * pair lastSeconds and lastDate forward together. Init must run before the first reading, since
 * lastDate holds no real date until then; ResetService ends the subscription.
 */
namespace Vantorra.Game.Core;

/// <summary>A stand-alone local clock that advances with the frames, at a speed that can be changed.</summary>
public sealed class TimeService : IService
{
    public float timeScale = 1;

    float lastSeconds;
    DateTime lastDate;

    public DateTime Now
    {
        get
        {
            // Scales only the time since the previous reading: 10 s at a scale of 2 add 20 s. A
            // new timeScale therefore also covers the seconds that passed unread before it was
            // set.
            lastDate = lastDate.AddSeconds((double)(Time.UnscaledTime - lastSeconds) * timeScale);
            lastSeconds = Time.UnscaledTime;
            return lastDate;
        }
    }

    public ulong TimestampMillis => (ulong)SinceEpoch.TotalMilliseconds;

    public long TimestampSeconds => (long)SinceEpoch.TotalSeconds;

    public long DaysFromEpoch => SinceEpoch.Days;

    TimeSpan SinceEpoch => Now - DateTime.UnixEpoch;

    public ServiceStatus Init()
    {
        OnFocusChanged(true);
        App.Current.FocusChanged += OnFocusChanged;
        return ServiceStatus.SUCCESS;
    }

    public void ResetService() => App.Current.FocusChanged -= OnFocusChanged;

    public string FormatTimeShort(int t, string separationToken) => TimeServiceHelper.FormatTimeShort(t, separationToken);

    public string FormatTime(int t, string daysToken, string hoursToken, string minutesToken, string secondsToken) =>
        TimeServiceHelper.FormatTime(t, daysToken, hoursToken, minutesToken, secondsToken);

    public string FormatDateEurope(long timestampSeconds) => FormatDateEurope(DateTime.UnixEpoch.AddSeconds(timestampSeconds));

    /// <summary>Without leading zeros, unlike the date utilities.</summary>
    public string FormatDateEurope(DateTime date) => $"{date.Day}/{date.Month}/{date.Year}";

    void OnFocusChanged(bool focused)
    {
        // Both are set together, or the next reading would add the absence a second time.
        if (focused)
            (lastSeconds, lastDate) = (Time.UnscaledTime, Clock.Now);
    }
}
