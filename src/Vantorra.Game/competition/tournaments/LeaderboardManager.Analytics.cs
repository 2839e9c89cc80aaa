/*
 * Builds the parameters of the events that mark a tournament's start, its end and the end of one
 * of its races. All three go through Describe, which reads the saved counters at the moment of the
 * call, so the events must be sent before those counters are reset. OnEndLeaderboard keeps to this
 * by clearing the attempts only after SendEndEvent.
 */
namespace Vantorra.Game.Competition;

// What the events of tournaments and their races report.
public sealed partial class LeaderboardManager
{
    const string GamesPlayedParameter = "nb_tournaments_games_played";

    /// <summary>The current tournament, for the event that ends one of its races.</summary>
    public Dictionary<string, object?> DescribeForRace()
    {
        var parameters = Describe(leaderboardGroup.CurrentLeaderboard, tournamentItemUnlockRandomizer.GetNextItemToUnlock(), Wins);
        parameters[GamesPlayedParameter] = tournamentGamesPlayedPersistentValue.GetValue();
        return parameters;
    }

    /// <summary>
    /// Without an analytics service the null-conditional call skips its arguments too, so Describe
    /// does not run.
    /// </summary>
    void SendStartEvent(LeaderboardData started) =>
        AnalyticsCenter.Service?.SendEvent(
            "start tournament",
            1,
            Describe(started, tournamentItemUnlockRandomizer.GetNextItemToUnlock(), Wins));

    void SendEndEvent(LeaderboardData ended, int position, ShopItem? prize)
    {
        bool hasWon = position == 0;
        // A win is already in Wins here, so one is taken off to find the league that was played.
        // With leagues at 0 and 3 wins, the third win gives 3 - 1 = 2, hence index 0 and not 1.
        var parameters = Describe(ended, prize, hasWon ? Wins - 1 : Wins);
        parameters["rank"] = position + 1;
        parameters["status"] = hasWon ? "COMPLETE" : "FAIL";
        parameters["score"] = trophyCurrency.GetValue();
        parameters[GamesPlayedParameter] = tournamentGamesPlayedPersistentValue.GetValue();
        AnalyticsCenter.Service?.SendEvent("end tournament", 1, parameters);
    }

    /// <summary>
    /// Only the tournament's index uses winsBeforeIt; the number won is the current count, with a
    /// win just made included. A null prize is reported as coins.
    /// </summary>
    Dictionary<string, object?> Describe(LeaderboardData tournament, ShopItem? prize, int winsBeforeIt) => new()
    {
        ["difficulty"] = tournament.Name,
        ["tournament_prize"] = prize?.Id ?? "coins",
        ["tournament_id"] = GetLeaderboardIndexByWins(winsBeforeIt),
        ["nb_tournament_won"] = Wins,
        ["nb_tournament_played"] = tournamentPlayedPersistentValue.GetValue(),
        ["nb_tournament_attempts"] = tournamentDifficultyAttemptsPersistentValue.GetValue(),
        ["nb_skins_left_to_purchase"] = Game.shopController.GetAllItems().Count(item =>
            item.shopItemType == ShopItemType.SkinCoins && !item.IsUnlocked()),
    };
}
