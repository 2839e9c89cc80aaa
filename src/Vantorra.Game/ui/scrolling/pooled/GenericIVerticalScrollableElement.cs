namespace Vantorra.Game.UI;

/// <summary>What one row of a <see cref="VerticalPooledScroller{T, U}"/> shows.</summary>
public interface GenericIVerticalScrollableElement<T> where T : GenericIVerticalScrollableElement<T>
{
    /// <summary>Rows with the same template share their instances.</summary>
    RectTransform Template { get; }

    /// <summary>How many instances of the template are made in advance.</summary>
    int ItemsPerPool { get; }

    Vector2 Size { get; }

    /// <summary>Makes an instance, anchored to the top of the parent and with its pivot at its own top.</summary>
    RectTransform Instantiate(Transform parent);

    /// <summary>The row has an instance now, which may have shown another row before.</summary>
    void OnBecameVisible(ScrollerItem<T> scrollerItem, int itemIndex);

    /// <summary>The row is about to lose its instance.</summary>
    void OnBecameNotVisible(ScrollerItem<T> scrollerItem, int itemIndex);
}
