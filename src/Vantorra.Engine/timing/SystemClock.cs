using System.Diagnostics;

namespace Vantorra.Engine;

/// <summary>The machine's own time.</summary>
/// <param name="offset">Added to the wall clock, to visit another date.</param>
public sealed class SystemClock(TimeSpan offset = default) : IClock
{
    readonly long start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(start).TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow + offset;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
