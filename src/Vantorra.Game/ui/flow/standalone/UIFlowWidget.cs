/*
 * Shows and hides one widget at its caller's request, and can first move it to the place of a
 * reference rectangle. The overloads fill in showingType where no way of showing is given, and end
 * in the same open or close method, which raises the callback last.
 */
using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>A widget that is placed, opened and closed directly, outside the manager's queues.</summary>
public sealed class UIFlowWidget : AStandaloneScreen
{
    public RectTransform? widgetRect;
    public Action? onOpenWidgetEvents;
    public Action? onCloseWidgetEvents;

    /// <summary>
    /// Widgets hide by deactivating their object unless this is changed after construction.
    /// </summary>
    public UIFlowWidget() => disableObjectOnClose = true;

    public void OpenWidget() => OpenWidget(showingType);

    public void OpenWidget(UIFlowElementShowing showing)
    {
        Show(showing);
        onOpenWidgetEvents?.Invoke();
    }

    public void OpenWidget(RectTransform? referenceRect) => OpenWidget(referenceRect, showingType);

    public void OpenWidget(RectTransform? referenceRect, UIFlowElementShowing showing)
    {
        // Moved before it is shown, so it does not appear in its old place first. With no
        // rectangle, it opens where it is.
        if (referenceRect != null)
            TakePlaceOf(referenceRect);
        OpenWidget(showing);
    }

    public void CloseWidget() => CloseWidget(showingType);

    public void CloseWidget(UIFlowElementShowing showing)
    {
        // The animated way only plays the animation: no Hide follows, so the object stays active.
        // The callback below does not wait for the animation's end.
        if (showing == UIFlowElementShowing.Animated)
            PlayCloseAnimation();
        else
            Hide();
        onCloseWidgetEvents?.Invoke();
    }

    public void CloseWidgetWithoutEvents() => Hide();

    public void OpenCloseWidget(bool open)
    {
        if (open)
            OpenWidget();
        else
            CloseWidget();
    }

    public override void AutoSetup()
    {
        base.AutoSetup();
        widgetRect ??= RectTransform;
    }

    protected override void OnFirstFrame() => widgetRect ??= RectTransform;

    /// <summary>
    /// Copies the place once, so the widget does not follow later moves of the reference. Neither
    /// size nor parent is copied.
    /// </summary>
    void TakePlaceOf(RectTransform reference)
    {
        // Needed here too, because a widget can be opened before its first frame has filled the
        // field.
        widgetRect ??= RectTransform;
        widgetRect.AnchorMin = reference.AnchorMin;
        widgetRect.AnchorMax = reference.AnchorMax;
        widgetRect.Pivot = reference.Pivot;
        widgetRect.Position = reference.Position;
        widgetRect.Rotation = reference.Rotation;
        widgetRect.LocalScale = reference.LocalScale;
    }
}
