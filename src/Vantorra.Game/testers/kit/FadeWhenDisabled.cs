namespace Vantorra.Game.Testers;

/// <summary>Fades a control, through its object's <see cref="CanvasGroup"/>, while it does not answer.</summary>
public sealed class FadeWhenDisabled : Component
{
    const float FadedAlpha = 0.4f;

    protected override void OnLateFrame() =>
        SceneObject.Require<CanvasGroup>().Alpha = SceneObject.Require<Control>().Interactable ? 1 : FadedAlpha;
}
