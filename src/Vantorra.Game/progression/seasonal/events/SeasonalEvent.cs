/*
 * Holds one event's settings as they stand in JSON and offers them to the game in handier forms.
 * Lengths are plain seconds in the fields and TimeSpans in the properties, and the three prefab
 * properties hand out functions that build the event's screens from look only when invoked.
 * SeasonalEventsList.Check runs Check on each event, and the date arithmetic relies on what it
 * refuses.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Progression;

/// <summary>A limited-time event that offers one skin on each game day.</summary>
public sealed partial class SeasonalEvent
{
    const int SecondsPerDay = 86400;
    /// <summary>
    /// February has 28 days in 2001, so 29 February is refused; StartIn would throw on it in a
    /// common year.
    /// </summary>
    const int CommonYear = 2001;

    public required string id;

    /// <summary>With 0 the event comes back every year.</summary>
    public byte startYear;
    public byte startMonth;
    public byte startDay;

    // In seconds.
    public int duration = 5 * SecondsPerDay;
    public int teasingDuration = 7 * SecondsPerDay;
    public int durationPerReward = SecondsPerDay;

    public required LevelColors colors;
    public required List<SeasonalEventReward> rewards;
    public required SeasonalLook look;

    [JsonIgnore]
    public string Id => id;

    [JsonIgnore]
    public LevelColors Colors => colors;

    [JsonIgnore]
    public IReadOnlyList<SeasonalEventReward> Rewards => rewards;

    [JsonIgnore]
    public TimeSpan Duration => TimeSpan.FromSeconds(duration);

    [JsonIgnore]
    public TimeSpan TeasingDuration => TimeSpan.FromSeconds(teasingDuration);

    [JsonIgnore]
    public TimeSpan DurationPerReward => TimeSpan.FromSeconds(durationPerReward);

    [JsonIgnore]
    public Template HomeWidgetPrefab => () => SeasonalWidgetLayout.Build(look);

    [JsonIgnore]
    public Template EventPagePrefab => () => SeasonalPageLayout.Build(look, rewards.Count);

    [JsonIgnore]
    public Template EventPopupPrefab => () => SeasonalPopupLayout.Build(look);

    [JsonIgnore]
    public (int Month, int Day) StartMonthAndDay => (startMonth, startDay);

    /// <summary>The mode that holds the event's levels, if its id names one.</summary>
    public GameModeType? Mode => id switch
    {
        "easter" => GameModeType.EasterEvent,
        "valentine" => GameModeType.ValentineDay,
        _ => null,
    };

    /// <summary>
    /// True for an empty list as well, which Check rules out by asking for at least one reward.
    /// </summary>
    public bool HasUnlockedAllRewards => rewards.TrueForAll(reward => reward.IsOwned);

    internal void Check()
    {
        // The month is tested first, because DaysInMonth throws for one outside 1 to 12.
        bool isDayOfEveryYear = startMonth is >= 1 and <= 12 && startDay >= 1 && startDay <= DateTime.DaysInMonth(CommonYear, startMonth);
        ContentException.Require(isDayOfEveryYear, $"{id}.{nameof(startDay)}", "with startMonth, must name a day that every year has");
        ContentException.Require(duration > 0, $"{id}.{nameof(duration)}", "must be above 0");
        // Zero is allowed here: TeasingStartDate then equals StartDate, and CanBeTeased stays
        // false.
        ContentException.Require(teasingDuration >= 0, $"{id}.{nameof(teasingDuration)}", "must not be negative");
        ContentException.Require(durationPerReward > 0, $"{id}.{nameof(durationPerReward)}", "must be above 0");
        ContentException.Require(rewards.Count > 0, $"{id}.{nameof(rewards)}", "needs at least one reward");
        look.Check(id);
    }
}
