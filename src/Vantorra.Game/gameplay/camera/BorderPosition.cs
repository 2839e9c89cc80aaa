namespace Vantorra.Game.Gameplay;

/// <summary>A side of the view.</summary>
public enum BorderPosition
{
    Top = 0,
    Bot = 1,
    Left = 2,
    Right = 3,
}
