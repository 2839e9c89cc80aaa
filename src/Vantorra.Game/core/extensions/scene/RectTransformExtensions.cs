/*
 * Finds points of an element by fractions of its rectangle and reads each edge from one such
 * corner: (0, 0) for MinX and MinY, (1, 1) for MaxX, (0, 1) for MaxY. An edge is therefore the
 * outermost value only while the element is neither rotated nor mirrored.
 */
namespace Vantorra.Game.Core;

/// <summary>An interface element's corners and edges, in screen pixels.</summary>
public static class RectTransformExtensions
{
    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    public static Vector2[] GetCorners(this RectTransform rectTransform) => rectTransform.GetWorldCorners();

    public static float MinX(this RectTransform rectTransform) => rectTransform.WorldPointAt(0, 0).X;

    public static float MinY(this RectTransform rectTransform) => rectTransform.WorldPointAt(0, 0).Y;

    public static float MaxX(this RectTransform rectTransform) => rectTransform.WorldPointAt(1, 1).X;

    public static float MaxY(this RectTransform rectTransform) => rectTransform.WorldPointAt(0, 1).Y;

    /// <summary>
    /// Fraction 0 is the low side and 1 the high side, so (0.5, 0.5) is the centre; the corner
    /// count for visibility uses this too.
    /// </summary>
    internal static Vector2 WorldPointAt(this RectTransform rectTransform, float fractionX, float fractionY) =>
        rectTransform.TransformPoint(rectTransform.Rect.PointAt(new Vector2(fractionX, fractionY)));
}
