/*
 * Lays out a long row of card places once, then spins by moving the strip left under a fixed
 * window. Places are plain data; a few card instances of each kind are lent to those near the
 * window and taken back when they leave. LaunchAnim selects a place near the end and starts Spin,
 * which moves the strip and flicks the ticker, while OnLateFrame hands the cards round. OnCreated
 * must have filled the row before a spin is launched.
 */
namespace Vantorra.Game.UI;

/// <summary>A strip of cards that runs past a ticker like a reel, and stops on a chosen kind.</summary>
public sealed class UIRandomItemSelector : Component
{
    const int CopiesOfEachKind = 3;
    const float WinnerScale = 1.1f;
    const float BumpSeconds = 0.1f;

    static readonly Vector2 OutOfView = new(-10000);

    readonly List<UIRandomItem> _items = [];
    /// <summary>
    /// Idle cards by template; a card is either in its queue here or held by one item.
    /// </summary>
    readonly Dictionary<RectTransform, Queue<RectTransform>> _availableInstances = [];
    int _selectedItem;
    Vector2 _initialAnchoredPosition;
    Routine? tickerFlick;

    /// <summary>One card of each kind, built from a template and told apart by name; anchored to the strip's lower left.</summary>
    public required RectTransform[] ItemTemplates { get; init; }

    /// <summary>The moving strip, anchored to the window's left edge.</summary>
    public required RectTransform Strip { get; init; }

    public required RectTransform Viewport { get; init; }

    public required RectTransform Ticker { get; init; }

    /// <summary>In units a second.</summary>
    public float Speed { get; init; } = 10;

    /// <summary>How many more times the shuffled set repeats.</summary>
    public int DesiredLoops { get; init; } = 20;

    /// <summary>From the progress of a spin to a factor of the speed, which must stay above 0.</summary>
    public AnimationCurve InterpolationCurve { get; init; } = AnimationCurve.Smooth(
        new(0, 1),
        new(0.7f, 0.8f),
        new(0.95f, 0.2f),
        new(1, 0.03f));

    public IReadOnlyList<UIRandomItem> Items => _items;

    public UIRandomItem Selected => _items[_selectedItem];

    public void LaunchAnim() => LaunchAnim(ItemTemplates.Random()!);

    public void LaunchAnim(RectTransform template)
    {
        // Two spins at once would both move the strip.
        StopAllRoutines();
        SelectItem(template);
        StartRoutine(Spin());
    }

    /// <summary>Selects the kind's last card but one, so that cards still show beyond it; of a kind that has one card, that.</summary>
    public void SelectItem(RectTransform template)
    {
        // The last winner was left enlarged, and its card may next serve another place, so it is
        // reset before the selection moves.
        Selected.instance.SetScale(1);
        QuorLog.Debug(template.SceneObject.Name);
        // With three kinds and 20 loops there are 63 places; the first kind stands at 0, 3 and so
        // on to 60, and 57 is taken. An unknown name falls back to 0.
        _selectedItem = Enumerable.Range(0, _items.Count)
            .Where(index => _items[index].template.SceneObject.Name == template.SceneObject.Name)
            .TakeLast(2)
            .FirstOrDefault();
    }

    public bool IsVisible(UIRandomItem item)
    {
        float x = item.pos.X + Strip.AnchoredPosition.X;
        float windowX = Viewport.AnchoredPosition.X;
        // Leaves a margin about the window. With cards 232 wide and a window 808 wide at 0, x may
        // lie between -464 and 1040.
        return windowX < x + 2 * item.Width && x - item.Width < windowX + Viewport.Size.X;
    }

    public void UpdateItemsVisibility()
    {
        foreach (var item in _items)
        {
            // The strip runs left, so the cards that leave come earlier in the list, and their
            // instances are free for later places in the same pass. A place that finds no idle
            // card tries again at the next update.
            if (!IsVisible(item))
                Release(item);
            else if (item.instance == null && _availableInstances[item.template].TryDequeue(out var idle))
                Show(item, idle);
        }
    }

    public void TickerAnim(float speedCoef)
    {
        // At full speed the ticker rests at -30 and flicks in 0.015 s; at 0.03 it rests upright
        // and takes 0.291 s.
        float resting = speedCoef < 0.1f ? 0 : -30 * speedCoef;
        tickerFlick?.Stop();
        tickerFlick = new Tween()
            .RotateTo(Ticker, resting, 0)
            .RotateTo(Ticker, -60, Math.Clamp(0.3f - 0.3f * speedCoef, 0.015f, 0.3f))
            .RotateTo(Ticker, resting, Math.Clamp(0.15f - 0.15f * speedCoef, 0.01f, 0.15f))
            .Play(this);
    }

    public void EndPositionBumpAnim() => new Tween()
        .AnchorTo(Strip, StripWithSelectedAt(0.45f), BumpSeconds)
        .AnchorTo(Strip, StripWithSelectedAt(0.55f), BumpSeconds)
        .AnchorTo(Strip, StripWithSelectedAt(0.5f), BumpSeconds / 2)
        .Play(this);

    public void ItemBumpAnim(UIRandomItem item)
    {
        if (item.instance is not { } card)
            return;

        var bumps = new Tween();
        // Ends on the larger scale, so the winner stays enlarged until the next selection.
        foreach (float scale in (float[])[WinnerScale, 1, WinnerScale, 1, WinnerScale])
            bumps.ScaleTo(card, scale, BumpSeconds);
        bumps.Play(this);
    }

    protected override void OnCreated()
    {
        _initialAnchoredPosition = Strip.AnchoredPosition;
        Log.Info("selected element " + ItemTemplates[0].SceneObject.Name);
        var kinds = ItemTemplates.Shuffled();
        float x = 0;
        for (int i = 0; i < (DesiredLoops + 1) * kinds.Length; i++)
        {
            var template = kinds[i % kinds.Length];
            // The position is that of the card's pivot: cards 232 wide with a centred pivot stand
            // at 116, 348 and so on.
            _items.Add(new UIRandomItem(template, new Vector2(x, 0) + template.Size * template.Pivot));
            x += template.Size.X;
        }

        foreach (var template in kinds)
            _availableInstances[template] = new(Enumerable.Range(0, Math.Min(CopiesOfEachKind, DesiredLoops + 1)).Select(_ =>
                IdleCopyOf(template)));
        UpdateItemsVisibility();
    }

    /// <summary>Late, so that the cards follow the strip within the same frame.</summary>
    protected override void OnLateFrame() => UpdateItemsVisibility();

    IEnumerator Spin()
    {
        Strip.AnchoredPosition = _initialAnchoredPosition;
        var selected = Selected;
        // Stops with the middle of the window on the winner or a little before its centre. With a
        // centred pivot the random part is at most a quarter of the card's width, 58 of 232.
        float runLength = selected.pos.X - Rng.Cosmetic(0, 1) * selected.Width * selected.template.Pivot.X / 2 - Viewport.Size.X / 2;
        float sinceTick = selected.Width / 2;
        float run = 0;
        while (run < runLength)
        {
            float coef = InterpolationCurve.Evaluate(run / runLength);
            float step = Speed * Time.DeltaTime * coef;
            run += step;
            sinceTick += step;
            if (sinceTick >= selected.Width)
            {
                TickerAnim(coef);
                sinceTick -= selected.Width;
            }

            Strip.AnchoredPosition -= new Vector2(step, 0);
            yield return null;
        }

        // The last step may overshoot, and the random part leaves the card off centre; this ends
        // with it exactly in the middle.
        EndPositionBumpAnim();
        // The bump of the strip lasts 0.25 s, so the card's own begins during its last leg.
        yield return Wait.Seconds(2 * BumpSeconds);
        ItemBumpAnim(selected);
    }

    Vector2 StripWithSelectedAt(float shareOfWindow) =>
        Strip.AnchoredPosition with { X = shareOfWindow * Viewport.Size.X - Selected.pos.X };

    RectTransform IdleCopyOf(RectTransform template)
    {
        var copy = template.SceneObject.Copy(Strip).RectTransform;
        copy.AnchoredPosition = OutOfView;
        return copy;
    }

    void Show(UIRandomItem item, RectTransform card)
    {
        item.instance = card;
        card.AnchoredPosition = item.pos;
        // Puts the winner after its neighbours, so that it overlaps them when it grows.
        if (item == Selected)
            card.SetAsLastSibling();
    }

    void Release(UIRandomItem item)
    {
        if (item.instance is not { } card)
            return;

        item.instance = null;
        card.AnchoredPosition = OutOfView;
        _availableInstances[item.template].Enqueue(card);
    }
}
