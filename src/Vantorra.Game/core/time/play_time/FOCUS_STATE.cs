namespace Vantorra.Game.Core;

/// <summary>The focus as it was last reported.</summary>
public enum FOCUS_STATE
{
    UNKNOWN,
    ON,
    OFF,
}
