/*
 * Opens popups as copies of a template and finds the template or the copies again. The opening
 * overloads end in the OpenCustomPopupWithResult that takes an enum value and data, which makes
 * the copy and sends it to the queue through its container. In the finders, sourceContainer
 * chooses where to look: allElements for the template, the popup layer's queue for a copy.
 * IsElementMatching tells the two apart by the copy's SourceContainer.
 */
namespace Vantorra.Game.UI;

public sealed partial class UIFlowManager
{
    const UIFlowElementPriority Queued = UIFlowElementPriority.Queue;

    public Dictionary<UIPopup, UIFlowElementContainer> CachedPopups { get; } = [];

    /// <summary>
    /// Filled by lookups, so it lists the copies that were matched at some time, not all that
    /// exist. Forget takes a destroyed copy out.
    /// </summary>
    public Dictionary<UIPopup, List<UIFlowElementContainer>> CachedCopyPopups { get; } = [];

    public Dictionary<string, APopup> CachedPopupScripts { get; } = [];

    /// <summary>Whether any popup is shown or waiting.</summary>
    public bool HasPopups => GetRemainingElementsOnLayer(PopupLayer) > 0;

    /// <summary>
    /// A priority given as the second argument selects this overload, not the one with data; to
    /// send a priority as the payload, name the argument.
    /// </summary>
    public void OpenCustomPopup(UIPopup popup, UIFlowElementPriority priority = Queued) => OpenCustomPopupWithResult(popup, priority);

    public void OpenCustomPopup(UIPopup popup, object? data, UIFlowElementPriority priority = Queued) =>
        OpenCustomPopupWithResult(popup, data, priority);

    public void OpenCustomPopup(UIPopupLink link, UIFlowElementPriority priority = Queued) => OpenCustomPopup(link.popup, priority);

    public void OpenCustomPopup(UIPopupLink link, object? data, UIFlowElementPriority priority = Queued) =>
        OpenCustomPopup(link.popup, data, priority);

    /// <summary>True when the new copy is on the screen now; false when it waits or refused, or there is no such popup.</summary>
    public bool OpenCustomPopupWithResult(UIPopup popup, object? data, UIFlowElementPriority priority = Queued)
    {
        if (FindCustomPopupContainer(popup) is not { } template)
            return false;

        // The copy gets the template's parent, so it is drawn in the same layer group.
        var copy = template.SceneObject.Copy(template.Transform.Parent).Require<UIFlowElementContainer>();
        // Set before the copy is listed or opened: with no source it would pass for a template in
        // IsElementMatching, and DestroyIfCopy would never remove it.
        copy.SourceContainer = template;
        // A copy that must wait returns from OpenElement before its graphics are touched, so it
        // has to be hidden here. Closing only the graphics raises no close events and does not
        // call the popup's Close.
        copy.MainElement.CloseElementGraphics(UIFlowElementShowing.Instant);
        allElements.Add(copy);
        copy.OpenElementAsPopUp(priority, data);
        // With popup A open, B under Queue or PreQueue waits and gives false; under
        // ReplaceAndKeepQueue it becomes the head and gives true, unless it refuses.
        return copy.IsOpen;
    }

    public bool OpenCustomPopupWithResult(UIPopup popup, UIFlowElementPriority priority = Queued) =>
        OpenCustomPopupWithResult(popup, null, priority);

    public bool OpenCustomPopupWithResult(UIPopupLink link, UIFlowElementPriority priority = Queued) =>
        OpenCustomPopupWithResult(link.popup, priority);

    public bool OpenCustomPopupWithResult(UIPopupLink link, object? data, UIFlowElementPriority priority = Queued) =>
        OpenCustomPopupWithResult(link.popup, data, priority);

    public bool OpenCustomPopupWithResult(string name, UIFlowElementPriority priority = Queued) =>
        OpenCustomPopupWithResult(name, null, priority);

    public bool OpenCustomPopupWithResult(string name, object? data, UIFlowElementPriority priority = Queued) =>
        OpenCustomPopupWithResult(GetUIPopupEnumFromId(name), data, priority);

    /// <summary>Closes the popup's first copy in queue order, shown or waiting.</summary>
    public void CloseCustomPopup(UIPopup popup, bool openAutoNext = true) =>
        FindCustomPopupContainer(popup, sourceContainer: false)?.CloseElement(openAutoNext);

    public void CloseCustomPopup(UIPopupLink link) => CloseCustomPopup(link.popup);

    public void CloseCustomPopup(string name) => CloseCustomPopup(GetUIPopupEnumFromId(name));

    /// <summary>The popup's template or, without <paramref name="sourceContainer"/>, its first copy that is shown or waiting.</summary>
    public UIFlowElementContainer? FindCustomPopupContainer(UIPopup popup, bool sourceContainer = true)
    {
        // Pages and widgets carry Unknown by default, so a search for it could return one of them.
        if (popup == UIPopup.Unknown)
            return null;
        // Only the template is answered from the cache. The first copy changes as popups close, so
        // it is looked up in the queue each time.
        if (sourceContainer && CachedPopups.TryGetValue(popup, out var known) && known.IsAlive())
            return known;
        // The popup layer has no queue until a popup is first placed there, and then there is no
        // copy to find.
        if ((sourceContainer ? allElements : UIFlowElementLayers.GetValueOrDefault(PopupLayer)) is not { } candidates)
            return null;

        // The order of the list decides: in a queue of A1, B1, A2, a request for A gives A1, and
        // A2 once A1 has left.
        foreach (var candidate in candidates)
        {
            if (IsElementMatching(candidate, popup, sourceContainer))
                return candidate;
        }

        return null;
    }

    public UIFlowElementContainer? FindCustomPopupContainer(UIPopupLink link, bool sourceContainer = true) =>
        FindCustomPopupContainer(link.popup, sourceContainer);

    public UIFlowElementContainer? FindCustomPopupContainer(string name, bool sourceContainer = true) =>
        FindCustomPopupContainer(GetUIPopupEnumFromId(name), sourceContainer);

    public UIFlowElement? FindCustomPopup(UIPopup popup, bool sourceContainer = true) =>
        FindCustomPopupContainer(popup, sourceContainer)?.MainElement;

    public UIFlowElement? FindCustomPopup(UIPopupLink link, bool sourceContainer = true) => FindCustomPopup(link.popup, sourceContainer);

    public UIFlowElement? FindCustomPopup(string name, bool sourceContainer = true) =>
        FindCustomPopupContainer(name, sourceContainer)?.MainElement;

    /// <summary>A component of the popup's template, which is never on the screen: see <see cref="LivePopup"/>.</summary>
    public T? CastPopup<T>(UIPopup popup) where T : class => FindCustomPopup(popup)?.SceneObject.GetInChildren<T>(includeInactive: true);

    /// <summary>A component of the popup's first copy that is shown or waiting.</summary>
    public T? LivePopup<T>(UIPopup popup) where T : class =>
        FindCustomPopup(popup, sourceContainer: false)?.SceneObject.GetInChildren<T>(includeInactive: true);

    /// <summary>Whether a container is the popup's template, or one of its copies; a match is remembered.</summary>
    public bool IsElementMatching(UIFlowElementContainer container, UIPopup popup, bool sourceContainer)
    {
        // The last test compares what is wanted with what the container is: asking for a template
        // (true) rejects a copy, whose source is set (false), and the reverse.
        if (container.IsDestroyed || container.MainElement.UIPopup != popup || sourceContainer != (container.SourceContainer == null))
            return false;

        // The template's entry is overwritten, which replaces a destroyed one; a copy is added to
        // its popup's list once, however often it is matched.
        if (sourceContainer)
            CachedPopups[popup] = container;
        else if (!CachedCopyPopups.TryGetValue(popup, out var copies))
            CachedCopyPopups[popup] = [container];
        else if (!copies.Contains(container))
            copies.Add(container);
        return true;
    }

    /// <summary>
    /// A name that does not parse becomes Unknown, so opening by it returns false and closing by it
    /// does nothing.
    /// </summary>
    public UIPopup GetUIPopupEnumFromId(string name) => ParseId(name, UIPopup.Unknown, "Popup");
}
