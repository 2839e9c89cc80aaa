namespace Vantorra.Game.Progression;

public sealed partial class TrophyRoadManager
{
    public const float MiddleOfCell = 0.5f;

    const float SecondsBeforeTour = 1;
    const float SecondsBeforeAutoClose = 1;

    /// <summary>The copy of the popup that is on the screen.</summary>
    public TrophyRoadPopupManager? Trpm { get; internal set; }

    /// <summary>The copy that was asked for last, shown or still waiting.</summary>
    static TrophyRoadPopupManager? NewestPopup => UIFlowManager.Instance.UIFlowElementLayers.GetValueOrDefault(UIFlowManager.PopupLayer)?
        .Select(container => container.Get<TrophyRoadPopupManager>())
        .LastOrDefault(popup => popup != null);

    public void OpenAndGoToItem(int level)
    {
        UIFlowManager.Instance.OpenCustomPopupWithResult(UIPopup.TrophyRoadPopup);
        JumpTo(level, MiddleOfCell);
    }

    public void GoToCurrentItem() => JumpTo(Player.CurrentXpLevel, MiddleOfCell);

    public void SetProgression(int level, int xp) => JumpTo(level, (float)xp / XP_PER_LEVEL);

    /// <summary>Shows one level, then glides to the other. The player cannot leave meanwhile.</summary>
    public void ScrollFromToLevel(int fromLevel, int toLevel) =>
        (Trpm ?? NewestPopup)?.WhenOpen(popup => popup.StartRoutine(Tour(popup, fromLevel, toLevel)));

    /// <summary>Plays a fill on the shown list as soon as that is free. The routine ends when the fill starts.</summary>
    public Routine? AddProgression(int fromLevel, int fromXp, int toLevel, int toXp, bool isLastProgressToAdd)
    {
        return Trpm?.StartRoutine(FillWhenFree(Trpm.Scroller));

        IEnumerator FillWhenFree(UIScrollableElementsFiller list)
        {
            yield return Wait.Until(() => !list.IsUsed);
            StandAt(fromLevel, fromXp);
            list.AddProgression(fromLevel, fromXp, toLevel, toXp, isLastProgressToAdd);
            currentLevel = toLevel;
        }
    }

    public void AutoCloseTrophyRoad() => StartRoutine(AnnounceAndClose());

    static void JumpTo(int level, float shareOfCell) =>
        NewestPopup?.WhenOpen(popup => popup.Scroller.GoToItem(level, shareOfCell, animated: false));

    static IEnumerator Tour(TrophyRoadPopupManager popup, int fromLevel, int toLevel)
    {
        popup.ShowBackButton(false);
        popup.Scroller.GoToItem(fromLevel, 0, animated: false);
        yield return Wait.Seconds(SecondsBeforeTour);
        popup.Scroller.GoToItem(toLevel, 0, animated: true, () => popup.ShowBackButton(true));
    }

    IEnumerator AnnounceAndClose()
    {
        yield return Wait.RealSeconds(SecondsBeforeAutoClose);
        OpenTrophyRoadRewardPopup();
        UIFlowManager.Instance.CloseCustomPopup(UIPopup.TrophyRoadPopup);
    }
}
