namespace Vantorra.Game.UI;

public static partial class Kit
{
    /// <summary>A column that scrolls, and covers its parent. Rows added later go under its <see cref="ScrollView.Content"/>.</summary>
    public static SceneObject List(float gap, params IEnumerable<SceneObject?> rows) => Scroller(Column(gap, rows).Named("Content"));

    /// <summary>
    /// A <see cref="ScrollView"/> that covers its parent. Vertical content hangs from the top and takes the view's width.
    /// </summary>
    public static SceneObject Scroller(SceneObject content, Axis axis = Axis.Vertical)
    {
        bool isVertical = axis == Axis.Vertical;
        var rect = content.At(isVertical ? Anchor.Top : Anchor.Left).RectTransform;
        if (isVertical)
        {
            (rect.AnchorMin, rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
            content.Wide(0);
        }

        var view = Group("List", content);
        return view.With(
            new Clip(),
            new ScrollView { Viewport = view.RectTransform, Content = rect, Vertical = isVertical, Horizontal = !isVertical });
    }

    /// <summary>An <see cref="Engine.Pager"/> that covers its parent.</summary>
    public static SceneObject Pager(params IEnumerable<SceneObject?> pages)
    {
        var content = Group("Pages", pages);
        return Group("Pager", content).With(new Clip(), new Pager { Content = content.RectTransform });
    }
}
