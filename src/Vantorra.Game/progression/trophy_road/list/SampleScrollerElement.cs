namespace Vantorra.Game.Progression;

/// <summary>One row of the trophy road's list, shown by a copy of its cell template.</summary>
public sealed class SampleScrollerElement(RectTransform template) : GenericIVerticalScrollableElement<SampleScrollerElement>
{
    public RectTransform Template => template;

    public int ItemsPerPool => 10;

    public Vector2 Size => template.SizeDelta;

    /// <summary>The cell that showed the row last. Once the row is out of sight, it may show another.</summary>
    public ScrollableUIItem? UIItem { get; private set; }

    public RectTransform Instantiate(Transform parent) => template.SceneObject.Copy(parent).RectTransform;

    public void OnBecameVisible(ScrollerItem<SampleScrollerElement> scrollerItem, int itemIndex)
    {
        if (scrollerItem.instance?.SceneObject.Get<ScrollableUIItem>() is not { } cell)
        {
            Log.Info($"instance not found for {itemIndex}");
            return;
        }

        UIItem = cell;
        cell.Init(itemIndex);
    }

    public void OnBecameNotVisible(ScrollerItem<SampleScrollerElement> scrollerItem, int itemIndex)
    {
    }
}
