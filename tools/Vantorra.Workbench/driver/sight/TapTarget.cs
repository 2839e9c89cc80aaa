namespace Vantorra.Workbench;

/// <summary>A control, and a screen point at which a tap reaches it.</summary>
public sealed record TapTarget(Control Control, Vector2 Point)
{
    public string Name => Control.SceneObject.Name;

    /// <summary>The first text on the control; empty when it has none.</summary>
    public string Caption => Control.SceneObject.GetInChildren<Label>() is { } label ? Sight.TextOf(label) : "";

    public override string ToString() => Caption is "" || Caption == Name ? $"\"{Name}\"" : $"\"{Name}\" ({Caption})";
}
