/*
 * Loads the schedules and holds their rules: each supports its own kind, and each name that
 * TimerManager has a constant for is listed once.
 */
namespace Vantorra.Game.Progression;

/// <summary>The named timers as content/timers.json lists them.</summary>
public sealed class TimerSchedules : ICheckedContent
{
    static readonly string[] Required = [TimerManager.DailyTimer, TimerManager.BlackMarketTimer, TimerManager.DailyModesTimer];

    public List<TimerData> timersData = [];

    public static TimerSchedules Load() => Content.Load<TimerSchedules>("timers.json");

    public void Check()
    {
        foreach (var timer in timersData)
        {
            // Computing a next reset would otherwise index an empty timeSpans or divide by a zero
            // duration.
            ContentException.Require(
                timer.Supports(timer.timerType),
                timer.timerName,
                "a daily timer needs timeSpans, and a first-connection timer a duration above 0");
        }

        foreach (string name in Required)
            ContentException.Require(timersData.Count(timer => timer.timerName == name) == 1, name, "must be listed exactly once");
    }
}
