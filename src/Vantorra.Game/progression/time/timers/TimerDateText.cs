using System.Globalization;

namespace Vantorra.Game.Progression;

/// <summary>The one text form in which the timers store and log dates.</summary>
public static class TimerDateText
{
    const string Form = "MM/dd/yyyy HH:mm:ss";

    public static string Format(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
