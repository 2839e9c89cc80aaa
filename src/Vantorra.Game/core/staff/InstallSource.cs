namespace Vantorra.Game.Core;

/// <summary>Where this copy of the game came from.</summary>
public enum InstallSource
{
    EDITOR = -1,
    DEBUG = 0,
    TEST = 1,
    STORE = 2,
    UNKNOWN = 9999,
}
