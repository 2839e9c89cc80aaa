/*
 * Builds the road's rows, scrolls among them and plays the gain of XP. AddProgression starts a
 * routine that goes level by level: Sweep moves the bar, and Celebrate unlocks a filled level and
 * scrolls to the next. Along the way the routine moves the road's visual level, which cells read
 * when they are drawn, and at the end it passes the final level and XP to StandAt. Call Init
 * before the rest, since the levels are looked up among its rows.
 */
using static Vantorra.Game.Progression.TrophyRoadManager;

namespace Vantorra.Game.Progression;

/// <summary>The trophy road's list: a cell for each level, bottom-up, which it scrolls to and fills with XP.</summary>
public sealed class UIScrollableElementsFiller : Component
{
    const float ViewportShare = 0.6f;
    /// <summary>
    /// Divided by the cell's height, so that the fill climbs at the same pace in cells of different
    /// heights: 360 takes 0.72 seconds and 640 takes 1.28.
    /// </summary>
    const float FillUnitsPerSecond = 500;
    const float EndLevelsPerSecond = 1;
    const float SecondsAtALevel = 0.5f;
    const float SecondsAtAnEndLevel = 0.1f;

    static readonly AppLocal<Action<int>?> goToItem = new();

    Routine? progressionRoutine;

    /// <summary>Carries the level that was asked for, even one beyond the road.</summary>
    public static event Action<int>? onGoToItem
    {
        add => goToItem.Value += value;
        remove => goToItem.Value -= value;
    }

    public required CanvasGroup CanvasGroup { get; init; }

    public required SampleVerticalPooledScroller PooledScroller { get; init; }

    /// <summary>A fill is running.</summary>
    public bool IsUsed { get; private set; }

    static TrophyRoadManager Road => GameManager.Instance.trophyRoadManager;

    int LastIndex => PooledScroller.ScrollerItems.Count - 1;

    /// <summary>Builds the rows. A list that has them already only draws its cells anew.</summary>
    public void Init(int totalLevels, IReadOnlyList<TrophyRoadReward> rewards, IReadOnlyList<(TrophyRoadRank Rank, MedalData? Medal)> ranks)
    {
        // On a later call the arguments are ignored and the rows keep their templates.
        if (LastIndex >= 0)
        {
            PooledScroller.ClearAllInstances();
            return;
        }

        var plain = SceneObject.Build(RoadCellLayout.Default);
        var start = SceneObject.Build(RoadCellLayout.Base);
        var rank = SceneObject.Build(RoadCellLayout.Rank);
        var end = SceneObject.Build(RoadCellLayout.End);
        var rankLevels = ranks.Select(pair => pair.Rank.level).ToHashSet();
        for (int level = 0; level < totalLevels; level++)
        {
            // The order of the tests matters: a rank at or past the last reward is the summit
            // before it can be anything else. With 41 rewards and ranks at 0, 10 and 40, those
            // levels get the start, rank and end templates, and the others the plain one.
            var template = !rankLevels.Contains(level) ? plain
                : level >= rewards.Count - 1 ? end
                : level == 0 ? start
                : rank;
            PooledScroller.AddItem(new SampleScrollerElement(template.RectTransform));
        }
    }

    /// <param name="xp">The point of the level's cell to show, from 0 at its foot to 1 at its top.</param>
    public void GoToItem(int level, float xp, bool animated, Action? finishAction = null)
    {
        PooledScroller.GoToItem(Math.Min(LastIndex, level), animated, xp, ViewportShare, finishAction: finishAction);
        goToItem.Value?.Invoke(level);
    }

    /// <summary>
    /// Stops a fill that is still running, so two never move the bars at once. Pass
    /// isLastProgressToAdd as false when another fill is to follow: the list's lock is then left as
    /// it is and OnTrophyRoadFilled is not triggered.
    /// </summary>
    public void AddProgression(int fromLevel, int fromXp, int toLevel, int toXp, bool isLastProgressToAdd)
    {
        StopProgression();
        IsUsed = true;
        progressionRoutine = StartRoutine(Fill(fromLevel, fromXp, toLevel, toXp, isLastProgressToAdd));
    }

    /// <summary>
    /// Leaves the bars, the lock and the road's visual level as they stand, and triggers no event.
    /// </summary>
    public void StopProgression()
    {
        progressionRoutine?.Stop();
        IsUsed = false;
    }

    public void Lock(bool locked) => CanvasGroup.Interactable = CanvasGroup.BlocksPointer = !locked;

    /// <summary>Where the bar of a level has got to, in screen pixels; null while its cell is out of sight.</summary>
    public Vector2? HeadOf(int level) => CellOf(level)?.Head;

    static IEnumerator Sweep(ScrollableUIDefault cell, int level, float from, float to, float levelsPerSecond)
    {
        // MoveTowards lands exactly on its goal, so comparing floats with != does end the loop.
        // When from equals to, no frame is spent and only the last call draws the bar.
        for (float shown = from; shown != to; shown = Maths.MoveTowards(shown, to, levelsPerSecond * Time.DeltaTime))
        {
            cell.SetProgression(shown, level);
            yield return null;
        }

        cell.SetProgression(to, level);
    }

    /// <summary>All the levels beyond the road share its last cell.</summary>
    ScrollableUIDefault? CellOf(int level) =>
        PooledScroller.ScrollerItems.ElementAtOrDefault(Math.Min(level, LastIndex)) is { instance: not null } item
            ? item.scrollableElement.UIItem as ScrollableUIDefault
            : null;

    /// <summary>
    /// From half of level 3 to a quarter of level 5, cell 3 sweeps from 0.5 to 1, cell 4 from 0 to
    /// 1 and cell 5 from 0 to 0.25, with a celebration after each of the first two.
    /// </summary>
    IEnumerator Fill(int fromLevel, int fromXp, int toLevel, int toXp, bool isLast)
    {
        for (int level = fromLevel; level <= toLevel; level++)
        {
            // A level whose cell is out of sight is passed over without a sweep or celebration.
            // StandAt below still receives the final level and XP.
            if (CellOf(level) is not { } cell)
                continue;

            float from = level == fromLevel ? (float)fromXp / XP_PER_LEVEL : 0;
            float to = level == toLevel ? (float)toXp / XP_PER_LEVEL : 1;
            yield return Sweep(
                cell,
                level,
                from,
                to,
                cell is ScrollableUIEnd ? EndLevelsPerSecond : FillUnitsPerSecond / cell.RectTransform.Size.Y);
            if (to >= 1)
                yield return Celebrate(cell, level + 1);
        }

        Road.StandAt(toLevel, toXp);
        yield return null;
        // Cleared before the event, so that its listeners find the list free for another fill.
        IsUsed = false;
        if (!isLast)
            yield break;

        Lock(false);
        GameManager.Instance.eventsManager.OnTrophyRoadFilled.Trigger();
    }

    IEnumerator Celebrate(ScrollableUIDefault cell, int reachedLevel)
    {
        (Road.currentVisualLevel, Road.currentXp, Road.currentVisualXp) = (reachedLevel, 0, 0);
        // The road's visual level is raised before this call because the summit works out its
        // standing from it, as do cells drawn during the scroll below.
        cell.Unlock(animated: true, init: false);
        if (cell is ScrollableUIEnd end)
        {
            end.Bump();
            yield return Wait.Seconds(SecondsAtAnEndLevel);
            yield break;
        }

        // Brings the next level's cell into view, where Fill looks for it after the pause. The
        // summit needs no scroll, since the levels beyond it stay in the same cell.
        GoToItem(reachedLevel, MiddleOfCell, animated: true);
        yield return Wait.Seconds(SecondsAtALevel);
    }
}
