using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>A stand-alone page with widgets placed on it, which open and close as one.</summary>
public sealed class UIFlowView : Component
{
    public readonly List<UIWidgetPlacement> linkedWidgets = [];
    public required UIFlowPage linkedPage;
    public Action? onOpenViewEvents;
    public Action? onCloseViewEvents;
    public Action? onCloseViewOneTimeEvent;
    public bool isOpen;

    /// <summary>Raises the open events before the parts open, each in its own way.</summary>
    public void OpenView()
    {
        isOpen = true;
        onOpenViewEvents?.Invoke();
        OpenParts(null);
    }

    /// <summary>Raises the open events after the parts have opened.</summary>
    public void OpenView(UIFlowElementShowing showing)
    {
        isOpen = true;
        OpenParts(showing);
        onOpenViewEvents?.Invoke();
    }

    /// <param name="showing">With none, each part closes in its own way.</param>
    public void CloseView(UIFlowElementShowing? showing = null)
    {
        isOpen = false;
        linkedPage.ClosePage(showing ?? linkedPage.showingType);
        foreach (var (widget, _) in linkedWidgets)
            widget.CloseWidget(showing ?? widget.showingType);
        onCloseViewEvents?.Invoke();
        CallOneTimeEventOnClose();
    }

    public void CloseViewWithoutEvents()
    {
        isOpen = false;
        linkedPage.ClosePageWithoutEvents();
        foreach (var (widget, _) in linkedWidgets)
            widget.CloseWidgetWithoutEvents();
    }

    public void OpenCloseView(bool open)
    {
        if (open)
            OpenView();
        else
            CloseView();
    }

    public void CallOneTimeEventOnClose()
    {
        onCloseViewOneTimeEvent?.Invoke();
        onCloseViewOneTimeEvent = null;
    }

    void OpenParts(UIFlowElementShowing? showing)
    {
        linkedPage.OpenPage(showing ?? linkedPage.showingType);
        foreach (var (widget, rect) in linkedWidgets)
            widget.OpenWidget(rect, showing ?? widget.showingType);
    }
}
