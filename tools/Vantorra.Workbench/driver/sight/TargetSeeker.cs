namespace Vantorra.Workbench;

/// <summary>Finds the point to tap for a text or an object name, waiting and scrolling as a player would.</summary>
sealed class TargetSeeker(GameDriver game, string wanted)
{
    const int FramesBetweenLooks = 3;
    const int MostDrags = 150;

    /// <summary>A target that moves less than this between two looks is at rest, or only pulsing.</summary>
    const float RestDistance = 8;

    public Vector2 Reach(double patience)
    {
        game.Frames();
        return Approach(patience) ?? SearchRecyclingLists() ?? throw game.Failure(Candidates().Any()
            ? $"\"{wanted}\" cannot be tapped: it is covered, hidden, switched off or no button."
            : $"There is no \"{wanted}\" to tap.");
    }

    Vector2? Approach(double patience)
    {
        Vector2? last = null;
        int drags = 0;
        for (int looks = (int)(patience / HeadlessApp.FrameSeconds / FramesBetweenLooks); looks > 0; looks--)
        {
            var point = Aim();
            if (point is { } now && last is { } before && Vector2.Distance(now, before) < RestDistance)
                return now;

            last = point;
            if (point == null && drags < MostDrags && Candidates().Any(candidate => ListScroller.DragTowards(game, candidate)))
                (drags, looks) = (drags + 1, looks + 1);
            game.Frames(FramesBetweenLooks);
        }

        return Aim();
    }

    // The rows of a recycling list do not exist until they are in view.
    Vector2? SearchRecyclingLists()
    {
        foreach (var list in Scene.FindAll<RecyclingList>().Select(list => list.View))
        {
            foreach (int direction in (int[])[1, -1])
            {
                for (int drags = 0; drags < MostDrags && ListScroller.DragOnePage(game, list, direction); drags++)
                {
                    if (Candidates().Any())
                        return Approach(patience: 1);
                }
            }
        }

        return null;
    }

    Vector2? Aim() => Candidates().Select(AimAt).FirstOrDefault(point => point != null);

    static Vector2? AimAt(SceneObject element)
    {
        var control = element.Get<Control>()
            ?? (element.Get<Label>() == null ? element.GetInChildren<Control>() : null) ?? element.GetInParents<Control>();
        return Sight.Aim(element, control)?.Point;
    }

    /// <summary>The active elements that fit, the likeliest first: controls by name, texts, then other objects by name.</summary>
    IEnumerable<SceneObject> Candidates()
    {
        var elements = Scene.Roots.SelectMany(ActiveTree).Where(element => element.Transform is RectTransform).ToList();
        var named = elements.Where(element => element.Name == wanted).ToLookup(element => element.Get<Control>() != null);
        var reading = elements.Where(element =>
            element.Get<Label>() is { } label && Sight.TextOf(label).Equals(wanted, StringComparison.OrdinalIgnoreCase));
        return named[true].Concat(reading).Concat(named[false]);
    }

    static IEnumerable<SceneObject> ActiveTree(SceneObject top) =>
        top.ActiveSelf ? top.Transform.Children.SelectMany(child => ActiveTree(child.SceneObject)).Prepend(top) : [];
}
