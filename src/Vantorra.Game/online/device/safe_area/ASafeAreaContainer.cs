namespace Vantorra.Game.Online;

/// <summary>Keeps a rectangle inside the part of the screen that nothing covers, by setting its anchors.</summary>
public abstract class ASafeAreaContainer : Component
{
    /// <summary>The component's own rectangle unless it is set.</summary>
    public RectTransform? rectTransformTarget;

    /// <summary>The root canvas above the target unless it is set.</summary>
    public RectTransform? rectTransformCanvas;

    public bool conformX = true;
    public bool conformY = true;

    /// <summary>The least margins, in pixels.</summary>
    public Insets minimumOffset;

    Situation applied;

    /// <summary>The margins of the rectangle that was applied last, in whole pixels.</summary>
    public Insets GetSafeAreaOffset()
    {
        var area = applied.SafeArea;
        return new Insets((int)area.X, (int)(Screen.Height - area.YMax), (int)(Screen.Width - area.XMax), (int)area.Y);
    }

    /// <summary>In pixels, from the bottom left.</summary>
    public abstract Rect GetSafeArea();

    public abstract string GetContainerName();

    protected override void OnCreated() => GetTargetAndRootCanvas();

    protected override void OnFrame()
    {
        if (rectTransformCanvas is not { } canvas)
        {
            Log.Error("RectTransform for target Canvas was null. Safe Area was ignored.");
            Enabled = false;
            return;
        }

        var area = ApplyConform(ApplyMinimumOffset(GetSafeArea()));
        var now = new Situation(area, Screen.Size, canvas.Size, canvas.LocalScale, canvas.LocalPosition, conformX, conformY);
        if (now == applied)
            return;

        applied = now;
        ApplySafeArea(area);
    }

    protected bool GetTargetAndRootCanvas()
    {
        rectTransformTarget ??= RectTransform;
        rectTransformCanvas ??= RootCanvasAbove(rectTransformTarget);
        return rectTransformCanvas != null;
    }

    static RectTransform? RootCanvasAbove(Transform? element) =>
        element == null ? null : RootCanvasAbove(element.Parent) ?? element.SceneObject.Get<Canvas>()?.RectTransform;

    Rect ApplyMinimumOffset(Rect area)
    {
        var margins = new Insets(
            Math.Max(area.X, minimumOffset.Left),
            Math.Max(Screen.Height - area.YMax, minimumOffset.Top),
            Math.Max(Screen.Width - area.XMax, minimumOffset.Right),
            Math.Max(area.Y, minimumOffset.Bottom));
        return margins.Shrink(new Rect(0, 0, Screen.Width, Screen.Height));
    }

    Rect ApplyConform(Rect area)
    {
        if (!conformX)
            area = area with { X = 0, Width = Screen.Width };
        return conformY ? area : area with { Y = 0, Height = Screen.Height };
    }

    void ApplySafeArea(Rect area)
    {
        // A screen without width or height has no fractions.
        if (Screen.Width == 0 || Screen.Height == 0)
            return;

        rectTransformTarget!.AnchorMin = area.Min / Screen.Size;
        rectTransformTarget.AnchorMax = area.Max / Screen.Size;
    }

    /// <summary>All that the anchors follow. A turn of the device shows in the screen's size.</summary>
    readonly record struct Situation(
        Rect SafeArea, Vector2 ScreenSize, Vector2 CanvasSize, Vector2 CanvasScale, Vector2 CanvasPosition, bool ConformX, bool ConformY);
}
