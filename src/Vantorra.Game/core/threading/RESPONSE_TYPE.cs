namespace Vantorra.Game.Core;

/// <summary>How a wait for a condition ended.</summary>
public enum RESPONSE_TYPE
{
    TIMED_OUT,
    CANCELLED,
    SUCCEED,
}
