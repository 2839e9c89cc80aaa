namespace Vantorra.Game.Online;

/// <summary>The moments of a backend request that a client reports to analytics.</summary>
[Flags]
public enum AnalyticsLevels
{
    None = 0,
    Sending = 1,
    Success = 2,
    Failure = 4,
    All = Sending | Success | Failure,
}
