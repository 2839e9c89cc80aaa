namespace Vantorra.Game.Core;

/// <summary>Shows its object to staff only.</summary>
public sealed class IsQuorvelerToggle : Component
{
    protected override void OnCreated() => SceneObject.SetActive(QuorvelerChecker.IsQuorveler());
}
