namespace Vantorra.Engine;

/// <summary>Arranges an element's active children.</summary>
public abstract class LayoutGroup : Component, IHasPreferredSize
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float PreferredWidth => ContentSize.X + Padding.Total.X;

    public float PreferredHeight => ContentSize.Y + Padding.Total.Y;

    /// <summary>The children that take part, as of the last layout.</summary>
    private protected List<RectTransform> Members { get; } = [];

    /// <summary>The room inside the padding, from the element's lower-left corner.</summary>
    private protected Rect Room => Padding.Shrink(new Rect(Vector2.Zero, RectTransform.Size));

    private protected abstract Vector2 ContentSize { get; }

    internal void SizeChildren()
    {
        Members.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is not RectTransform member
                || !child.SceneObject.ActiveSelf
                || child.SceneObject.Get<LayoutElement>() is { Ignore: true })
                continue;

            member.AnchorMin = member.AnchorMax = Anchor.BottomLeft;
            Members.Add(member);
        }

        SizeMembers();
    }

    internal abstract void PlaceChildren();

    private protected abstract void SizeMembers();

    private protected static void Place(RectTransform member, Vector2 lowerLeft) =>
        member.AnchoredPosition = lowerLeft + member.SizeDelta * member.Pivot;
}
