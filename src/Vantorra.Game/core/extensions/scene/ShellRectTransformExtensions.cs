namespace Vantorra.Game.Core;

/// <summary>Whether an interface element is on the screen, judged by its corners. Every camera fills the whole screen.</summary>
public static class ShellRectTransformExtensions
{
    const int Corners = 4;

    /// <summary>A corner on the screen's right or top edge is outside.</summary>
    public static int CountCornersVisibleFrom(this RectTransform? rectTransform, Camera? camera)
    {
        if (!rectTransform.IsAlive())
            return 0;

        var viewport = new Rect(Vector2.Zero, Screen.Size);
        int visible = 0;
        for (int corner = 0; corner < Corners; corner++)
        {
            if (viewport.Contains(rectTransform.WorldPointAt(corner / 2, corner % 2)))
                visible++;
        }

        return visible;
    }

    public static bool IsFullyVisible(this RectTransform? rectTransform) => rectTransform.IsFullyVisibleFrom(Camera.Main);

    public static bool IsFullyVisibleFrom(this RectTransform? rectTransform, Camera? camera) =>
        rectTransform.CountCornersVisibleFrom(camera) == Corners;

    public static bool IsVisible(this RectTransform? rectTransform) => rectTransform.IsVisibleFrom(Camera.Main);

    public static bool IsVisibleFrom(this RectTransform? rectTransform, Camera? camera) =>
        rectTransform.CountCornersVisibleFrom(camera) > 0;

    public static void SetLeft(this RectTransform rectTransform, float left) =>
        rectTransform.OffsetMin = rectTransform.OffsetMin with { X = left };
}
