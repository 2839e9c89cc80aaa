/*
 * Scrolls by real finger drags through the driver, so that a search moves a list only as a
 * player's finger would. Both entry points describe the list as a Track and leave the stroke to
 * Drag, which reports whether the content really moved. Callers repeat single drags until one
 * returns false, so that answer is what ends their loops.
 */
namespace Vantorra.Workbench;

/// <summary>Scrolls lists and pagers by dragging them.</summary>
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
            // The nearest list is tried first; one that cannot move the element hands over to the
            // list around it.
            if (TrackOf(parent.SceneObject) is { } track && Drag(game, track, WayIn(track, element.RectTransform.WorldRect.Center)))
                return true;
        }

        return false;
    }

    /// <summary>False at the list's end.</summary>
    public static bool DragOnePage(GameDriver game, ScrollView list, int direction) =>
        TrackOf(list.SceneObject) is { } track && Drag(game, track, track.View.WorldRect.Size * direction);

    static Track? TrackOf(SceneObject element)
    {
        if (element.Get<Pager>() is { } pager)
            return new Track(pager, pager.RectTransform, pager.Content, Vector2.UnitX);
        // A view that scrolls both ways is dragged vertically only.
        return element.Get<ScrollView>() is { } list and ({ Vertical: true } or { Horizontal: true })
            ? new Track(list, list.Viewport, list.Content, list.Vertical ? Vector2.UnitY : Vector2.UnitX)
            : null;
    }

    static Vector2 WayIn(Track track, Vector2 point)
    {
        var view = track.View.WorldRect;
        bool isOnShownPage = track.Owner is Pager && point.X > view.X && point.X < view.XMax;
        // Zero makes Drag refuse, so a pager already showing the element's page stays put and an
        // outer list gets its turn.
        return isOnShownPage ? Vector2.Zero : view.Center - point;
    }

    static bool Drag(GameDriver game, Track track, Vector2 wanted)
    {
        if (PointerSystem.VisibleArea(track.View.SceneObject) is not { } view)
            return false;

        // The direction keeps one axis. In a vertical view 800 high, a wish of 1000 is cut to 560.
        var travel = Vector2.Clamp(wanted, -view.Size * Stroke, view.Size * Stroke) * track.Direction;
        var from = track.Grips(view.Center - travel / 2) ? view.Center - travel / 2 : view.Center;
        if (travel.Length() < ShortestDrag || !track.Grips(from))
            return false;

        var before = track.Content.AnchoredPosition;
        game.Drag(from, from + travel, FramesToStopGliding);
        game.Wait(SecondsToSettle);
        // Measured after settling, so content that slid back counts as unmoved.
        return Vector2.Distance(before, track.Content.AnchoredPosition) > ShortestDrag / 2;
    }

    sealed record Track(Component Owner, RectTransform View, RectTransform Content, Vector2 Direction)
    {
        public bool Grips(Vector2 point) => PointerSystem.HitTest(point)?.Transform.IsChildOf(Owner.Transform) == true;
    }
}
