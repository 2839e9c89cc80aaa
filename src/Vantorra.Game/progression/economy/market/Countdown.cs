namespace Vantorra.Game.Progression;

/// <summary>Words the time left on a named timer, once for each second that passes.</summary>
public sealed class Countdown(string timerName)
{
    readonly GenericTimer? timer = GameManager.Instance.timerManager.GetTimer(timerName).Value;
    long? shownSeconds;

    /// <summary>Null while the last answer still holds.</summary>
    public string? NextText()
    {
        if (timer == null)
            return null;

        // A timer finishes a tick after its end.
        long seconds = Math.Max(0, timer.GetCurrentDuration());
        if (seconds == shownSeconds)
            return null;

        shownSeconds = seconds;
        return TimerManager.GetStringFromSeconds(seconds, TimerManager.TimeFormat.HMS);
    }
}
