namespace Vantorra.Game.Competition;

/// <summary>How good a ghost's run is.</summary>
public enum GhostDifficulty
{
    Beginner = 0,
    Amateur = 1,
    Good = 2,
    Pro = 3,

    /// <summary>Only asked for, never filed under.</summary>
    Any = 4,
}
