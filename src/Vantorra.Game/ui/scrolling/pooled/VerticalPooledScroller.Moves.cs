namespace Vantorra.Game.UI;

public partial class VerticalPooledScroller<T, U>
{
    /// <summary>A glide ends this near to its target.</summary>
    public const float LERP_MIN_DISTANCE = 1;

    const float BrakingDistance = 1000;
    const float SmallestStep = 3;

    Routine? scrollRoutine;

    public AnimatedScrollParam DefaultAnimatedScrollParam { get; init; } = new();

    /// <summary>Brings a point of a row to a point of the viewport, each a share of its height, as far as the list's ends allow.</summary>
    public void GoToItem(
        int index,
        bool animated,
        float itemScrollCoef = 0.5f,
        float viewportScrollCoef = 0.5f,
        AnimatedScrollParam? animatedScrollParam = null,
        Action? finishAction = null)
    {
        if (!Holds(index))
            return;

        ScrollRect.StopMovement();
        var item = _scrollerItems[index];
        float wanted = item.size.Y * (Reverse ? 1 - itemScrollCoef : itemScrollCoef) - item.pos.Y - ViewportHeight * viewportScrollCoef;
        var target = ListContent.AnchoredPosition with { Y = WithinEnds(wanted) };
        if (animated)
        {
            StartLerpToItem(target, animatedScrollParam, finishAction);
            return;
        }

        ListContent.AnchoredPosition = target;
        OnScroll(ScrollRect.NormalizedPosition);
        finishAction?.Invoke();
    }

    public void RecomputeAndGoToItem(int index, float itemScrollCoef = 0.6f)
    {
        if (!Holds(index))
            return;

        RecomputeAllItemsPos();
        GoToItem(index, animated: false, itemScrollCoef);
    }

    /// <summary>Glides to a content position. Meanwhile the player cannot drag the list.</summary>
    public void StartLerpToItem(Vector2 position, AnimatedScrollParam? animatedScrollParam, Action? finishAction = null)
    {
        scrollRoutine?.Stop();
        scrollRoutine = StartRoutine(Glide(position, animatedScrollParam ?? DefaultAnimatedScrollParam, finishAction));
    }

    /// <summary>A glide that is cut short must not leave the list locked.</summary>
    protected override void OnDisabled()
    {
        if (scrollRoutine != null)
            ScrollRect.Vertical = true;
        scrollRoutine = null;
    }

    bool Holds(int index) => index >= 0 && index < _scrollerItems.Count;

    /// <summary>A list that is shorter than the viewport rests at its first row.</summary>
    float WithinEnds(float y) =>
        Reverse ? Math.Min(Math.Max(y, ContentHeight), -ViewportHeight) : Math.Max(Math.Min(y, ContentHeight - ViewportHeight), 0);

    IEnumerator Glide(Vector2 target, AnimatedScrollParam motion, Action? finishAction)
    {
        ScrollRect.Vertical = false;
        var position = ListContent.AnchoredPosition;
        while (Math.Abs(target.Y - position.Y) is > LERP_MIN_DISTANCE and var distance)
        {
            float share = distance < BrakingDistance ? motion.lerpToStepCurve.Evaluate(1 - distance / BrakingDistance) : 1;
            float step = Math.Min(Math.Max(motion.speed * Time.DeltaTime * share, SmallestStep), distance / 2);
            position.Y = Maths.MoveTowards(position.Y, target.Y, step);
            ListContent.AnchoredPosition = position;
            yield return null;
        }

        ListContent.AnchoredPosition = target;
        ScrollRect.Vertical = true;
        finishAction?.Invoke();
    }
}
