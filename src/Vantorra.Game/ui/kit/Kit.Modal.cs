namespace Vantorra.Game.UI;

public static partial class Kit
{
    /// <summary>A body over the dimmed screen on a canvas of its own, for what shows outside the popup queue.</summary>
    public static SceneObject Modal(string name, int sortingOrder, SceneObject body) => Canvas(name, sortingOrder).Holding(
        SceneObject.Element("Dim", new Box { Color = Palette.Dim, BlocksPointer = true }, new Surround()).Stretched(),
        Group("Safe Area", Group("Spring", body).With(new PopIn())).With(new SimpleSafeAreaContainer()));
}
