namespace Vantorra.Engine;

/// <summary>
/// Runs layout groups and fitters. All that is shown is laid out at the end of every frame, so nothing ever has to be
/// marked as changed.
/// </summary>
public static class Layout
{
    /// <summary>Lays out an element and its active descendants now, shown or not.</summary>
    public static void Rebuild(RectTransform element) => Rebuild(element, shownOnly: false);

    internal static void RebuildShown(RectTransform element) => Rebuild(element, shownOnly: true);

    static void Rebuild(RectTransform element, bool shownOnly)
    {
        LayoutGroup? group = null;
        ContentSizeFitter? fitter = null;
        foreach (var component in element.SceneObject.Components)
        {
            if (shownOnly && component is Canvas { Enabled: false } or CanvasGroup { Enabled: true, Alpha: <= 0, BlocksPointer: false })
                return;
            if (component is LayoutGroup { Enabled: true } foundGroup)
                group = foundGroup;
            else if (component is ContentSizeFitter { Enabled: true } foundFitter)
                fitter = foundFitter;
        }

        // A group sizes its children before they lay themselves out, and places them once their sizes are final.
        group?.SizeChildren();
        foreach (var child in element.Children)
        {
            if (child is RectTransform rect && child.SceneObject.ActiveSelf)
                Rebuild(rect, shownOnly);
        }

        fitter?.Fit();
        group?.PlaceChildren();
    }
}
