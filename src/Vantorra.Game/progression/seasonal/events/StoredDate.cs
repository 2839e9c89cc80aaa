namespace Vantorra.Game.Progression;

/// <summary>Dates in the save: 62 bits of ticks under two bits of kind. A local date keeps its UTC ticks.</summary>
public static class StoredDate
{
    // The framework's own binary form would use the machine's time zone in place of the host's.
    const int KindShift = 62;
    const long TicksMask = (1L << KindShift) - 1;

    static DataCache Cache => Services.Require<DataCache>();

    /// <summary>The minimum date stands for none.</summary>
    public static DateTime Read(string key)
    {
        long stored = Cache.GetLongOrDefault(key);
        long ticks = stored & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks)
        {
            Preferences.ReportDamaged(key, "it is no date");
            return DateTime.MinValue;
        }

        var kind = (DateTimeKind)(stored >>> KindShift);
        return kind < DateTimeKind.Local ? new DateTime(ticks, kind) : Clock.ToLocal(new DateTime(ticks, DateTimeKind.Utc));
    }

    public static void Write(string key, DateTime date)
    {
        long ticks = date.Kind == DateTimeKind.Local ? Clock.ToUtc(date).Ticks : date.Ticks;
        Cache.SetLong(key, ticks | (long)date.Kind << KindShift);
    }
}
