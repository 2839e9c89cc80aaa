namespace Vantorra.Game.UI;

/// <summary>The canvas of all screens, with the manager that shows them: pages at the bottom, then popups, then widgets.</summary>
public static class FlowCanvas
{
    public const string PopupsName = "Popups";

    /// <summary>The splash page, if there is one, opens first. <paramref name="overPages"/> lie between the pages and the popups.</summary>
    public static SceneObject Build(IEnumerable<Template> screens, params IEnumerable<SceneObject> overPages)
    {
        var manager = new UIFlowManager();
        manager.allElements.AddRange(screens.Select(screen => SceneObject.Build(screen).Require<UIFlowElementContainer>()));
        manager.defaultElements.AddRange(manager.allElements.Where(container => container.MainElement.UIPage == UIPage.SplashPage));
        var shield = new PopupShield();
        var layers = Kit.Group(
            "Safe Area",
            Layer("Pages", UIFlowElement.ElementType.Page).With(Guarded()),
            Kit.Group("Over Pages", overPages).With(Guarded()),
            SceneObject.Element("Popup Shield", shield).Stretched(),
            Layer(PopupsName, UIFlowElement.ElementType.Popup),
            Layer("Widgets", UIFlowElement.ElementType.Widget));
        return Kit.Canvas("Interface").With(manager).Holding(layers.With(new BannerSafeAreaContainer()));

        PressGuard Guarded()
        {
            var guard = new PressGuard();
            shield.behind.Add(guard);
            return guard;
        }

        SceneObject Layer(string name, UIFlowElement.ElementType type) =>
            Kit.Group(
                name,
                manager.allElements.Where(container => container.MainElement.Type == type).Select(container => container.SceneObject));
    }
}
