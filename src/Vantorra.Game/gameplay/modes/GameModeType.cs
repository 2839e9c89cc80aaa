namespace Vantorra.Game.Gameplay;

/// <summary>The game's modes. Saves use these names in their keys.</summary>
public enum GameModeType
{
    Normal = 0,
    Challenge = 1,
    Race = 2,
    OneTimeZore = 100,
    Pachinko = 101,
    MechanicalGrapple = 102,
    EasterEvent = 103,
    ValentineDay = 104,
}
