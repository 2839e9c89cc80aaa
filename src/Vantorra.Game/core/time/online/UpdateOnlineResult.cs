namespace Vantorra.Game.Core;

/// <summary>How a request to measure the online clock ended.</summary>
public enum UpdateOnlineResult
{
    /// <summary>Another measurement was running, so none was made.</summary>
    PENDING,
    FAILED,
    SUCCESS,
}
