namespace Vantorra.Game.Core;

/// <summary>A clock. Its local timestamps count local wall time from 1970, so they differ from the UTC ones by the zone's offset.</summary>
public interface ITimeController : IDisposable
{
    /// <summary>Raised when the clock was synchronised.</summary>
    event Action<ITimeController>? OnTimeUpdated;

    DateTime Now { get; }

    long TimestampMilliseconds { get; }

    long TimestampSeconds { get; }

    long DaysFromEpoch { get; }

    DateTime UtcNow { get; }

    long TimestampMillisecondsUtc { get; }

    long TimestampSecondsUtc { get; }

    long DaysFromEpochUtc { get; }

    DateTime EpochUtc { get; }

    DateTime Epoch { get; }

    /// <summary>Added to every reading.</summary>
    TimeSpan CheatTimeOffset { get; set; }

    string FormatDateEurope(long timestampSeconds);

    string FormatDateEuropeUtc(long timestampSeconds);
}
