namespace Vantorra.Game.UI;

public sealed partial class UIFlowManager
{
    /// <summary>Closed heads whose layers go on when their close animations end, oldest first.</summary>
    readonly List<UIFlowElementContainer> handingOver = [];

    /// <summary>Each layer's queue, in the order in which the layers were first used.</summary>
    public OrderedDictionary<int, List<UIFlowElementContainer>> UIFlowElementLayers { get; } = [];

    /// <summary>For each layer, the container that last took its head by its own request; kept after it closes.</summary>
    public Dictionary<int, UIFlowElementContainer> CurrentElements { get; } = [];

    public Dictionary<int, UIFlowElementContainer> PreviousElements { get; } = [];

    public static void Prepend(List<UIFlowElementContainer> list, UIFlowElementContainer container) => list.Insert(0, container);

    /// <summary>Places a container in a layer's queue; true when it is the head afterwards and must be shown.</summary>
    public bool AddUIFlowElement(UIFlowElementContainer container, int layer, UIFlowElementPriority priority)
    {
        if (layer < 0)
        {
            QuorLog.Error(LOG_EMITTER_ID, "Can't add an element with a negative layer!");
            return false;
        }

        if (!UIFlowElementLayers.TryGetValue(layer, out var queue))
            UIFlowElementLayers[layer] = queue = [];
        if (GetCurrentElement(layer) == container)
            return true;

        if (layer != PopupLayer)
            queue.Remove(container);
        Place(container, queue, priority);
        if (GetCurrentElement(layer) != container)
            return false;

        PreviousElements[layer] = CurrentElements.GetValueOrDefault(layer, container);
        CurrentElements[layer] = container;
        return true;
    }

    /// <summary>Takes a closed container out, and opens the next one: now, or when the close animation has ended.</summary>
    public void RemoveUIFlowElement(UIFlowElementContainer container, int layer, bool openAutoNext = true)
    {
        if (layer < 0)
        {
            QuorLog.Error(LOG_EMITTER_ID, "Can't remove an element with a negative layer!");
            return;
        }

        if (!openAutoNext || !TakeOut(container, layer))
            return;

        if (container.MainElement.IsCloseAnimationRunning && GetCurrentElement(layer) != null)
            handingOver.Add(container);
        else
            OpenHead(layer);
    }

    /// <summary>Opens what waits for a close animation without awaiting its end, or else a popup that was closed in its place.</summary>
    public void OpenNextSavedPopup()
    {
        if (handingOver.Count > 0)
            FinishHandOver(handingOver[^1]);
        else
            OpenHead(PopupLayer);
    }

    /// <summary>Closes the layer's containers from the last to the head, so that none of them opens.</summary>
    public void ClearLayer(int layer)
    {
        if (!UIFlowElementLayers.TryGetValue(layer, out var queue))
            return;

        CloseAll(queue.AsEnumerable().Reverse());
        queue.Clear();
    }

    /// <summary>The head counts too.</summary>
    public int GetRemainingElementsOnLayer(int layer) => UIFlowElementLayers.TryGetValue(layer, out var queue) ? queue.Count : 0;

    public UIFlowElementContainer? GetCurrentElement(int layer) => EntryOf(layer, 0);

    public UIFlowElementContainer? GetPreviousElement(int layer) => PreviousElements.GetValueOrDefault(layer);

    /// <summary>The container behind the head, or the head when it is alone.</summary>
    public UIFlowElementContainer? GetNextElement(int layer) => EntryOf(layer, 1) ?? EntryOf(layer, 0);

    public string GetCurrentElementName(int layer) => GetCurrentElement(layer)?.SceneObject.Name ?? "unknown";

    public bool IsInQueue(UIFlowElementContainer container) =>
        UIFlowElementLayers.TryGetValue(container.CurrentLayer, out var queue) && queue.Contains(container);

    public void OpenPreviousElement(int layer = PageLayer)
    {
        if (GetPreviousElement(layer) is { IsDestroyed: false } previous)
            previous.OpenElement();
    }

    internal void FinishHandOver(UIFlowElementContainer closed)
    {
        if (handingOver.Remove(closed))
            OpenHead(closed.CurrentLayer);
    }

    /// <summary>Drops a destroyed container, so that it holds up nothing that waits behind it.</summary>
    internal void Forget(UIFlowElementContainer destroyed)
    {
        allElements.Remove(destroyed);
        CachedCopyPopups.GetValueOrDefault(destroyed.MainElement.UIPopup)?.Remove(destroyed);
        if (TakeOut(destroyed, destroyed.CurrentLayer))
            OpenHead(destroyed.CurrentLayer);
        FinishHandOver(destroyed);
    }

    void Place(UIFlowElementContainer container, List<UIFlowElementContainer> queue, UIFlowElementPriority priority)
    {
        switch (priority)
        {
            case UIFlowElementPriority.OverrideLayer:
                CloseAll(queue);
                break;
            case UIFlowElementPriority.OverrideAllLayers:
                foreach (var anyQueue in UIFlowElementLayers.Values.ToList())
                    CloseAll(anyQueue);
                break;
            case UIFlowElementPriority.PreQueue when queue.Count > 0:
                queue.Insert(1, container);
                return;
            case UIFlowElementPriority.ReplaceAndKeepQueue when queue is [var oldHead, ..]:
                Prepend(queue, container);
                if (oldHead.IsOpen)
                    oldHead.CloseElement(openAutoNext: false);
                return;
        }

        queue.Add(container);
    }

    /// <summary>One that has left its queue meanwhile, by refusing or through a link, is not closed twice.</summary>
    void CloseAll(IEnumerable<UIFlowElementContainer> containers)
    {
        foreach (var container in containers.ToList().Where(IsInQueue))
            container.CloseElement();
    }

    /// <summary>True when the container was the layer's head.</summary>
    bool TakeOut(UIFlowElementContainer container, int layer)
    {
        bool wasHead = GetCurrentElement(layer) == container;
        UIFlowElementLayers.GetValueOrDefault(layer)?.Remove(container);
        return wasHead;
    }

    /// <summary>The head is looked up only now: the queue may have changed during a close animation.</summary>
    void OpenHead(int layer)
    {
        if (GetCurrentElement(layer) is { IsOpen: false, IsDestroyed: false } head)
            head.OpenSavedElement();
    }

    UIFlowElementContainer? EntryOf(int layer, int index) =>
        UIFlowElementLayers.TryGetValue(layer, out var queue) && index < queue.Count ? queue[index] : null;
}
