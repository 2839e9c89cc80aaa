namespace Vantorra.Workbench;

/// <summary>What a player can see and reach in the running app at this moment.</summary>
public static class Sight
{
    /// <summary>A graphic of at least this opacity hides the texts under it.</summary>
    const float CoveringOpacity = 0.3f;

    /// <summary>Where to try an element, as fractions of its visible area: its middle may be under something else.</summary>
    static readonly Vector2[] Spots =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.05f, 0.05f), new(0.95f, 0.95f)];

    /// <summary>The home page shows with nothing over it.</summary>
    public static bool IsHome => Page == UIPage.HomePage && Popups.Count == 0 && Buttons().Any(button => button.Name == "Play");

    public static UIPage Page => OpenScreens.Select(screen => screen.UIPage).LastOrDefault(page => page != UIPage.Unknown, UIPage.Unknown);

    public static IReadOnlyList<UIPopup> Popups =>
        [.. OpenScreens.Select(screen => screen.UIPopup).Where(popup => popup != UIPopup.Unknown)];

    static IEnumerable<UIFlowElement> OpenScreens => Scene.FindAll<UIFlowElement>().Where(screen => screen.IsOpen);

    /// <summary>The texts that are on the screen and not covered.</summary>
    public static IReadOnlyList<string> Texts()
    {
        var graphics = Scene.FindAll<Canvas>()
            .Where(canvas => canvas.Transform.Parent?.SceneObject.GetInParents<Canvas>() == null)
            .OrderBy(canvas => canvas.SortingOrder)
            .SelectMany(canvas => canvas.SceneObject.GetAllInChildren<Graphic>())
            .Where(graphic => graphic.Enabled && graphic.Color.A > 0)
            .ToList();
        return [.. graphics
            .Select((graphic, order) => graphic is Label label && IsInSight(label, graphics.Skip(order + 1)) ? TextOf(label) : "")
            .Where(text => text.Length > 0)];
    }

    public static bool Shows(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The controls that a tap would reach and work.</summary>
    public static IReadOnlyList<TapTarget> Buttons() =>
        [.. Scene.FindAll<Control>().Select(control => Aim(control.SceneObject, control)).OfType<TapTarget>()];

    public static string Describe() => $"""
        page: {Page}
        popups: {string.Join(", ", Popups)}
        texts: {string.Join(", ", Texts().Select(text => $"\"{text}\""))}
        buttons: {string.Join(", ", Buttons())}
        """;

    /// <summary>On one line, without tags.</summary>
    internal static string TextOf(Label label) => label.PlainText.Replace('\n', ' ').Replace("\u200B", "").Trim();

    /// <summary>A point of the element at which a tap works the control; null when there is none.</summary>
    internal static TapTarget? Aim(SceneObject element, Control? control) =>
        control is { IsInteractable: true } && FindSpot(element, point => PointerSystem.ControlAt(point) == control) is { } point
            ? new TapTarget(control, point)
            : null;

    internal static Vector2? FindSpot(SceneObject element, Func<Vector2, bool> suits) =>
        PointerSystem.VisibleArea(element) is { } area ? Spots.Select(area.PointAt).Where(suits).Cast<Vector2?>().FirstOrDefault() : null;

    static bool IsInSight(Label label, IEnumerable<Graphic> drawnLater)
    {
        if (PointerSystem.VisibleArea(label.SceneObject) is not { } area)
            return false;

        var hits = PointerSystem.HitAll(area.Center);
        return !drawnLater.Any(graphic => graphic.Color.A >= CoveringOpacity
            && hits.Contains(graphic.SceneObject)
            && PointerSystem.VisibleArea(graphic.SceneObject) != null);
    }
}
