using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>The visible part of a page, popup or widget. It hides through its canvas group; its own object stays active.</summary>
public sealed partial class UIFlowElement : Component
{
    public const string OpenParameter = "Open";

    /// <summary>Active while the element is open.</summary>
    public readonly List<SceneObject> enabledSceneObjects = [];

    /// <summary>Active for as long as the element can be seen, which includes its close animation.</summary>
    public readonly List<SceneObject> visibleSceneObjects = [];

    public readonly List<Animator> childrenAnimators = [];
    public CanvasGroup canvasGroup = null!;

    /// <summary>Keeps presses that began before the element appeared off its buttons.</summary>
    public PressGuard? pressGuard;
    public Canvas? canvas;
    public Animator? animator;

    bool _childrenAnimatorsChecked;
    object? _data;

    public event Action? OnOpenElementEvents;

    public event Action? OnCloseElementEvents;

    public event Action? onPopupCloseAnimationFinishedEvent;

    public enum ElementType
    {
        Page,
        Popup,
        Widget,
    }

    public ElementType Type { get; set; }

    public UIPage UIPage { get; init; } = UIPage.Unknown;

    public UIPopup UIPopup { get; init; } = UIPopup.Unknown;

    public UIWidget UIWidget { get; init; } = UIWidget.Unknown;

    /// <summary>A widget's "add" button, which the call that opens the widget shows or hides.</summary>
    public SceneObject? AddButton { get; init; }

    public UIFlowElementShowing ShowingType { get; set; }

    public int DefaultLayer { get; set; }

    /// <summary>Started when the element opens and stopped when it closes.</summary>
    public List<TransformBehavior> TransformBehaviorsOnOpen { get; } = [];

    public bool IsOpen { get; private set; }

    /// <summary>The frame in which the element last opened.</summary>
    public int OpenedFrame { get; private set; } = -1;

    public bool IsCloseAnimationRunning { get; private set; }

    /// <summary>What a page or widget shows while it is open.</summary>
    public SceneObject ShownContent => enabledSceneObjects[0];

    APopup? OwnPopup => Type == ElementType.Popup ? Get<APopup>() : null;

    public object? GetData() => _data;

    public T? GetData<T>() => _data == null ? default : (T)_data;

    public void OpenElement() => OpenElement(UIFlowElementShowing.Instant);

    public void OpenElementAsDefault() => OpenElement(ShowingType);

    public void OpenElement(UIFlowElementShowing showing, bool skipEvents = false, object? data = null) =>
        Open(showing, skipEvents, data, null);

    public void CloseElement() => CloseElement(ShowingType);

    public void CloseElementWithoutEvents(UIFlowElementShowing showing) => CloseElement(showing, skipEvents: true);

    public void CloseElement(UIFlowElementShowing showing, bool skipEvents = false)
    {
        if (IsOpen)
            Control.Vacate(SceneObject);
        CloseElementGraphics(showing);
        foreach (var behavior in TransformBehaviorsOnOpen.Where(behavior => behavior.IsAlive()))
            behavior.StopBehavior();
        IsOpen = false;

        // A listener that throws must not leave the element half closed at the head of its queue.
        if (!skipEvents)
            Log.Guard(RaiseClosed);
        if (OwnPopup is { } popup)
            Log.Guard(popup.Close);
        SetActive(false);
    }

    /// <summary>Hides the element without events: at once, or when its close animation reports its end.</summary>
    public void CloseElementGraphics(UIFlowElementShowing showing)
    {
        IsCloseAnimationRunning = showing == UIFlowElementShowing.Animated;
        canvasGroup.BlocksPointer = false;
        if (IsCloseAnimationRunning)
            return;

        SetVisible(false);
        SetActive(false);
    }

    public void SetActive(bool active)
    {
        if (active)
            SceneObject.SetActive(true);
        childrenAnimators.RemoveAll(child => !child.IsAlive());
        foreach (var child in childrenAnimators)
            child.Enabled = active;
        foreach (var listed in enabledSceneObjects)
            listed.SetActive(active);
    }

    public void OnPopupOpenAnimationFinished()
    {
        OwnPopup?.OnPopupOpenAnimationFinishedCallback();
    }

    public void OnPopupCloseAnimationFinished()
    {
        if (IsCloseAnimationRunning)
            CloseElementGraphics(UIFlowElementShowing.Instant);
        if (OwnPopup is { } popup)
            Log.Guard(popup.OnPopupCloseAnimationFinishedCallback);
        onPopupCloseAnimationFinishedEvent?.Invoke();
    }

    internal void Open(UIFlowElementShowing showing, bool skipEvents, object? data, UIFlowElementContainer? container)
    {
        // An element that was on the screen all along, and does not spring open again, is nothing new to the player.
        if (!IsOpen || animator != null)
            pressGuard?.Open();
        IsCloseAnimationRunning = false;
        _data = data;
        SetVisible(true);
        SetActive(true);
        if (!PopupAccepts(data))
        {
            Refuse(container);
            return;
        }

        // The popup may have closed itself while it was opening.
        if (container is { IsOpen: false })
            return;

        IsOpen = true;
        OpenedFrame = Time.FrameCount;
        if (showing == UIFlowElementShowing.Animated)
            animator?.SetBool(OpenParameter, true);
        foreach (var behavior in TransformBehaviorsOnOpen.Where(behavior => behavior.IsAlive() && behavior.SceneObject.ActiveSelf))
            behavior.TriggerBehavior();
        if (!skipEvents)
            OnOpenElementEvents?.Invoke();
    }

    /// <summary>A popup that fails while opening counts as refusing, or it would block all that wait behind it.</summary>
    bool PopupAccepts(object? data)
    {
        if (Type != ElementType.Popup || (OwnPopup ?? canvasGroup.SceneObject.GetInChildren<APopup>()) is not { } popup)
            return true;

        bool accepted = false;
        Log.Guard(() => accepted = popup.Open(data));
        return accepted;
    }

    void Refuse(UIFlowElementContainer? container)
    {
        if (container == null)
            Instance.CloseCustomPopup(UIPopup);
        else if (container.IsOpen)
            container.CloseElement(UIFlowElementShowing.Instant);
    }

    void RaiseClosed()
    {
        OnCloseElementEvents?.Invoke();
        if (_childrenAnimatorsChecked || childrenAnimators.Count > 0)
            return;

        _childrenAnimatorsChecked = true;
        GetAnimators();
    }

    void SetVisible(bool visible)
    {
        canvasGroup.Alpha = visible ? 1 : 0;
        canvasGroup.Interactable = canvasGroup.BlocksPointer = visible;
        canvas?.Enabled = visible;
        foreach (var listed in visibleSceneObjects)
            listed.SetActive(visible);
    }
}
