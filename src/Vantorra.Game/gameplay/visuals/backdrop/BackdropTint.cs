namespace Vantorra.Game.Gameplay;

/// <summary>Which of the theme's colours a backdrop layer takes.</summary>
public enum BackdropTint
{
    None,
    Light,
    Shadow,
}
