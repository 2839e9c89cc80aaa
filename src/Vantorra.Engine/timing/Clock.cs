namespace Vantorra.Engine;

/// <summary>The host's wall clock and time zone.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Current.Host.Clock.UtcNow;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => App.Current.Host.Clock.Zone;

    /// <summary>A date of unspecified kind counts as UTC.</summary>
    public static DateTime ToLocal(DateTime date) => date.Kind == DateTimeKind.Local
        ? date
        : Shift(date, Zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Utc)), DateTimeKind.Local);

    /// <summary>A date of unspecified kind counts as local.</summary>
    public static DateTime ToUtc(DateTime date) => date.Kind == DateTimeKind.Utc
        ? date
        : Shift(date, -Zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    static DateTime Shift(DateTime date, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(date.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
