namespace Vantorra.Game.UI;

/// <summary>Puts a scroll view at a fixed position one frame after each time it is enabled.</summary>
public sealed class UIFlowScrollablePage : Component
{
    public required ScrollView scrollRect;
    public bool isVertical = true;
    public float scrollValue;

    protected override void OnEnabled() => StartRoutine(ScrollNextFrame());

    IEnumerator ScrollNextFrame()
    {
        yield return null;
        if (isVertical)
            scrollRect.VerticalNormalizedPosition = scrollValue;
        else
            scrollRect.HorizontalNormalizedPosition = scrollValue;
    }
}
