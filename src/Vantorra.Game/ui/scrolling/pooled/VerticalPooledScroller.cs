namespace Vantorra.Game.UI;

/// <summary>
/// A long list of rows of any heights, of which only those near the viewport have instances.
/// The content hangs from the viewport's top by its own top; a list that runs bottom-up gives it a negative height.
/// </summary>
public partial class VerticalPooledScroller<T, U> : Component
    where T : GenericIVerticalScrollableElement<T>
    where U : ScrollerItem<T>, new()
{
    /// <summary>How far beyond the viewport rows keep their instances.</summary>
    public float sizeMargin = 100;

    readonly Dictionary<RectTransform, List<RectTransform>> _availablePools = [];
    readonly List<U> _scrollerItems = [];
    readonly List<U> _visibleItems = [];

    /// <summary>The sum of the rows' heights, negative in a list that runs top-down.</summary>
    float _size;

    /// <summary>Raised after every scroll, and after a jump to an item.</summary>
    public event Action? scrollEvent;

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Runs bottom-up: the first row is the lowest.</summary>
    public bool Reverse { get; init; }

    public Vector2 CurrentScrollPos { get; private set; }

    public IReadOnlyList<U> ScrollerItems => _scrollerItems;

    /// <summary>The rows that have an instance, lowest first.</summary>
    public IReadOnlyList<U> VisibleItems => _visibleItems;

    public float ViewportHeight => ScrollRect.Viewport.Size.Y;

    public float ContentHeight => ListContent.Size.Y;

    RectTransform ListContent => ScrollRect.Content;

    /// <summary>Appends a row. It gets its instance at the next update of the rows' visibility.</summary>
    public void AddItem(T element)
    {
        if (!_availablePools.ContainsKey(element.Template))
            _availablePools[element.Template] = [.. Enumerable.Range(0, element.ItemsPerPool).Select(_ => Spare(element))];

        var item = new U { template = element.Template, scrollableElement = element, index = _scrollerItems.Count };
        _scrollerItems.Add(item);
        RecomputeItemPos(item, element.Size);
    }

    public void RecomputeAllItemsPos()
    {
        _size = 0;
        foreach (var item in _scrollerItems)
            RecomputeItemPos(item, item.scrollableElement.Size);
    }

    /// <summary>Lays a row at the present end of the list.</summary>
    public void RecomputeItemPos(U item, Vector2 size)
    {
        item.size = size;
        item.pos = new Vector2(0, Reverse ? _size + size.Y : _size);
        _size += Reverse ? size.Y : -size.Y;
        ListContent.SizeDelta = ListContent.SizeDelta with { Y = -_size };
    }

    public void ComputeCurrentScrollPos() => ComputeCurrentScrollPos(ListContent.AnchoredPosition.Y);

    public void ComputeCurrentScrollPos(float scrollPos) =>
        CurrentScrollPos = Reverse ? ListContent.AnchoredPosition with { Y = ViewportHeight + scrollPos } : ListContent.AnchoredPosition;

    public bool IsVisible(U item) => IsVisible(item, sizeMargin);

    public bool IsVisible(U item, float margin)
    {
        // All four are distances down from the content's origin.
        float viewTop = Reverse ? CurrentScrollPos.Y - ViewportHeight : CurrentScrollPos.Y;
        float viewBottom = viewTop + ViewportHeight;
        float rowTop = -item.pos.Y;
        float rowBottom = rowTop + item.size.Y;
        return rowTop <= viewBottom + margin && rowBottom >= viewTop - margin;
    }

    public void UpdateItemsVisibility() => UpdateAllItemsVisibility();

    public void UpdateAllItemsVisibility()
    {
        _visibleItems.Clear();
        foreach (var item in _scrollerItems)
            UpdateItemVisibility(item);
        _visibleItems.Sort(static (a, b) => (int)(a.pos.Y - b.pos.Y));
    }

    public void UpdateItemVisibility(U item)
    {
        if (item.size.Y <= 0)
            return;

        _visibleItems.Remove(item);
        if (!IsVisible(item))
        {
            DisposeScrollerItem(item);
            return;
        }

        var instance = item.instance ?? Show(item);
        instance.AnchoredPosition = item.pos;
        if (Reverse)
            instance.SetAsFirstSibling();
        else
            instance.SetAsLastSibling();
        _visibleItems.Add(item);
    }

    /// <summary>Takes an instance of the row's template from the pool, or makes one.</summary>
    public RectTransform InstantiateItem(U item, Vector2 position)
    {
        var pool = _availablePools[item.template];
        var instance = pool.Count > 0 ? pool[0] : item.scrollableElement.Instantiate(ListContent);
        pool.Remove(instance);
        instance.AnchoredPosition = position;
        instance.SceneObject.SetActive(true);
        return instance;
    }

    public void DisposeScrollerItem(U item)
    {
        if (item.instance is not { } instance)
            return;

        instance.SceneObject.SetActive(false);
        item.scrollableElement.OnBecameNotVisible(item, item.index);
        item.instance = null;
        _availablePools[item.template].Add(instance);
    }

    public void ClearAllInstances()
    {
        foreach (var item in _visibleItems)
            DisposeScrollerItem(item);
        _visibleItems.Clear();
    }

    public void OnScroll(Vector2 value)
    {
        ComputeCurrentScrollPos();
        UpdateItemsVisibility();
        scrollEvent?.Invoke();
    }

    protected override void OnCreated() => ScrollRect.Scrolled += OnScroll;

    protected override void OnDestroyed() => ScrollRect.Scrolled -= OnScroll;

    RectTransform Show(U item)
    {
        var instance = item.instance = InstantiateItem(item, item.pos);
        instance.SceneObject.Name = $"{item.template.SceneObject.Name}({item.index})";
        item.scrollableElement.OnBecameVisible(item, item.index);
        return instance;
    }

    RectTransform Spare(T element)
    {
        var instance = element.Instantiate(ListContent);
        instance.SceneObject.SetActive(false);
        return instance;
    }
}
