/*
 * Describes the leagues, their shared window and the trophies a race earns, as read from JSON.
 * BuildGroup turns this into the group that the manager runs, while Check holds the rules that the
 * rest of the tournament code relies on without testing them again.
 */
namespace Vantorra.Game.Competition;

/// <summary>The leagues and their window, as content defines them.</summary>
public sealed class TournamentSettings : ICheckedContent
{
    public const int PodiumSize = 3;

    public required string Name { get; init; }

    public required string DisplayName { get; init; }

    public required LeaderboardTimer Window { get; init; }

    public required int[] TrophiesPerPosition { get; init; }

    public required List<LeaderboardSkinCoinsLink> Leagues { get; init; }

    /// <summary>The standings that every league's board has.</summary>
    public int RowCount => Leagues.Min(league => league.leaderboard.NumberOfPlayers);

    public static TournamentSettings Load() => Content.Load<TournamentSettings>("tournaments/leagues.json");

    /// <summary>
    /// The group gets the leagues' own boards in the same order, so a league's index is also its id
    /// in the group. The trophies replace the group's built-in list.
    /// </summary>
    public LeaderboardGroup BuildGroup() =>
        new(Name, DisplayName, [.. Leagues.Select(league => league.leaderboard)], Window) { trophiesPerPosition = TrophiesPerPosition };

    public void Check()
    {
        // The pattern also fails for a null window.
        ContentException.Require(
            Window is { duration: > 0, skipDays: >= 0 },
            "window",
            "needs a duration above 0 and skipDays of 0 or more");
        ContentException.Require(TrophiesPerPosition.Length > 0, "trophiesPerPosition", "is empty");
        // An empty list fails too. Starting at 0 gives a new player a league, and strict rising
        // means that 0, 3, 3 is refused; the look-up by wins depends on this order.
        ContentException.Require(
            Leagues is [{ requiredWins: 0 }, ..] && Leagues.Zip(Leagues.Skip(1)).All(pair =>
                pair.First.requiredWins < pair.Second.requiredWins),
            "leagues",
            "requiredWins must rise from 0");
        // Both names begin keys in the save, so two leagues that shared one would overwrite each
        // other's board or state.
        ContentException.Require(
            AreUnique(board => board.Name) && AreUnique(board => board.DisplayName), "leagues", "names and display names must be unique");
        Leagues.ForEach(Check);
    }

    static void Check(LeaderboardSkinCoinsLink league)
    {
        var board = league.leaderboard;
        ContentException.Require(board.NumberOfPlayers >= PodiumSize, board.Name, "numberOfPlayers cannot fill the podium");
        // Later places fall back to the last reward, so there must be one.
        ContentException.Require(board.LeaderboardRewards.Length > 0, board.Name, "leaderboardRewards is empty");
        ContentException.Require(
            board.LeaderboardRewards.Skip(1).All(reward => reward.rewardType != RewardData.RewardType.CoinsAndSkin),
            board.Name,
            "only first place can win the skin");
        foreach (string id in league.randomSpriteGenerator.randomSkins)
            ContentException.Require(Catalogue.Lists(id), board.Name, $"there is no skin \"{id}\"");
    }

    bool AreUnique(Func<LeaderboardData, string> name) => Leagues.DistinctBy(league => name(league.leaderboard)).Count() == Leagues.Count;
}
