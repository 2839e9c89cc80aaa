namespace Vantorra.Engine;

/// <summary>A long top-down list of equal rows in a scroll view, with objects for the rows in view only.</summary>
public sealed class RecyclingList : Component
{
    readonly List<(SceneObject Row, int Index)> rows = [];

    /// <summary>Its content hangs from the top of its viewport.</summary>
    public required ScrollView View { get; init; }

    public required Template RowTemplate { get; init; }

    public required float RowHeight { get; init; }

    public Func<int> Count { get; set; } = () => 0;

    /// <summary>Fills a row with the item of an index.</summary>
    public Action<SceneObject, int>? Bind { get; set; }

    public override int ExecutionOrder => Canvas.LayoutOrder - 1;

    /// <summary>Fills every row in view again, after the items changed.</summary>
    public void Reload()
    {
        for (int i = 0; i < rows.Count; i++)
            rows[i] = (rows[i].Row, -1);
        Refresh();
    }

    protected override void OnLateFrame() => Refresh();

    void Refresh()
    {
        int count = Count();
        View.Content.SizeDelta = View.Content.SizeDelta with { Y = count * RowHeight };
        int slots = (int)MathF.Ceiling(View.Viewport.Size.Y / RowHeight) + 1;
        while (rows.Count < slots)
            rows.Add((SceneObject.Instantiate(RowTemplate, View.Content), -1));

        int first = Math.Max(0, (int)(View.Content.AnchoredPosition.Y / RowHeight));
        for (int index = first; index < first + rows.Count; index++)
            Show(index % rows.Count, index < count ? index : -1);
    }

    void Show(int slot, int index)
    {
        var (row, shown) = rows[slot];
        row.SetActive(index >= 0);
        rows[slot] = (row, index);
        if (index < 0 || index == shown)
            return;

        var rect = row.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        rect.SetOffsets(new Vector2(0, -(index + 1) * RowHeight), new Vector2(0, -index * RowHeight));
        Bind?.Invoke(row, index);
    }
}
