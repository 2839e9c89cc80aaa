using System.Globalization;

namespace Vantorra.Workbench;

/// <summary>Reads numbers the same way in every culture; null when the text is none.</summary>
static class Numbers
{
    public static int? Integer(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static int? Count(string text) => Integer(text) is > 0 and var count ? count : null;

    public static double? Real(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? number
            : null;
}
