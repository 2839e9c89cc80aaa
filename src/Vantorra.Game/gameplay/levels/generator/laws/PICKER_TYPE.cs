namespace Vantorra.Game.Gameplay;

/// <summary>Which picker finds a slot's pattern.</summary>
public enum PICKER_TYPE
{
    DIFFICULTY = 0,
}
