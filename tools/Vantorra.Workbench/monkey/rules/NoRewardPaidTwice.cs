namespace Vantorra.Workbench;

/// <summary>A reward is paid once for each time that it is earned; an item or a collection once for all.</summary>
public sealed class NoRewardPaidTwice : IMonkeyRule
{
    /// <summary>The event after which each payment may be made once more.</summary>
    static readonly Dictionary<string, string> EarnedBy = new()
    {
        ["xp firstLaunch"] = "",
        ["xp mode"] = "end_game",
        ["xp pachinko"] = "start_game",
        ["skin_coins pachinko_collected_coins"] = "start_game",
        ["skin_coins race_end_game"] = "end_game",
        ["skin_coins race_end_game_rewarded"] = "end_game",
        ["skin_coins tournament_claim"] = "start_tournament",
    };

    readonly HashSet<string> paid = [];
    readonly Dictionary<string, int> claims = [];

    static MarketSettings Market => MarketSettings.Load();

    // The game's day, which turns with its timer's next tick: until then what is left of yesterday's coins can be claimed.
    static string Today =>
        $"before {GameManager.Instance.timerManager.GetTimer(TimerManager.DailyTimer).Value.EndDate:s} in {Clock.Zone.Id}";

    public string? FindBreach(GameEvent reported)
    {
        paid.RemoveWhere(payment => EarnedBy[payment] == reported.Name);
        return (reported.Name, reported.Payment) switch
        {
            ("unlock_element", _) => Claim($"The item {reported["element_name"]}", limit: 1),
            ("collection_claim", _) => Claim($"The collection {reported["collection_name"]}", limit: 1),
            (_, "skin_coins daily_free_coins") => Claim($"The free coins {Today}", Market.freeCoins.purchaseLimit),
            (_, "skin_coins daily_rewarded_coins") => Claim($"The rewarded coins {Today}", Market.rewardedCoins.purchaseLimit),
            (_, { } payment) when EarnedBy.ContainsKey(payment) && !paid.Add(payment) => $"\"{payment}\" was earned once and paid twice.",
            _ => null,
        };
    }

    string? Claim(string reward, int limit)
    {
        int times = claims[reward] = claims.GetValueOrDefault(reward) + 1;
        return times > limit ? $"{reward}: paid {times} times." : null;
    }
}
