namespace Vantorra.Game.Progression;

/// <summary>A lesser way out of a popup, which hides at once but fades in slowly.</summary>
public sealed class FadingGroup : Component
{
    readonly CanvasGroup group = new() { Alpha = 0, Interactable = false };

    public static SceneObject Around(SceneObject element)
    {
        var fading = new FadingGroup();
        return element.With(fading.group, fading);
    }

    public void Show(bool show, float fadeInSeconds = 1)
    {
        StopAllRoutines();
        group.Alpha = 0;
        group.Interactable = show;
        if (show)
            new Tween { UnscaledTime = true }.Value(0, 1, fadeInSeconds, alpha => group.Alpha = alpha, Ease.Linear).Play(this);
    }
}
