namespace Vantorra.Game.UI;

/// <summary>Runs an action each time its element is shown.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnabled() => action();
}
