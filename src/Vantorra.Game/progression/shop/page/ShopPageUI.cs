namespace Vantorra.Game.Progression;

/// <summary>One page of collection cards. Out of view its list is inactive, and so costs nothing.</summary>
public sealed class ShopPageUI : Component
{
    const float GlideSeconds = 1;

    Routine? glide;

    public required ScrollView ScrollRect { get; init; }

    public RectTransform CollectionsHolder => ScrollRect.Content;

    public void ScrollToTop()
    {
        glide?.Stop();
        ScrollRect.VerticalNormalizedPosition = 1;
    }

    public void OnVisibilityChanged(bool isVisible)
    {
        if (!isVisible)
            ScrollToTop();

        ScrollRect.SceneObject.SetActive(isVisible);
    }

    public void Center(RectTransform card, bool animated)
    {
        glide?.Stop();
        float target = ScrollRect.GetPositionToScrollTo(card);

        // A glide that goes nowhere would only hold the list against the wheel.
        if (!animated || !IsActiveAndEnabled || Math.Abs(target - ScrollRect.VerticalNormalizedPosition) < 1e-3f)
        {
            ScrollRect.VerticalNormalizedPosition = target;
            return;
        }

        glide = new Tween { UnscaledTime = true }
            .Value(
                ScrollRect.VerticalNormalizedPosition,
                target,
                GlideSeconds,
                position => ScrollRect.VerticalNormalizedPosition = position,
                Easings.QuarticEaseOut)
            .Play(this);
    }

    protected override void OnFrame()
    {
        // The player's hand wins over a glide.
        if (ScrollRect.IsDragging)
            glide?.Stop();
    }

    protected override void OnDisabled() => ScrollToTop();
}
