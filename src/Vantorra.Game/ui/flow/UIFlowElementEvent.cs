namespace Vantorra.Game.UI;

/// <summary>The channel that tells which page, popup or widget was shown.</summary>
public sealed class UIFlowElementEvent
{
    Action<UIFlowElementContainer>? listeners;

    public void AddListener(Action<UIFlowElementContainer> callback) => listeners += callback;

    /// <summary>Channels cannot be chained.</summary>
    public void AddListener(UIFlowElementEvent other) => throw new NotImplementedException();

    public void RemoveListener(Action<UIFlowElementContainer> callback) => listeners -= callback;

    public void Invoke(UIFlowElementContainer container) => listeners?.Invoke(container);
}
