namespace Vantorra.Engine;

/// <summary>Shows the children of its content side by side, each as large as itself, and snaps to one after a drag.</summary>
public sealed class Pager : Component, IDragHandler
{
    const float SnapSeconds = 0.09f;
    const float SwipeFraction = 0.12f;
    const float OverdragPages = 0.15f;

    readonly List<bool> wasVisible = [];
    float shownPage;
    float speed;
    float dragStartX;
    float pageAtDragStart;
    bool isDragging;

    public event Action<int>? PageChanged;

    /// <summary>Raised with a page's index when it comes into view or leaves it.</summary>
    public event Action<int, bool>? VisibilityChanged;

    public required RectTransform Content { get; init; }

    public int CurrentPage { get; private set; }

    public int PageCount => Content.Children.Length;

    public override int ExecutionOrder => Canvas.LayoutOrder - 2;

    public void GoToScreen(int page, bool animated = false)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        bool changed = page != CurrentPage;
        CurrentPage = page;
        if (!animated)
            (shownPage, speed) = (page, 0);
        Arrange();
        if (changed)
            PageChanged?.Invoke(page);
    }

    public bool AcceptsDrag(Axis axis) => axis == Axis.Horizontal && PageCount > 1;

    public void BeginDrag(Vector2 point) => (isDragging, dragStartX, pageAtDragStart) = (true, point.X, shownPage);

    public void Drag(Vector2 point) =>
        shownPage = Math.Clamp(pageAtDragStart + (dragStartX - point.X) / RectTransform.WorldRect.Width, -OverdragPages, PageCount - 1 + OverdragPages);

    public void EndDrag()
    {
        isDragging = false;
        float moved = shownPage - pageAtDragStart;
        GoToScreen(CurrentPage + (Math.Abs(moved) > SwipeFraction ? Math.Sign(moved) : 0), animated: true);
    }

    protected override void OnLateFrame()
    {
        if (!isDragging)
            shownPage = Maths.SmoothDamp(shownPage, CurrentPage, ref speed, SnapSeconds, Time.UnscaledDeltaTime);
        if (!isDragging && Math.Abs(shownPage - CurrentPage) < 1e-3f)
            shownPage = CurrentPage;
        Arrange();
    }

    void Arrange()
    {
        Content.Stretch();
        float width = RectTransform.Size.X;
        for (int i = 0; i < PageCount; i++)
        {
            var page = (RectTransform)Content.Children[i];
            page.Stretch();
            page.AnchoredPosition = new Vector2((i - shownPage) * width, 0);
            if (i == wasVisible.Count)
                wasVisible.Add(false);

            bool isVisible = Math.Abs(i - shownPage) < 1;
            if (wasVisible[i] == isVisible)
                continue;
            wasVisible[i] = isVisible;
            VisibilityChanged?.Invoke(i, isVisible);
        }
    }
}
