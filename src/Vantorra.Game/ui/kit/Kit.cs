namespace Vantorra.Game.UI;

/// <summary>
/// The pieces of which every screen is made. Each function answers a new element, to be placed with
/// <see cref="Placement"/>. Sizes are units of the 1080 x 1920 screen, on a grid of 8.
/// </summary>
public static partial class Kit
{
    public const float Gap = 24;

    /// <summary>The distance that content keeps from the screen's edges.</summary>
    public const float Margin = 40;

    public const float OutlineWidth = 6;

    /// <summary>An element that only holds others. It covers its parent until it is given a size and a place.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject?> children) =>
        SceneObject.Element(name).Stretched().Holding(children);

    /// <summary>An element of a fixed size that only holds others.</summary>
    public static SceneObject Frame(float width, float height, params IEnumerable<SceneObject?> children) =>
        SceneObject.Element("Frame").Sized(width, height).Holding(children);

    /// <summary>A canvas over the whole screen.</summary>
    public static SceneObject Canvas(string name, int sortingOrder = 0) =>
        SceneObject.Element(name, new Canvas { SortingOrder = sortingOrder }, new CanvasScaler());

    /// <summary>Stacks its children from the top down, and is as large as they need until it is given a size.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject?> children) => Column(Gap, children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject?> children) =>
        Fitted("Column", new LinearLayout { Axis = Axis.Vertical, Spacing = gap }).Holding(children);

    /// <summary>Lines its children up from left to right, and is as large as they need until it is given a size.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject?> children) => Row(Gap, children);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject?> children) =>
        Fitted("Row", new LinearLayout { Axis = Axis.Horizontal, Spacing = gap }).Holding(children);

    public static SceneObject Grid(int columns, Vector2 cellSize, float gap, params IEnumerable<SceneObject?> children) =>
        Fitted("Grid", new GridLayout { Columns = columns, CellSize = cellSize, Spacing = gap }).Holding(children);

    /// <summary>Extra room in a row or column.</summary>
    public static SceneObject Space(float size) => SceneObject.Element("Space").Sized(size, size);

    static SceneObject Fitted(string name, Component content) =>
        SceneObject.Element(name, content, new ContentSizeFitter { Width = true, Height = true });
}
