/*
 * Compares progress kept in DataCacheLocal with the authored thresholds and fires the row that
 * matches exactly. Init checks the day at once but waits with the ad events until the services
 * have started. Levels come in through TriggerLevelReached, ads through WatchedAds, and custom
 * events by name. New progress is stored before its milestone fires, so the same step is not
 * reported again.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Turns levels reached, days since the install and ads seen into attribution milestones, each once per install.</summary>
public sealed class AdjustConversionEventsBehaviour : Component, IService
{
    public const string levelReachedKey = "Adjust_levelReachedKey";
    public const string rewardedSeenKey = "Adjust_rewardedSeenKey";
    public const string interstitialSeenKey = "Adjust_interstitialSeenKey";
    public const string dayReachedKey = "Adjust_dayReachedKey";
    public const string installDateKey = "Adjust_installDateKey";
    public const string lastSessionDateKey = "Adjust_lastSessionDateKey";

    /// <summary>
    /// Without a settings file the lists are empty, and no milestone fires.
    /// </summary>
    readonly AdjustMilestones milestones = Content.FindSettings<AdjustMilestones>(AdjustMilestones.SettingsName) ?? new AdjustMilestones();
    DataCacheLocal? dataCache;

    public List<AdjustConversionEntry> LevelsReached => milestones.LevelsReached;

    public List<AdjustConversionEntry> DaysReached => milestones.DaysReached;

    public List<AdjustConversionEntry> RewardedsSeen => milestones.RewardedsSeen;

    public List<AdjustConversionEntry> InterstitialsSeen => milestones.InterstitialsSeen;

    public List<AdjustCustomEvent> CustomEvents => milestones.CustomEvents;

    public ServiceStatus Init()
    {
        dataCache = Services.Get<DataCacheLocal>();
        TriggerDayReached();
        ServicesManagerEvents.OnServicesInitialized += SubscribeToAds;
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        dataCache = null;
        ServicesManagerEvents.OnServicesInitialized -= SubscribeToAds;
        UnsubscribeFromAds();
    }

    /// <summary>A threshold that is jumped over never fires.</summary>
    public void TriggerLevelReached(int level)
    {
        // Only a new highest level goes on. With 4 stored, level 7 is saved and fires a row with
        // threshold 7; a later 5 is ignored. With no rows, nothing is stored either.
        if (dataCache == null || LevelsReached.Count == 0 || level <= dataCache.GetInt(levelReachedKey, 0))
            return;

        dataCache.SetInt(levelReachedKey, level);
        Fire(LevelsReached, level, "level reached");
    }

    /// <summary>
    /// Nothing is stored here, so the same name fires again on each call. An unknown name does
    /// nothing.
    /// </summary>
    public void TriggerCustomByName(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            CustomEvents.Find(row => row.Name == name)?.Trigger(debug: false);
    }

    internal void TriggerInterstitialReached() => Count(InterstitialsSeen, interstitialSeenKey, "FS seen");

    internal void TriggerRewardedReached() => Count(RewardedsSeen, rewardedSeenKey, "RV seen");

    static void Fire(List<AdjustConversionEntry> rows, int reached, string context) =>
        rows.Find(row => row.Threshold == reached)?.Trigger(debug: false, context);

    /// <summary>
    /// A stored 0 means no date yet: the present moment is saved and today returned. The bounds
    /// keep the ticks within what DateTime accepts.
    /// </summary>
    static DateTime ReadOrStartDate(DataCacheLocal cache, string key, DateTime now)
    {
        long ticks = cache.GetLongOrDefault(key, 0, min: 0, max: DateTime.MaxValue.Ticks);
        if (ticks != 0)
            return new DateTime(ticks).Date;

        cache.SetLong(key, now.Ticks);
        return now.Date;
    }

    void SubscribeToAds()
    {
        // Removing the handlers first keeps a repeated call from counting each ad twice.
        UnsubscribeFromAds();
        WatchedAds.Current.InterstitialSeen += TriggerInterstitialReached;
        WatchedAds.Current.RewardEarned += TriggerRewardedReached;
    }

    void UnsubscribeFromAds()
    {
        WatchedAds.Current.InterstitialSeen -= TriggerInterstitialReached;
        WatchedAds.Current.RewardEarned -= TriggerRewardedReached;
    }

    void TriggerDayReached()
    {
        if (dataCache == null)
            return;

        var now = Clock.Now;
        var installDate = ReadOrStartDate(dataCache, installDateKey, now);
        // On the first run both dates start as today, so this returns and day 0 does not fire. It
        // also returns when the clock was set back.
        if (now.Date <= ReadOrStartDate(dataCache, lastSessionDateKey, now))
            return;

        dataCache.SetLong(lastSessionDateKey, now.Ticks);
        // Calendar days count, not spans of 24 hours: installed at 23:00 and opened at 01:00 the
        // next day gives 1.
        Fire(DaysReached, (now.Date - installDate).Days, "Days retention");
    }

    void Count(List<AdjustConversionEntry> rows, string key, string context)
    {
        if (dataCache == null || rows.Count == 0)
            return;

        // The counter moves in steps of one, so it does not jump over a threshold. It stands still
        // while the list has no rows.
        int seen = dataCache.GetInt(key, 0) + 1;
        dataCache.SetInt(key, seen);
        Fire(rows, seen, context);
    }
}
