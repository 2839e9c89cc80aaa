namespace Vantorra.Game.Online;

/// <summary>One notification to schedule, either for a local date or for some time after the player has left.</summary>
public sealed class Notif
{
    const int DaysInMonth = 30;

    public bool fixedDate;
    public DateTime date;
    public int duration;
    public TIME_UNITS timeUnit;
    public string? title;
    public string? message;

    /// <summary>Comes back when the game is opened from the notification, and is its key for remote overrides.</summary>
    public string? callbackData;

    public string smallIcon = "";
    public string largeIcon = "";
    public Color color = Color.Black;
    public bool multiLine;

    public Notif(int duration, TIME_UNITS timeUnit, string? title, string? message, string? callbackData) =>
        (this.duration, this.timeUnit, this.title, this.message, this.callbackData) = (duration, timeUnit, title, message, callbackData);

    public Notif(DateTime date, string? title, string? message, string? callbackData) =>
        (fixedDate, this.date, this.title, this.message, this.callbackData) = (true, date, title, message, callbackData);

    /// <summary>In milliseconds: negative for the past, and possibly beyond the last date there is.</summary>
    public long GetTriggerDelay(DateTime now) => timeUnit switch
    {
        _ when fixedDate => Until(date, now),
        TIME_UNITS.Minutes => duration * TimeSpan.MillisecondsPerMinute,
        TIME_UNITS.Hours => duration * TimeSpan.MillisecondsPerHour,
        TIME_UNITS.Days => duration * TimeSpan.MillisecondsPerDay,
        TIME_UNITS.Months => duration * TimeSpan.MillisecondsPerDay * DaysInMonth,
        TIME_UNITS.Years when duration > DateTime.MaxValue.Year - now.Year => long.MaxValue,
        TIME_UNITS.Years when duration <= -now.Year => long.MinValue,
        TIME_UNITS.Years => Until(now.AddYears(duration), now),
        _ => duration * TimeSpan.MillisecondsPerSecond,
    };

    /// <summary>For display. Unlike the delay, it counts months by the calendar.</summary>
    public DateTime GetTriggerDate(DateTime now) => timeUnit switch
    {
        _ when fixedDate => date,
        TIME_UNITS.Months => now.AddMonths(duration),
        _ => now.AddMilliseconds(GetTriggerDelay(now)),
    };

    public override string ToString()
    {
        string timing = fixedDate ? FormattableString.Invariant($"Date: {date}") : $"Duration: {duration}, TimeUnit: {timeUnit}";
        return $"{timing}, Title: {title}, Message: {message}, CallbackData: {callbackData}, Fixed Date: {fixedDate}";
    }

    static long Until(DateTime moment, DateTime now) => (moment - now).Ticks / TimeSpan.TicksPerMillisecond;
}
