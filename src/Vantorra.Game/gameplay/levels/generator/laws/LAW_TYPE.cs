namespace Vantorra.Game.Gameplay;

/// <summary>Which law decides what a level's slots ask for.</summary>
public enum LAW_TYPE
{
    RANDOM_PROBA = 0,
    LEVEL = 1,
}
