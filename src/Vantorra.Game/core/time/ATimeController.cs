/*
 * Derives timestamps and day counts from the two readings a subclass supplies, always subtracting
 * the epoch that belongs to the same reading. Nothing is cached here, so each property takes a
 * fresh reading. CheatTimeOffset is only stored here; adding it is up to the subclass's readings,
 * as is calling RaiseTimeUpdated after a synchronisation.
 */
namespace Vantorra.Game.Core;

/// <summary>All that a clock derives from its two readings.</summary>
public abstract class ATimeController : ITimeController
{
    public event Action<ITimeController>? OnTimeUpdated;

    public abstract DateTime Now { get; }

    public abstract DateTime UtcNow { get; }

    public long TimestampMilliseconds => (Now - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public long TimestampSeconds => (Now - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public long DaysFromEpoch => (Now - Epoch).Days;

    public long TimestampMillisecondsUtc => (UtcNow - EpochUtc).Ticks / TimeSpan.TicksPerMillisecond;

    public long TimestampSecondsUtc => (UtcNow - EpochUtc).Ticks / TimeSpan.TicksPerSecond;

    public long DaysFromEpochUtc => (UtcNow - EpochUtc).Days;

    public DateTime EpochUtc => DateTime.UnixEpoch;

    /// <summary>
    /// DateTime subtraction ignores the kind and converts no zone, so at 01:00 local time on 2
    /// January 1970 TimestampSeconds is 90000.
    /// </summary>
    public DateTime Epoch => DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Unspecified);

    public TimeSpan CheatTimeOffset { get; set; }

    public string FormatDateEurope(long timestampSeconds) => TimeServiceHelper.FormatDateEurope(Epoch.AddSeconds(timestampSeconds));

    /// <summary>
    /// Neither form applies a zone: the seconds count as already local or already UTC, so 86400
    /// gives 02/01/1970 from both.
    /// </summary>
    public string FormatDateEuropeUtc(long timestampSeconds) => FormatDateEurope(timestampSeconds);

    public abstract void Dispose();

    protected void RaiseTimeUpdated() => OnTimeUpdated?.Invoke(this);
}
