namespace Vantorra.Game.Core;

/// <summary>The handler types of the <see cref="GameTimer"/>.</summary>
public static class GameTimerDelegate
{
    public delegate void OnFocusChanged(bool focusIsOn);
}
