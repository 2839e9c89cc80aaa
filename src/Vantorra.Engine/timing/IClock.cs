namespace Vantorra.Engine;

/// <summary>A host's sources of time.</summary>
public interface IClock
{
    /// <summary>Seconds from any fixed moment; never goes back, whatever is done to the wall clock.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
