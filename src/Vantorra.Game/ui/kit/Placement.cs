namespace Vantorra.Game.UI;

/// <summary>Words for placing and wiring an element inside a builder expression. Each answers the element.</summary>
public static class Placement
{
    /// <summary>Pins the element's own <paramref name="anchor"/> point to the same point of its parent, then moves it (y up).</summary>
    public static SceneObject At(this SceneObject element, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = element.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Like <see cref="At"/>, but pins the element's middle, around which it then also turns and grows.</summary>
    public static SceneObject CenteredAt(this SceneObject element, Vector2 anchor, float x = 0, float y = 0)
    {
        element.At(anchor, x, y).RectTransform.Pivot = Anchor.Center;
        return element;
    }

    /// <summary>Fixes the size; the element no longer fits itself to its content.</summary>
    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        element.RectTransform.SizeDelta = new Vector2(width, height);
        return element.Unfitted();
    }

    /// <summary>Fixes the width alone.</summary>
    public static SceneObject Wide(this SceneObject element, float width)
    {
        element.RectTransform.SizeDelta = element.RectTransform.SizeDelta with { X = width };
        element.Get<ContentSizeFitter>()?.Width = false;
        return element;
    }

    /// <summary>Covers the parent, less a margin all round.</summary>
    public static SceneObject Stretched(this SceneObject element, float margin = 0) => element.Stretched(margin, margin, margin, margin);

    public static SceneObject Stretched(this SceneObject element, float left, float top, float right, float bottom)
    {
        element.RectTransform.Stretch();
        element.RectTransform.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return element.Unfitted();
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static SceneObject Flexible(this SceneObject element, float share = 1) =>
        element.Unfitted().With(new LayoutElement { Flex = share });

    /// <summary>Keeps its own place, although its parent is a row, column or grid.</summary>
    public static SceneObject Floating(this SceneObject element) => element.With(new LayoutElement { Ignore = true });

    /// <summary>Sets the padding of a row, column or grid.</summary>
    public static SceneObject Padded(this SceneObject element, Insets padding)
    {
        element.Require<LayoutGroup>().Padding = padding;
        return element;
    }

    /// <summary>Sets where a label's text, or the children of a row, column or grid, gather.</summary>
    public static SceneObject Aligned(this SceneObject element, Vector2 alignment)
    {
        element.Get<LayoutGroup>()?.Alignment = alignment;
        if (element.Get<Label>() is { } label)
            label.Format = label.Format with { Alignment = alignment };
        return element;
    }

    public static SceneObject Named(this SceneObject element, string name)
    {
        element.Name = name;
        return element;
    }

    public static SceneObject Inactive(this SceneObject element)
    {
        element.SetActive(false);
        return element;
    }

    /// <summary>Hands out the first such component of the element or below it: <c>Kit.Title("0").Out(out Label score)</c>.</summary>
    public static SceneObject Out<T>(this SceneObject element, out T component) where T : Component
    {
        component = element.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"\"{element.Name}\" holds no {typeof(T).Name}.");
        return element;
    }

    public static SceneObject Out(this SceneObject element, out SceneObject itself) => itself = element;

    static SceneObject Unfitted(this SceneObject element)
    {
        if (element.Get<ContentSizeFitter>() is { } fitter)
            fitter.Width = fitter.Height = false;
        return element;
    }
}
