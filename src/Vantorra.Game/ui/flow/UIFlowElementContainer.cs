using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>The place of one page, popup or widget in the queues. It is closed, waiting in a queue, or open at its head.</summary>
public sealed class UIFlowElementContainer(UIFlowElement mainElement) : Component
{
    /// <summary>How long a closed copy may take to report the end of its close animation.</summary>
    public const float ClosedCopyLifetime = 2;

    UIFlowElementShowing _currentShowing;
    UIFlowElementPriority _currentPriority;
    bool _currentSkipEvent;
    object? _data;
    string savedName = "";
    bool isBeingClosed;

    public event Action? OnOpenElement;

    public event Action? OnCloseElement;

    public enum ElementContainerAnalyticsType
    {
        Action,
        Information,
        Redirection,
    }

    public ElementContainerAnalyticsType AnalyticsType { get; set; }

    public UIFlowElement MainElement { get; } = mainElement;

    /// <summary>Opened and closed together with this one.</summary>
    public List<UIFlowElementContainer> LinkedContainers { get; } = [];

    public int CurrentLayer { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>The template of a popup copy; null for a container that belongs to the scene.</summary>
    public UIFlowElementContainer? SourceContainer { get; internal set; }

    static UIFlowManager? Manager => Instance.IsAlive() ? Instance : null;

    public void OpenElement(
        int layer,
        UIFlowElementShowing showing,
        UIFlowElementPriority priority,
        bool skipEvents = false,
        object? data = null)
    {
        // Saved first: closing others to make room may already hand the layer over to this container.
        (CurrentLayer, _currentShowing, _currentPriority, _currentSkipEvent, _data) = (layer, showing, priority, skipEvents, data);

        // A closed copy that is asked for again lives on.
        StopAllRoutines();
        if (Manager?.AddUIFlowElement(this, layer, priority) == false)
            return;

        IsOpen = true;
        if (!skipEvents)
            OnOpenElement?.Invoke();
        MainElement.Open(showing, skipEvents, data, this);
        Manager?.OnOpenElementEvent.Invoke(this);
        OpenLinkedElements();
    }

    /// <summary>Opens on the element's own layer, with the priority that is usual there.</summary>
    public void OpenElement(object? data = null) => OpenElementAsPopUp(UsualPriority(MainElement.DefaultLayer), data);

    public void OpenElementAsPage(object? data = null) =>
        OpenElement(PageLayer, MainElement.ShowingType, UIFlowElementPriority.OverrideAllLayers, data: data);

    public void OpenElementAsPopUp(object? data = null) => OpenElementAsPopUp(UIFlowElementPriority.Queue, data);

    public void OpenElementAsPopUp(UIFlowElementPriority priority, object? data = null) =>
        OpenElement(MainElement.DefaultLayer, MainElement.ShowingType, priority, data: data);

    public void OpenElementScroll(string destinationName, object? data = null)
    {
        MainElement.Get<UIFlowScrollableElement>()?.SetDestinationByName(destinationName);
        OpenElement(data);
    }

    public void OpenElementScroll(RectTransform destination)
    {
        MainElement.Get<UIFlowScrollableElement>()?.SetDestination(destination);
        OpenElement();
    }

    public void OpenSavedElement() => OpenElement(CurrentLayer, _currentShowing, _currentPriority, _currentSkipEvent, _data);

    /// <param name="openAutoNext">Leaves the queue and lets the next one open; without it, the container keeps its place.</param>
    public void CloseElement(bool openAutoNext = true) => Close(openAutoNext, () =>
    {
        CloseLinkedElements();

        // One that was only waiting has nothing to animate.
        MainElement.CloseElement(IsOpen ? MainElement.ShowingType : UIFlowElementShowing.Instant);
    });

    public void CloseElement(UIFlowElementShowing showing, bool openAutoNext = true) => Close(openAutoNext, () =>
    {
        MainElement.CloseElement(showing);
        CloseLinkedElements();
    });

    /// <summary>Closes the container unless it has left its queue already: what a close button does.</summary>
    public void Dismiss()
    {
        if (Manager?.IsInQueue(this) ?? IsOpen)
            CloseElement();
    }

    public void OpenLinkedElements() => LinkedContainers.ForEach(linked => linked.OpenElement());

    public void CloseLinkedElements() => LinkedContainers.ForEach(linked => linked.CloseElement());

    public void UpdateSavedName()
    {
        if (savedName.Length == 0)
            UIFlowElementReferencer.Instance.AddReference(SceneObject.Name, MainElement.DefaultLayer);
        else
            UIFlowElementReferencer.Instance.ModifyReference(savedName, SceneObject.Name, MainElement.DefaultLayer);
        savedName = SceneObject.Name;
    }

    protected override void OnEnabled()
    {
        MainElement.Get<APopup>()?.OnPopupCloseAnimationEnded += DestroyIfCopy;
        MainElement.onPopupCloseAnimationFinishedEvent += FinishHandOver;
    }

    protected override void OnDisabled()
    {
        MainElement.Get<APopup>()?.OnPopupCloseAnimationEnded -= DestroyIfCopy;
        MainElement.onPopupCloseAnimationFinishedEvent -= FinishHandOver;
    }

    protected override void OnDestroyed() => Manager?.Forget(this);

    void Close(bool openAutoNext, Action closeElements)
    {
        // A popup may open a page as it closes, and opening a page closes every popup.
        if (isBeingClosed)
            return;

        isBeingClosed = true;
        Log.Guard(closeElements);
        isBeingClosed = false;

        IsOpen = false;
        Manager?.RemoveUIFlowElement(this, CurrentLayer, openAutoNext);
        OnCloseElement?.Invoke();
        if (openAutoNext && SourceContainer != null)
            StartRoutine(DestroyLater());
    }

    IEnumerator DestroyLater()
    {
        yield return Wait.Seconds(ClosedCopyLifetime);
        DestroyIfCopy();
    }

    void DestroyIfCopy()
    {
        if (SourceContainer == null)
            return;

        SceneObject.Destroy();
        Manager?.Forget(this);
    }

    void FinishHandOver() => Manager?.FinishHandOver(this);

    static UIFlowElementPriority UsualPriority(int layer) => layer switch
    {
        PageLayer => UIFlowElementPriority.OverrideAllLayers,
        PopupLayer => UIFlowElementPriority.Queue,
        _ => UIFlowElementPriority.OverrideLayer,
    };
}
