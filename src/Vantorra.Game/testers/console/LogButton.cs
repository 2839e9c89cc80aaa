namespace Vantorra.Game.Testers;

/// <summary>Removes the console's opening button for everyone but staff.</summary>
public sealed class LogButton : Component
{
    protected override void OnEnabled()
    {
        if (!InGameEditor.IsAvailable)
            SceneObject.Destroy();
    }
}
