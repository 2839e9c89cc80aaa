namespace Vantorra.Game.Tests;

/// <summary>Short ways to the running game's tournament.</summary>
static class TournamentFixture
{
    public const int UnbeatableScore = 1000;

    public static LeaderboardManager Tournaments => GameManager.Instance.leaderboardManager;

    public static LeaderboardData Board => Tournaments.LeaderboardGroup.CurrentLeaderboard;

    /// <summary>At home at noon, with the first tournament running until 22:00.</summary>
    public static GameDriver StartTournament(int trophies = 0)
    {
        var game = new GameDriver();
        game.ReachNewTournament();
        game.Home();
        Tournaments.AddTrophies(trophies);
        return game;
    }

    public static List<(string Name, string Skin, int Score)> Entries()
    {
        Tournaments.SetLeaderboardValues();
        return [.. Board.LeaderboardPlayers.Select(entry => (entry.PlayerName, entry.PlayerSprite!.Name, entry.PlayerValue))];
    }
}
