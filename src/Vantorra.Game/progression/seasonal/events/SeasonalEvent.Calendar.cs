using System.Globalization;

namespace Vantorra.Game.Progression;

// The player's own calendar: one index into the rewards for each slot since they first met the event.
public sealed partial class SeasonalEvent
{
    const int NoReward = -1;
    const char Separator = ';';

    public static readonly IReadOnlyList<int> EmptyRewardCalendar = [];

    List<int>? _rewardsCalendar;

    // Each key keeps the year in which it was first needed.
    string? _playerStartDateKey;
    string? _rewardsCalendarKey;

    public IReadOnlyList<int> RewardsCalendar => (_rewardsCalendar ??= ReadCalendar()) ?? EmptyRewardCalendar;

    public int CurrentRewardIndex
    {
        get
        {
            long slot = SlotAt(Now);
            if (slot < 0)
                return NoReward;
            if (slot < RewardsCalendar.Count)
                return RewardsCalendar[(int)slot];
            return IsInProgress ? rewards.Count - 1 : NoReward;
        }
    }

    public SeasonalEventReward CurrentReward
    {
        get
        {
            int index = CurrentRewardIndex;
            if (index >= 0 && index < rewards.Count)
                return rewards[index];

            InvalidState();
            return SeasonalEventReward.InvalidReward;
        }
    }

    static DataCache Cache => Services.Require<DataCache>();

    public DateTime GetPlayerStartDate(int year) => StoredDate.Read(GetPlayerStartDateDataCacheKey(year));

    public string GetPlayerStartDateDataCacheKey(int year) => _playerStartDateKey ??= $"SeasonalEvent_{id}_PlayerStartDate_{year}";

    public string GetRewardsCalendarDataCacheKey(int year) => _rewardsCalendarKey ??= $"SeasonalEvent_{id}_RewardsCalendar_{year}";

    /// <summary>Takes the reward out of every slot after <paramref name="upToIndex"/>, so the others come sooner.</summary>
    public void RemoveRewardIndexFromCalendar(int rewardIndex, int upToIndex) =>
        StoreCalendar([.. RewardsCalendar.Where((index, slot) => slot <= upToIndex || index != rewardIndex)]);

    /// <summary>Stores the player's start date and calendar, unless this year has them already.</summary>
    internal void BeginCalendar()
    {
        var today = SeasonalEventsManager.TodayStart;
        if (GetPlayerStartDate(Now.Year) == DateTime.MinValue)
            StoredDate.Write(GetPlayerStartDateDataCacheKey(Now.Year), today);
        if (RewardsCalendar.Count > 0)
            return;

        // The last round of rewards is always completed, also past the event's end.
        List<int> calendar = [];
        var end = EndDate;
        for (var date = today; date < end || calendar.Count % rewards.Count != 0; date += DurationPerReward)
            calendar.Add(calendar.Count % rewards.Count);
        StoreCalendar(calendar);
    }

    internal void RetireTodaysReward()
    {
        // Wins shorten the calendar, so a running event can outlast it.
        long slot = SlotAt(ClockManager.Service.GetDate());
        if (slot >= 0 && slot < RewardsCalendar.Count)
            RemoveRewardIndexFromCalendar(RewardsCalendar[(int)slot], (int)slot);
        InvalidState();
    }

    long SlotAt(DateTime date) => (date - GetPlayerStartDate(Now.Year)).Ticks / DurationPerReward.Ticks;

    void StoreCalendar(List<int> calendar)
    {
        _rewardsCalendar = calendar;
        Cache.SetString(GetRewardsCalendarDataCacheKey(Now.Year), string.Join(Separator, calendar));
    }

    List<int>? ReadCalendar()
    {
        string key = GetRewardsCalendarDataCacheKey(Now.Year);
        string text = Cache.GetString(key);
        if (text.Length == 0)
            return null;

        List<int> calendar = [];
        foreach (string piece in text.Split(Separator))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out int index))
            {
                Preferences.ReportDamaged(key, "it is no list of numbers");
                return null;
            }

            calendar.Add(index);
        }

        return calendar;
    }
}
