namespace Vantorra.Workbench;

/// <summary>Scrolls lists by dragging them.</summary>
static class ListScroller
{
    /// <summary>The longest drag, as a fraction of the list's view: enough to turn a pager's page.</summary>
    const float Stroke = 0.7f;
    const float ShortestDrag = 48;
    const int FramesToStopGliding = 15;
    const double SecondsToSettle = 0.5;

    /// <summary>One drag that brings the element nearer to the middle of a list around it; false when none does.</summary>
    public static bool DragTowards(GameDriver game, SceneObject element)
    {
        for (var parent = element.Transform.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.SceneObject.Get<ScrollView>() is { } list && Drag(game, list, list.Viewport.WorldRect.Center - element.RectTransform.WorldRect.Center))
                return true;
        }

        return false;
    }

    /// <summary>False at the list's end.</summary>
    public static bool DragOnePage(GameDriver game, ScrollView list, int direction) => Drag(game, list, list.Viewport.WorldRect.Size * direction);

    static bool Drag(GameDriver game, ScrollView list, Vector2 wanted)
    {
        if (PointerSystem.VisibleArea(list.Viewport.SceneObject) is not { } view)
            return false;

        var travel = Vector2.Clamp(wanted, -view.Size * Stroke, view.Size * Stroke) * (list.Vertical ? Vector2.UnitY : Vector2.UnitX);
        var from = view.Center - travel / 2;
        if (!Grips(list, from))
            from = view.Center;
        if (travel.Length() < ShortestDrag || !Grips(list, from))
            return false;

        var before = list.Content.AnchoredPosition;
        game.Drag(from, from + travel, FramesToStopGliding);
        game.Wait(SecondsToSettle);
        return Vector2.Distance(before, list.Content.AnchoredPosition) > ShortestDrag / 2;
    }

    static bool Grips(ScrollView list, Vector2 point) => PointerSystem.HitTest(point)?.Transform.IsChildOf(list.Transform) == true;
}
