/*
 * Moves a scroll view to a chosen rectangle or back to its reset position. A caller selects a
 * destination by name or rectangle, and opening the linked element snaps to it. A snap either
 * jumps through SnapTo or runs Glide, and both get their target from ContentOffsetFor. Closing the
 * element resets the view and forgets the destination. With autoReset on, OnOpen resets too, so a
 * destination has to be selected after that to have an effect.
 */
namespace Vantorra.Game.UI;

/// <summary>Lets a long page open at a named place, gliding there, or always at its reset position.</summary>
public sealed class UIFlowScrollableElement : UIFlowBehaviour
{
    /// <summary>How far past an end, as a share of the whole way, a glide may pull the content.</summary>
    const float Overshoot = 0.02f;

    public UIFlowElement? linkedElement;

    /// <summary>Resets the view whenever the element opens or closes, which also discards a selected destination.</summary>
    public bool autoReset = true;

    /// <summary>The normalised position of a reset that has no rectangle.</summary>
    public float autoResetValue;

    public AnimationCurve easingCurve = AnimationCurve.EaseInOut();

    bool _isLinkedToListeners;
    RectTransform? _selectedDestination;
    RectTransform? _resetRect;

    public enum ScrollDirection
    {
        Vertical,
        Horizontal,
    }

    public ScrollDirection Direction { get; init; }

    /// <summary>Unless it is set, the first view below this object.</summary>
    public ScrollView ScrollRect { get => field ??= SceneObject.GetInChildren<ScrollView>(includeInactive: true)!; set; }

    public List<RectTransform> DestinationRects { get; } = [];

    /// <summary>Seconds of gliding for 1000 units; with 0, the view jumps.</summary>
    public float TimePerThousand { get; init; } = 0.27f;

    public float MaximumScrollTime { get; init; } = 1;

    /// <summary>
    /// Applied after the maximum, so it wins if the two conflict. At 0.27 seconds for 1000 units,
    /// 2000 units take 0.54 seconds, 500 are raised from 0.135 to 0.33, and 5000 are cut from 1.35
    /// to 1.
    /// </summary>
    public float MinimumScrollTime { get; init; } = 0.33f;

    /// <summary>Seconds before a glide starts.</summary>
    public float Delay { get; init; }

    public bool IsSnapping { get; private set; }

    bool IsVertical => Direction == ScrollDirection.Vertical;

    public RectTransform? GetDestinationByName(string name)
    {
        string wanted = LooseName.Of(name);
        // An exact match wins, then a name that contains the wanted one, then a name contained in
        // it. Among loosened names, "coins" prefers "coins" to "dailycoins", and "coinspage" can
        // still find "coins". The result is null if all three fail.
        return First(found => found == wanted) ?? First(found => found.Contains(wanted)) ?? First(wanted.Contains);

        RectTransform? First(Func<string, bool> matches) => DestinationRects.Find(rect => matches(LooseName.Of(rect.SceneObject.Name)));
    }

    /// <summary>
    /// An unknown name clears the destination, as the lookup then gives null.
    /// </summary>
    public void SetDestinationByName(string name) => SetDestination(GetDestinationByName(name));

    public void SetDestination(RectTransform? rect) => _selectedDestination = rect;

    public void SetResetRect(RectTransform? rect) => _resetRect = rect;

    public void SnapToElement()
    {
        // The target's position is only right once the layout is up to date.
        Layout.Rebuild(ScrollRect.RectTransform);
        if (_selectedDestination != null)
            SnapToElement(_selectedDestination);
    }

    public void SnapToElement(RectTransform rect, bool isTimed = true) => SnapToYTimed(ScrollRect, rect, isTimed ? TimePerThousand : 0);

    public void SnapToElement(string name)
    {
        if (GetDestinationByName(name) is { } rect)
            SnapToElement(rect);
    }

    public void SnapTo(ScrollView scrollView, RectTransform target, bool updateCanvas = true)
    {
        if (updateCanvas)
            Canvas.RebuildAll();
        // Leftover speed from a drag would carry the content away from the target.
        scrollView.StopMovement();
        scrollView.Content.AnchoredPosition = ContentOffsetFor(scrollView, target);
    }

    public void SnapToYTimed(ScrollView scrollView, RectTransform target, float timePerThousand)
    {
        if (timePerThousand <= 0)
            SnapTo(scrollView, target);
        else
            StartRoutine(Glide(scrollView, target, timePerThousand));
    }

    public void ResetSnap()
    {
        // The destination is dropped even with autoReset off; only the move is skipped then.
        _selectedDestination = null;
        if (!autoReset)
            return;

        if (_resetRect == null)
        {
            ResetToResetValue();
            return;
        }

        Log.Info($"Reset rect : {_resetRect}");
        SnapTo(ScrollRect, _resetRect, updateCanvas: false);
    }

    public void ResetToResetValue() => SetPosition(autoResetValue);

    /// <summary>
    /// The offset is a share of the scrollable way, not units: 0.1 is a tenth of it.
    /// </summary>
    public void AddOffset(float offset) => SetPosition(PositionOf(ScrollRect) + offset);

    protected override void FindLinkedElement()
    {
        linkedElement ??= Get<UIFlowElement>();
        LinkedElement ??= linkedElement;
    }

    protected override void OnOpen()
    {
        if (autoReset)
            ResetSnap();
        if (_isLinkedToListeners)
            return;

        // Guards against subscribing again at each opening, which would run the handlers several
        // times.
        _isLinkedToListeners = true;
        linkedElement?.OnOpenElementEvents += SnapToElement;
        linkedElement?.OnCloseElementEvents += ResetSnap;
        // The handler was only just attached, so the first opening snaps here. With autoReset on,
        // the reset above has already cleared the destination and this does nothing.
        if (SceneObject.ActiveInHierarchy && _selectedDestination != null)
            SnapToElement();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // If closing cuts a glide short, the glide cannot clear the flag itself.
        IsSnapping = false;
    }

    IEnumerator Glide(ScrollView view, RectTransform target, float timePerThousand)
    {
        IsSnapping = true;
        if (Delay > 0)
            yield return Wait.Seconds(Delay);

        // Both ends are read after the delay, so movement during the wait is taken into account.
        var from = view.Content.AnchoredPosition;
        var to = ContentOffsetFor(view, target);

        // Only the vertical way counts, so a sideways glide always takes the least time.
        float seconds = Math.Max(Math.Min(timePerThousand * Math.Abs(to.Y - from.Y) / 1000, MaximumScrollTime), MinimumScrollTime);
        int steps = FixedSteps.In(seconds);
        bool stoppedAtEdge = false;
        for (int i = 0; i < steps && !stoppedAtEdge; i++)
        {
            view.Content.AnchoredPosition = Vector2.Lerp(from, to, easingCurve.Evaluate((float)i / steps));
            // Stops a glide to a target that the view cannot reach, such as one close to the end
            // of the content. Positions below -0.02 or above 1.02 count as past the edge.
            stoppedAtEdge = PositionOf(view) is < -Overshoot or > 1 + Overshoot;
            if (!stoppedAtEdge)
                yield return Wait.FixedStep;
        }

        // The loop's last share is below 1, so the exact target is set here, except after a stop
        // at the edge, where it would pull the content further out.
        if (!stoppedAtEdge)
            view.Content.AnchoredPosition = to;
        view.StopMovement();
        _selectedDestination = null;
        IsSnapping = false;
    }

    Vector2 ContentOffsetFor(ScrollView view, RectTransform target)
    {
        // Both points are taken in the view's space, and their difference does not depend on how
        // far the view is scrolled. A target 600 units below the content's position gives Y = 600,
        // which lifts the content by that much. The other axis keeps its value.
        var offset = view.Transform.InverseTransformPoint(view.Content.Position) - view.Transform.InverseTransformPoint(target.Position);
        var now = view.Content.AnchoredPosition;
        return IsVertical ? now with { Y = offset.Y } : now with { X = offset.X };
    }

    float PositionOf(ScrollView view) => IsVertical ? view.VerticalNormalizedPosition : view.HorizontalNormalizedPosition;

    void SetPosition(float normalized)
    {
        if (IsVertical)
            ScrollRect.VerticalNormalizedPosition = normalized;
        else
            ScrollRect.HorizontalNormalizedPosition = normalized;
    }
}
