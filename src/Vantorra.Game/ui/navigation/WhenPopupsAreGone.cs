namespace Vantorra.Game.UI;

/// <summary>Runs an action each time the last popup over its page has closed.</summary>
public sealed class WhenPopupsAreGone(Action action) : Component
{
    bool hadPopups;

    protected override void OnEnabled() => hadPopups = false;

    protected override void OnLateFrame()
    {
        bool hasPopups = UIFlowManager.Instance.HasPopups;
        if (hadPopups && !hasPopups)
            action();
        hadPopups = hasPopups;
    }
}
