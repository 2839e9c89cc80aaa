/*
 * Walks the shown canvases from last to first and each element tree depth first, children before
 * their parent, so the first match is the topmost. ElementState carries the inherited state and
 * clip down the recursion.
 */
namespace Vantorra.Engine;

/// <summary>Finds what lies under a screen point: controls, draggable elements and graphics that block the pointer.</summary>
static class HitTesting
{
    /// <summary>Topmost first. With no list, the search ends at the first hit.</summary>
    public static SceneObject? Search(Vector2 point, List<SceneObject>? all)
    {
        var canvases = Canvas.Shown;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Transform, ElementState.Above(canvases[i]), point, all) is { } hit)
                return hit;
        }

        return null;
    }

    static SceneObject? Search(Transform element, in ElementState parent, Vector2 point, List<SceneObject>? all)
    {
        // Refusing the pointer here rules out the whole subtree.
        if (parent.Enter(element) is not { TakesPointer: true } state)
            return null;

        // The element's own clip limits only its children; the element itself is tested against
        // the unclipped state below.
        var inside = element.SceneObject.Get<Clip>() is { Enabled: true } ? state.Clipped() : state;
        for (int i = element.Children.Length - 1; i >= 0 && inside.Clip.Contains(point); i--)
        {
            if (Search(element.Children[i], inside, point, all) is { } hit)
                return hit;
        }

        if (!StopsPointer(element.SceneObject) || !state.Contains(point))
            return null;

        all?.Add(element.SceneObject);
        // Null while collecting keeps every caller's loop going.
        return all == null ? element.SceneObject : null;
    }

    static bool StopsPointer(SceneObject element)
    {
        foreach (var component in element.Components)
        {
            // The patterns bind together, so Enabled is required of all three kinds.
            if (component.Enabled && component is Control or IDragHandler or Graphic { BlocksPointer: true })
                return true;
        }

        return false;
    }
}
