namespace Vantorra.Game.Analytics;

/// <summary>How a level ended; it is sent by name.</summary>
public enum COMPLETION_STATUS
{
    FAIL = 0,
    COMPLETE = 1,
}
