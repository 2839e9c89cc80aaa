namespace Vantorra.Game.Gameplay;

/// <summary>How a target looks; the values are those of its animator's "State".</summary>
public enum TargetState
{
    Normal = 0,
    Close = 1,
    Hooked = 2,
}
