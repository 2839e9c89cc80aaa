namespace Vantorra.Game.Analytics;

/// <summary>What one attempt of a back-off loop reports.</summary>
public enum AsyncResult
{
    SUCCEEDED = 0,
    FAILED_RETRYABLE = 1,
    FAILED_DEFINITE = 2,
}
