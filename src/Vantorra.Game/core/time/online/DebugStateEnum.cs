namespace Vantorra.Game.Core;

/// <summary>What the online clock pretends to do, for trying the game against it.</summary>
public enum DebugStateEnum
{
    NONE,
    WAITING_FOR_CLOCK,
    FAILURE,
    SUCCESS,
}
