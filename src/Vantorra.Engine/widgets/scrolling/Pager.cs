namespace Vantorra.Engine;

/// <summary>Shows the children of its content side by side, each as large as itself, and snaps to one after a drag.</summary>
public sealed class Pager : Component, IDragHandler
{
    const float SlowestTransition = 0.1f;
    const float OverdragPages = 0.15f;

    readonly List<bool> wasVisible = [];
    float shownPage;
    float speed;
    float dragStartX;
    float pageAtDragStart;
    float lastDragX;
    float lastDragStep;
    bool isDragging;

    public event Action<int>? PageChanged;

    /// <summary>Raised with a page's index when it comes into view or leaves it.</summary>
    public event Action<int, bool>? VisibilityChanged;

    public required RectTransform Content { get; init; }

    /// <summary>The inverse of the seconds in which a page settles.</summary>
    public float TransitionSpeed { get; set; } = 11;

    /// <summary>Any drag turns the page, however short.</summary>
    public bool UseHardSwipe { get; set; }

    /// <summary>A drag longer than <see cref="FastSwipeThreshold"/> turns the page. Off, it takes half a page or a flick.</summary>
    public bool UseFastSwipe { get; set; } = true;

    /// <summary>In screen pixels.</summary>
    public int FastSwipeThreshold { get; set; } = 130;

    /// <summary>Letting go at more screen pixels a second than this is a flick, which turns the page.</summary>
    public int SwipeVelocityThreshold { get; set; } = 2000;

    /// <summary>A drag whose last step was shorter than <see cref="SwipeDeltaThreshold"/> is no swipe: the nearer page wins.</summary>
    public bool UseSwipeDeltaThreshold { get; set; }

    /// <summary>In screen pixels.</summary>
    public float SwipeDeltaThreshold { get; set; } = 5;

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

    public void BeginDrag(Vector2 point) => (isDragging, dragStartX, lastDragX, pageAtDragStart) = (true, point.X, point.X, shownPage);

    public void Drag(Vector2 point)
    {
        (lastDragStep, lastDragX) = (Math.Abs(point.X - lastDragX), point.X);
        shownPage = Math.Clamp(
            pageAtDragStart + (dragStartX - point.X) / RectTransform.WorldRect.Width,
            -OverdragPages,
            PageCount - 1 + OverdragPages);
    }

    public void EndDrag()
    {
        isDragging = false;
        float moved = shownPage - pageAtDragStart;
        bool turns = Math.Abs(moved) > 0.5f || IsSwipe(Math.Abs(moved) * RectTransform.WorldRect.Width);
        GoToScreen(CurrentPage + (turns ? Math.Sign(moved) : 0), animated: true);
    }

    protected override void OnLateFrame()
    {
        if (!isDragging)
            shownPage = Maths.SmoothDamp(
                shownPage,
                CurrentPage,
                ref speed,
                1 / Math.Max(SlowestTransition, TransitionSpeed),
                Time.UnscaledDeltaTime);
        if (!isDragging && Math.Abs(shownPage - CurrentPage) < 1e-3f)
            shownPage = CurrentPage;
        Arrange();
    }

    bool IsSwipe(float distance)
    {
        if (UseSwipeDeltaThreshold && lastDragStep < SwipeDeltaThreshold)
            return false;

        return UseHardSwipe
            || (UseFastSwipe && distance > FastSwipeThreshold)
            || lastDragStep > SwipeVelocityThreshold * Time.UnscaledDeltaTime;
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
