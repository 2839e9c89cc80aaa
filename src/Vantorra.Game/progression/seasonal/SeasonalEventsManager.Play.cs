/*
 * Starts tries at the current reward and hands rewards out. PlayCurrentLevel records the try and
 * loads the level without asking whether it is free or paid, so that question belongs to its
 * caller. CollectReward unlocks the skin, stores the date and has the event shorten its calendar.
 */
namespace Vantorra.Game.Progression;

// Tries and rewards. The first try of a game day is free; each further one is paid for first.
public sealed partial class SeasonalEventsManager
{
    // Shared by all events.
    const string LastPlayKey = "SeasonalEvent_LastFreeGame_Date";
    const string PaidTryKey = "SeasonalEvent_WatchedRewarded";

    /// <summary>Whether the next try has been paid for.</summary>
    public bool WatchedRewardedForCurrentReward
    {
        get => Cache.GetBool(PaidTryKey);
        set => Cache.SetBool(PaidTryKey, value);
    }

    /// <summary>
    /// Without an event this compares 0 with null and is false.
    /// </summary>
    public bool HasUnlockedAllRewardsFromCurrentSeasonalEvent => GetUnlockedSeasonRewardsCount() == CurrentSeasonalEvent?.Rewards.Count;

    static DataCache Cache => Services.Require<DataCache>();

    public int GetUnlockedSeasonRewardsCount() => CurrentSeasonalEvent?.Rewards.Count(reward => reward.IsOwned) ?? 0;

    public bool HasPlayedForFreeForCurrentReward() => CurrentSeasonalEvent?.IsInRunningSlot(StoredDate.Read(LastPlayKey)) == true;

    /// <summary>
    /// Runs for paid tries too: the payment is used up here, so the next try needs a new one.
    /// </summary>
    public void SetPlayedForFreeForCurrentReward()
    {
        WatchedRewardedForCurrentReward = false;
        StoredDate.Write(LastPlayKey, Now);
    }

    public void IncrementRewardTryCount(SeasonalEventReward reward) => Cache.SetInt(reward.TryCountKey, reward.TryCount + 1);

    public void UnlockAccessToSeasonalEvents()
    {
        // The pattern matches neither a missing mode nor one already open.
        if (Game.modeManager.GetGameMode(GameModeType.EasterEvent) is { unlocked: false } mode)
            mode.Unlock();
    }

    public void PlayCurrentLevel()
    {
        if (CurrentSeasonalEvent is not { } current)
            return;

        // The current reward follows the clock, so it is read once; otherwise the count and the
        // level could belong to different rewards when a slot turns.
        var reward = current.CurrentReward;
        SetPlayedForFreeForCurrentReward();
        IncrementRewardTryCount(reward);
        if (current.Mode is { } mode)
            Game.modeManager.LoadLevel(mode, reward.LevelId);
    }

    /// <summary>A level is played in one go: a fall leads back to the event's page.</summary>
    public void ResetSeasonalLevel()
    {
        Extensions.SetTimeScale(1);
        UIManager.RestoreCamera();
        Game.modeManager.UnloadLevel();
        GoToSeasonalEventPage();
        // GoToSeasonalEventPage may fall back to the home page, where the note has no place.
        if (UIFlowManager.Instance.CurrentPage == UIPage.SeasonalEasterPage)
            Page?.fallNote.Show();
    }

    public void CollectCurrentReward()
    {
        if (CurrentSeasonalEvent is { } current)
            CollectReward(current.CurrentReward);
    }

    public void CollectAllRewards() => CurrentSeasonalEvent?.rewards.ForEach(CollectReward);

    public void CollectReward(SeasonalEventReward reward)
    {
        // Leaving early for an owned item keeps its first unlock date and the calendar.
        if (reward.Item is not { } item || item.IsUnlocked())
            return;

        var now = Now;
        item.Unlock("seasonal_event", CurrentSeasonalEvent);
        StoredDate.Write(reward.UnlockDateKey, now);
        // Takes today's reward out of the later slots: in slot 1, the calendar 0;1;2;0;1;2 becomes
        // 0;1;2;0;2.
        CurrentSeasonalEvent?.RetireTodaysReward();
    }
}
