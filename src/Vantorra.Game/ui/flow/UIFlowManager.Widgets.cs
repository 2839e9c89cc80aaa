/*
 * Opens and closes widgets by their UIWidget value. The public overloads all end in one of the two
 * WithEnum methods, which get the container from WidgetTo and call it only if there is one. A
 * widget that is switched off or not in allElements thus leaves the screen as it is.
 */
namespace Vantorra.Game.UI;

public sealed partial class UIFlowManager
{
    public void OpenCustomWidget(UIWidget widget, bool addButton = true) => OpenCustomWidgetWithEnum(widget, addButton);

    public void OpenCustomWidget(UIWidgetLink link) => OpenCustomWidgetWithEnum(link.widget);

    public void OpenCustomWidgetWithEnum(UIWidget widget, bool addButton = true)
    {
        var container = WidgetTo(widget, "[UIFlowManager.OpenCustomWidgetWithEnum] you're trying to open a null widget element container");
        container?.OpenElement();
        // Set on each opening, so a button hidden by one call comes back with the next call that
        // leaves addButton at true.
        container?.MainElement.AddButton?.SetActive(addButton);
    }

    public void CloseCustomWidget(UIWidget widget) => CloseCustomWidgetWithEnum(widget);

    public void CloseCustomWidget(UIWidgetLink link) => CloseCustomWidgetWithEnum(link.widget);

    public void CloseCustomWidgetWithEnum(UIWidget widget) =>
        WidgetTo(
            widget,
            "[UIFlowManager.CloseCustomWidgetWithEnum] you're trying to close a null widget element container")?.CloseElement();

    /// <summary>
    /// Unknown is ruled out before the search, so an element whose UIWidget is Unknown is never
    /// matched. Among duplicates, the first in allElements wins.
    /// </summary>
    public UIFlowElementContainer? FindCustomWidgetContainer(UIWidget widget) =>
        widget == UIWidget.Unknown ? null : allElements.Find(container => container.MainElement.UIWidget == widget);

    /// <summary>The skip tickets' widget is switched off: it is neither opened nor closed.</summary>
    UIFlowElementContainer? WidgetTo(UIWidget widget, string warningIfMissing)
    {
        // Returns before the lookup, so that this widget logs no warning.
        if (widget == UIWidget.SkipTicketsWidget)
            return null;

        var container = FindCustomWidgetContainer(widget);
        if (container == null)
            Log.Warning(warningIfMissing);
        return container;
    }
}
