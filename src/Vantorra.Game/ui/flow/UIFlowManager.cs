namespace Vantorra.Game.UI;

/// <summary>
/// Opens and closes the game's pages, popups and widgets. Each layer has a queue, whose head is on the screen.
/// A popup is never shown itself: each request shows a copy, which is destroyed once it has closed.
/// </summary>
public sealed partial class UIFlowManager : Component
{
    public const string LOG_EMITTER_ID = "UIFlowManager";
    public const int PageLayer = 0;
    public const int PopupLayer = 1;
    public const int FirstWidgetLayer = 2;

    static readonly AppLocal<UIFlowManager> instance = new();

    /// <summary>Opened when the manager starts.</summary>
    public readonly List<UIFlowElementContainer> defaultElements = [];

    /// <summary>The scene's containers, and the popup copies for as long as they exist.</summary>
    public readonly List<UIFlowElementContainer> allElements = [];

    /// <summary>Raised at the start, when all is hidden and the default elements are about to open.</summary>
    public event Action? onManagerStartEvent;

    public enum UIFlowElementShowing
    {
        Instant,
        Animated,
    }

    public enum UIFlowElementPriority
    {
        /// <summary>Closes all that is on the layer.</summary>
        OverrideLayer,

        /// <summary>Closes all that is on any layer.</summary>
        OverrideAllLayers,

        /// <summary>Waits behind all that is on the layer.</summary>
        Queue,

        /// <summary>Waits directly behind the head.</summary>
        PreQueue,

        /// <summary>Shows at once; the old head closes and waits directly behind it.</summary>
        ReplaceAndKeepQueue,
    }

    /// <summary>Null until the game scene is loaded.</summary>
    public static UIFlowManager Instance => instance.Value;

    /// <summary>Raised with each container that is shown.</summary>
    public UIFlowElementEvent OnOpenElementEvent { get; } = new();

    /// <summary>Before the rest of the scene, which may ask for the instance as it is created.</summary>
    public override int ExecutionOrder => -1000;

    public void SendAnalytics(UIFlowElementContainer container, int layer)
    {
    }

    public void DebugAllLayers()
    {
    }

    protected override void OnCreated() => instance.Value = this;

    protected override void OnFirstFrame()
    {
        foreach (var container in allElements.Except(defaultElements).Where(container => !container.IsOpen).ToList())
            container.MainElement.CloseElementGraphics(UIFlowElementShowing.Instant);
        onManagerStartEvent?.Invoke();
        foreach (var container in defaultElements)
            container.OpenElement();
    }
}
