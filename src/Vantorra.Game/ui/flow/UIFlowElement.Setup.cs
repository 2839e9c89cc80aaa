/*
 * Readies a page's or widget's element from its screen component: both public setters end in
 * SetFrom, which copies the screen's settings and then gathers the animators and canvas parts that
 * opening and closing switch.
 */
namespace Vantorra.Game.UI;

// Fills the element's references from the tree that it stands in.
public sealed partial class UIFlowElement
{
    public void GetAnimators()
    {
        childrenAnimators.Clear();
        // The animator on the element's own object is left out, so SetActive does not switch it
        // along with the children.
        childrenAnimators.AddRange(SceneObject.GetAllInChildren<Animator>().Where(found => found.SceneObject != SceneObject));
    }

    public void GetCanvasGroup()
    {
        canvasGroup = SceneObject.Require<CanvasGroup>();
        canvas = Get<Canvas>();
    }

    /// <summary>
    /// Behaviours already listed are skipped, so a second call adds none twice.
    /// </summary>
    public void AutoGetTransformBehaviorForProceduralAnimations() => TransformBehaviorsOnOpen.AddRange(
        [.. SceneObject.GetAllInChildren<TransformBehavior>(includeInactive: true).Except(TransformBehaviorsOnOpen)]);

    public void SetFromPage(UIFlowPage page) =>
        SetFrom(page, ElementType.Page, UIFlowManager.PageLayer, page.onOpenPageEvents, page.onClosePageEvents);

    public void SetFromWidget(UIFlowWidget widget, int layer) =>
        SetFrom(widget, ElementType.Widget, layer, widget.onOpenWidgetEvents, widget.onCloseWidgetEvents);

    void SetFrom(AStandaloneScreen screen, ElementType type, int layer, Action? opened, Action? closed)
    {
        Type = type;
        ShowingType = screen.showingType;
        DefaultLayer = layer;
        // Assignment replaces earlier listeners, and handlers that the screen gains later do not
        // arrive here.
        OnOpenElementEvents = opened;
        OnCloseElementEvents = closed;
        GetAnimators();
        GetCanvasGroup();
    }
}
