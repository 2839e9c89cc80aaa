namespace Vantorra.Game.Core;

/// <summary>A settings record with a callback for development tools; the running game never calls it.</summary>
public abstract class AssetEditorUpdatable
{
    public virtual void OnEditorUpdate()
    {
    }
}
