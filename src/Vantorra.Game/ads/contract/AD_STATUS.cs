namespace Vantorra.Game.Ads;

/// <summary>The outcome of a load or a display. Bit 0 is the success flag.</summary>
public enum AD_STATUS
{
    /// <summary>For a rewarded ad: closed without the reward.</summary>
    SUCCESS = 1,
    SUCCESS_REWARD = 5,
    FAILURE_DEFINITE = 2,
    FAILURE_RETRYABLE = 6,
}
