namespace Vantorra.Game.UI;

/// <summary>One row of a pooled scroller. It has an instance only while it is near the viewport.</summary>
public class ScrollerItem<T>
{
    public RectTransform template = null!;
    public T scrollableElement = default!;

    /// <summary>The place of the row's top edge in the content.</summary>
    public Vector2 pos;

    public Vector2 size;
    public RectTransform? instance;
    public int index;
}
