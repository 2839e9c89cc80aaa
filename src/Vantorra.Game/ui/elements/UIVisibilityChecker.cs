namespace Vantorra.Game.UI;

/// <summary>Tells when an element comes onto the screen and when it leaves.</summary>
public sealed class UIVisibilityChecker : Component
{
    public readonly SerializedBoolEvent onVisibilityChanged = new();

    /// <summary>Unless it is set, the object's own.</summary>
    public RectTransform? rectTransform;

    /// <summary>Off, the element counts as visible only when all of it is.</summary>
    public bool checkForPartialVisibility = true;

    bool _wasVisible;

    protected override void OnFrame()
    {
        var watched = rectTransform ?? RectTransform;
        bool isVisible = checkForPartialVisibility ? watched.IsVisible() : watched.IsFullyVisible();
        if (isVisible == _wasVisible)
            return;

        _wasVisible = isVisible;
        onVisibilityChanged.Invoke(isVisible);
    }
}
