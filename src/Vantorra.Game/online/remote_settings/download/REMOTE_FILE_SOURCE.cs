namespace Vantorra.Game.Online;

/// <summary>Where a settings text came from. Analytics sends these names.</summary>
public enum REMOTE_FILE_SOURCE
{
    NONE,
    DATA_CACHE_NOT_EXPIRED,
    DATA_CACHE_UNCHANGED,
    DATA_CACHE_REFRESH_TIMED_OUT,
    DATA_CACHE_REFRESH_FAILED,
    INTERNET,

    /// <summary>The text that is built into the game.</summary>
    SCRIPTABLE_OBJECT,
    FAILED,
}
