namespace Vantorra.Game.Online;

/// <summary>How a backend request ended. The numbers are the backend's.</summary>
public enum ResponseStatus
{
    UNDEFINED = -1,
    RELOAD = 0,
    SUCCESS = 1,
    RETRY = 2,
    CANCELLED = 3,
    AUTH_REQUIRED = 4,
    ID_REQUIRED = 5,
}
