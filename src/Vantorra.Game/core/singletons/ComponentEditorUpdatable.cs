namespace Vantorra.Game.Core;

/// <summary>A component with a callback for development tools; the running game never calls it.</summary>
public abstract class ComponentEditorUpdatable : Component
{
    public virtual void OnEditorUpdate()
    {
    }
}
