namespace Vantorra.Engine;

/// <summary>Time that passes only when it is told to.</summary>
public sealed class VirtualClock(DateTime utcStart) : IClock
{
    public double Seconds { get; private set; }

    /// <summary>Setting it is a player changing the date: <see cref="Seconds"/> stays.</summary>
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(double seconds)
    {
        Seconds += seconds;
        UtcNow = UtcNow.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
    }
}
