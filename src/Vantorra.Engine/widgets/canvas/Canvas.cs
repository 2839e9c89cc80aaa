namespace Vantorra.Engine;

/// <summary>
/// The outermost canvas of a tree covers the screen, and lays out and draws all elements below it.
/// Any canvas, also a nested one, hides its elements while it is disabled.
/// </summary>
public sealed class Canvas : Component
{
    internal const int LayoutOrder = 10_000;

    static readonly AppLocal<List<Canvas>> shown = new(() => []);

    /// <summary>Outermost canvases with higher values lie on top.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public float ScaleFactor => SceneObject.GetInParents<CanvasScaler>()?.ScaleFactor ?? 1;

    public override int ExecutionOrder => LayoutOrder;

    /// <summary>The enabled outermost canvases, bottom first.</summary>
    internal static List<Canvas> Shown => shown.Value;

    bool IsOutermost => Transform.Parent?.SceneObject.GetInParents<Canvas>() == null;

    /// <summary>Lays out everything now, in place of at the end of the frame.</summary>
    public static void RebuildAll()
    {
        foreach (var canvas in Shown)
            canvas.Rebuild();
    }

    protected override void OnCreated()
    {
        if (IsOutermost)
            CoverScreen();
    }

    protected override void OnEnabled()
    {
        if (!IsOutermost)
            return;

        Shown.Insert(Shown.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
        CoverScreen();
    }

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnLateFrame()
    {
        if (IsOutermost)
            Rebuild();
    }

    void CoverScreen()
    {
        float scale = ScaleFactor;
        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center;
        rect.SizeDelta = Screen.Size / scale;
        rect.LocalScale = new Vector2(scale);
        rect.Position = Screen.Size / 2;
    }

    void Rebuild()
    {
        CoverScreen();
        Layout.RebuildShown(RectTransform);
    }
}
