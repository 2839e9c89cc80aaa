namespace Vantorra.Game.UI;

/// <summary>Shows the ground of the home page's left column only while a button stands on it.</summary>
public sealed class LeftWidgetHandler : Component
{
    public required Graphic background;

    public void Recalculate()
    {
        background.Enabled = SceneObject.GetInChildren<Button>() != null;
        SceneObject.RefreshLayoutGroupsImmediateAndRecursive();
    }

    /// <summary>After the widgets, which hide themselves as they are enabled.</summary>
    public override int ExecutionOrder => 1;

    protected override void OnEnabled() => Recalculate();
}
