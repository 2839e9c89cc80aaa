namespace Vantorra.Game.Progression;

/// <summary>Brings an element of a vertical list to the middle of the view.</summary>
public static class ShopExtensions
{
    /// <summary>The box around <paramref name="source"/> in the space of <paramref name="target"/>; empty without a source.</summary>
    public static Rect TransformBoundsTo(this RectTransform? source, Transform target) =>
        source != null && Matrix3x2.Invert(target.WorldMatrix, out var toTarget)
            ? source.Rect.Transformed(source.WorldMatrix * toTarget)
            : default;

    /// <summary>A distance as a fraction of how far the list can scroll; 0 when the content just fits.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance)
    {
        float range = scrollRect.Content.TransformBoundsTo(scrollRect.Viewport).Size[axis] - scrollRect.Viewport.Size[axis];
        return range == 0 ? 0 : distance / range;
    }

    public static float GetPositionToScrollTo(this ScrollView scrollRect, RectTransform? target)
    {
        // A list that was opened in this frame has not been laid out yet.
        var view = scrollRect.Viewport;
        Layout.Rebuild(view);

        float distance = view.Rect.Center.Y - target.TransformBoundsTo(view).Center.Y;
        return Maths.Clamp01(scrollRect.VerticalNormalizedPosition - scrollRect.NormalizeScrollDistance((int)Axis.Vertical, distance));
    }

    public static void ScrollToCenter(this ScrollView scrollRect, RectTransform? target) =>
        scrollRect.VerticalNormalizedPosition = scrollRect.GetPositionToScrollTo(target);
}
