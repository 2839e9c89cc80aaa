/*
 * Turns a remaining time into label text: the overload for seconds converts to a span, which the
 * span overload formats.
 */
namespace Vantorra.Game.Progression;

// The texts of countdown labels.
public sealed partial class TimerManager
{
    public enum TimeFormat
    {
        HMS = 0,
        HM = 1,
        H = 2,
    }

    public static string GetStringFromSeconds(double seconds, TimeFormat format) =>
        GetStringFromTimeSpan(TimeSpan.FromSeconds(seconds), format);

    public static string GetStringFromTimeSpan(TimeSpan span, TimeFormat format)
    {
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;

        // Days count into the hours in the default form alone: 26 h 5 min give 26:05:00, but 02h05
        // as HM.
        return format switch
        {
            TimeFormat.HM => $"{span.Hours:D2}h{span.Minutes:D2}",
            TimeFormat.H => $"{span.Hours:D2}h",
            _ => $"{(long)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}",
        };
    }
}
