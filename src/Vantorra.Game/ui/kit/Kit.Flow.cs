using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

public static partial class Kit
{
    const float DialogWidth = 904;

    /// <summary>
    /// A page. Its content is active only while it is open. What must run or be reached before that goes on the
    /// root, which is always active: <c>Kit.Page(…).With(manager)</c>.
    /// </summary>
    public static SceneObject Page(UIPage page, params IEnumerable<SceneObject?> content) =>
        InstantElement(page.ToString(), new UIFlowElement { UIPage = page }, content);

    /// <summary>An overlay above the popups, built like a <see cref="Page"/>. Each widget has a layer of its own.</summary>
    public static SceneObject Widget(UIWidget widget, SceneObject content, SceneObject? addButton = null) => InstantElement(
        widget.ToString(),
        new UIFlowElement
        {
            Type = UIFlowElement.ElementType.Widget,
            UIWidget = widget,
            DefaultLayer = FirstWidgetLayer + (int)widget,
            AddButton = addButton,
        },
        [content]);

    /// <summary>A popup that is a <see cref="Dialog"/> with a close button.</summary>
    public static SceneObject Popup(UIPopup popup, APopup behaviour, string title, params IEnumerable<SceneObject?> content) =>
        Popup(popup, behaviour, Dialog(title, behaviour.Dismiss, content));

    /// <summary>A popup whose body springs up over the dimmed screen. It plays its animations itself, also in a pause.</summary>
    public static SceneObject Popup(
        UIPopup popup,
        APopup behaviour,
        SceneObject body,
        UIFlowElementShowing showing = UIFlowElementShowing.Animated) =>
        PopupElement(
            popup,
            behaviour,
            Shape(Palette.Dim).Named("Dim").With(new Surround()).Stretched(),
            body,
            PopupMotion.DialogScale,
            showing,
            opaque: false);

    /// <summary>A popup that covers the screen with a backdrop; with none given, the usual <see cref="Backdrop"/>.</summary>
    public static SceneObject FullScreenPopup(
        UIPopup popup,
        APopup behaviour,
        SceneObject body,
        SceneObject? backdrop = null,
        UIFlowElementShowing showing = UIFlowElementShowing.Animated) =>
        PopupElement(popup, behaviour, backdrop ?? Backdrop(), body, PopupMotion.FullScreenScale, showing, opaque: true);

    /// <summary>
    /// A panel under a ribbon, as high as its column of content. Without <paramref name="onClose"/> it has no close button.
    /// </summary>
    public static SceneObject Dialog(string title, Action? onClose, params IEnumerable<SceneObject?> content) =>
        Panel(Column(32, content).Padded(new Insets(48, 128, 48, 72)).Wide(DialogWidth))
            .Named("Dialog")
            .Holding(
                Ribbon(title, width: 720).Floating().CenteredAt(Anchor.Top),
                onClose == null ? null : CloseButton(onClose).Floating().CenteredAt(Anchor.TopRight, -16, -8));

    static SceneObject InstantElement(string name, UIFlowElement element, IEnumerable<SceneObject?> content)
    {
        var shown = Group("Content", content).Inactive();
        element.enabledSceneObjects.Add(shown);
        return FlowRoot(name, element, shown);
    }

    static SceneObject PopupElement(
        UIPopup popup,
        APopup behaviour,
        SceneObject ground,
        SceneObject body,
        float closedScale,
        UIFlowElementShowing showing,
        bool opaque)
    {
        var (groundFade, bodyFade) = (new CanvasGroup(), new CanvasGroup());
        var spring = Group("Spring", body).With(bodyFade);
        var shown = Group("Content", ground.With(groundFade), spring).Inactive();
        ground.GetInChildren<Graphic>()?.BlocksPointer = true;

        var element = new UIFlowElement
        {
            Type = UIFlowElement.ElementType.Popup,
            UIPopup = popup,
            DefaultLayer = PopupLayer,
            ShowingType = showing,
        };
        element.visibleSceneObjects.Add(shown);
        element.animator = PopupMotion.For(element, groundFade, bodyFade, spring.Transform, closedScale, opaque);
        return FlowRoot(popup.ToString(), element, shown).With(element.animator, behaviour);
    }

    static SceneObject FlowRoot(string name, UIFlowElement element, SceneObject content)
    {
        element.canvasGroup = new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false };
        element.pressGuard = new PressGuard();
        return Group(name, content).With(element.canvasGroup, element.pressGuard, element, new UIFlowElementContainer(element));
    }
}
