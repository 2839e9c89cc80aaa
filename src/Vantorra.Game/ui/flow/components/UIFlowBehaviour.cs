namespace Vantorra.Game.UI;

/// <summary>The base of behaviours that follow the opening and closing of the element under which they sit.</summary>
public class UIFlowBehaviour : Component
{
    /// <summary>Runs <see cref="OnUpdate"/> again and again while open.</summary>
    public bool hasUpdate;

    bool _isLinked;

    /// <summary>Unless it is set, the nearest element on this object or above it.</summary>
    public UIFlowElement? LinkedElement { get; set; }

    /// <summary>Seconds of game time between two updates; with 0, there is one in every frame.</summary>
    public float UpdateDelay { get; set; }

    public bool IsOpen { get; private set; }

    public void GetUIFlowElement() => FindLinkedElement();

    public void LinkBehaviourToUIElement()
    {
        if (_isLinked || LinkedElement == null)
            return;

        _isLinked = true;
        LinkedElement.OnOpenElementEvents += OnOpen;
        LinkedElement.OnCloseElementEvents += OnClose;
    }

    public void ChangeIsLinked() => _isLinked = !_isLinked;

    public void Open()
    {
        if (IsOpen || !SceneObject.ActiveInHierarchy)
            return;

        IsOpen = true;
        if (hasUpdate)
            StartRoutine(UpdateWhileOpen());
    }

    public void Close()
    {
        IsOpen = false;
        StopAllRoutines();
    }

    protected virtual void FindLinkedElement() => LinkedElement ??= SceneObject.GetInParents<UIFlowElement>();

    protected virtual void OnOpen() => Open();

    protected virtual void OnClose() => Close();

    protected virtual void OnUpdate()
    {
    }

    protected override void OnEnabled()
    {
        FindLinkedElement();
        LinkBehaviourToUIElement();
        if (LinkedElement is { IsOpen: true })
            OnOpen();
    }

    protected override void OnDisabled() => OnClose();

    protected override void OnDestroyed()
    {
        LinkedElement?.OnOpenElementEvents -= OnOpen;
        LinkedElement?.OnCloseElementEvents -= OnClose;
    }

    IEnumerator UpdateWhileOpen()
    {
        var pause = UpdateDelay > 0 ? Wait.Seconds(UpdateDelay) : null;
        while (IsOpen)
        {
            OnUpdate();
            yield return pause;
        }
    }
}
