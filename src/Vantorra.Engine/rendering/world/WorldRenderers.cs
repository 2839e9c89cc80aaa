/*
 * Holds an app's enabled renderers and paints them through the main camera. Add and Remove keep
 * the list and the index stored on each renderer in step, while Draw refills a second list with
 * what overlaps the view, sorts it, and paints lowest rank first so that later renderers cover
 * earlier ones.
 */
namespace Vantorra.Engine;

/// <summary>The enabled renderers of the running app, and the drawing of those that the camera sees.</summary>
sealed class WorldRenderers
{
    static readonly AppLocal<WorldRenderers> current = new(() => new WorldRenderers());

    readonly List<Renderer> enabled = [];
    readonly List<Visible> visible = [];
    long arrivals;

    public static WorldRenderers Current => current.Value;

    public void Add(Renderer renderer)
    {
        // Zero means not yet numbered, so a renderer that is added again keeps its first number
        // and its place among equals.
        if (renderer.Arrival == 0)
            renderer.Arrival = ++arrivals;
        renderer.ListIndex = enabled.Count;
        enabled.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // The last entry fills the gap, so removal shifts nothing: taking index 1 out of four
        // moves entry 3 to 1. The renderer must be in the list, and its ListIndex current.
        var last = enabled[^1];
        last.ListIndex = renderer.ListIndex;
        enabled[last.ListIndex] = last;
        enabled.RemoveAt(enabled.Count - 1);
    }

    public void Draw(Painter painter)
    {
        var camera = Camera.Main;
        painter.Clear(camera?.BackgroundColor ?? Color.Black);
        if (camera is not { OrthographicSize: > 0 })
            return;

        CollectVisible(camera.View);
        var worldToScreen = camera.WorldToScreen;
        foreach (var (renderer, space) in visible)
        {
            painter.Matrix = space * worldToScreen;
            renderer.Draw(painter);
        }

        painter.Matrix = Matrix3x2.Identity;
    }

    void CollectVisible(Rect view)
    {
        visible.Clear();
        foreach (var renderer in enabled)
        {
            if (renderer.IsDestroyed || renderer.Color.A <= 0)
                continue;

            var space = renderer.DrawingSpace;
            var bounds = renderer.DrawnArea.Transformed(space);
            if (bounds.Width > 0 && bounds.Height > 0 && bounds.Overlaps(view))
                visible.Add(new Visible(renderer, space));
        }

        // List.Sort is not stable; the distinct Arrival settles ties of layer and order, which
        // could otherwise swap between frames.
        visible.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    readonly record struct Visible(Renderer Renderer, Matrix3x2 Space)
    {
        public (int Layer, int Order, long Arrival) Rank => (Renderer.SortingLayer, Renderer.SortingOrder, Renderer.Arrival);
    }
}
