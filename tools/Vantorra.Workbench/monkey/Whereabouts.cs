using System.Globalization;

namespace Vantorra.Workbench;

/// <summary>The time zones and cultures in which the monkey plays: the awkward ones.</summary>
static class Whereabouts
{
    static readonly string[] Zones =
        ["UTC", "America/Los_Angeles", "Europe/Berlin", "Asia/Kathmandu", "Pacific/Kiritimati", "Pacific/Pago_Pago", "America/Santiago"];

    // A decimal comma, a dotless i, another minus sign, other calendars.
    static readonly string[] Cultures = ["en-US", "de-DE", "tr-TR", "sv-SE", "th-TH", "ar-SA"];

    public static TimeZoneInfo AnyZone(Random random) =>
        TimeZoneInfo.TryFindSystemTimeZoneById(Zones[random.Next(Zones.Length)], out var zone) ? zone : TimeZoneInfo.Utc;

    public static CultureInfo AnyCulture(Random random) => new(Cultures[random.Next(Cultures.Length)]);
}
