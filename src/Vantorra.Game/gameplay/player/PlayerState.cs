namespace Vantorra.Game.Gameplay;

/// <summary>The character's animation state, sent to its animator as the integer parameter "State".</summary>
public enum PlayerState
{
    Roll = 0,
    Fall = 1,
    Zore = 2,
    ZoreFast = 3,
    ZoreSlow = 4,
    ZoreStopped = 5,
    Finished = 6,
}
