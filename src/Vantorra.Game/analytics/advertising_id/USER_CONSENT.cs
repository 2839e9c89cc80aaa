namespace Vantorra.Game.Analytics;

/// <summary>The player's answer to ad tracking. Only a value above 0 is a real answer.</summary>
public enum USER_CONSENT
{
    NativeError = -3,
    EngineError = -2,
    NotSubmitted = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
