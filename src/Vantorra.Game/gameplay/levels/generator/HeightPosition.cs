namespace Vantorra.Game.Gameplay;

/// <summary>The heights at which a swing can enter or leave a pattern.</summary>
[Flags]
public enum HeightPosition
{
    Low = 1,
    Mid = 2,
    High = 4,
}
