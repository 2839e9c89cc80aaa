namespace Vantorra.Game.Core;

/// <summary>How far a service's start has come.</summary>
public enum ServiceStatus
{
    SUCCESS,
    FAILURE,
    IN_PROGRESS,
    NOT_STARTED,

    /// <summary>The answer about a type that is no registered service.</summary>
    UNKNOWN,
}
