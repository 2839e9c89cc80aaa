namespace Vantorra.Game.Analytics;

/// <summary>Where the current location record came from; it is sent by name.</summary>
public enum DataOrigin
{
    NONE = 0,
    DEFAULT_VALUES = 1,
    TEMPORARY_CACHE = 2,
    EXPIRED_CACHE = 3,
    INTERNET = 4,
    INTERNET_RETRY = 5,
}
