namespace Vantorra.Game.Competition;

/// <summary>Gives a tournament the profiles of its opponents.</summary>
public sealed record LeaderboardAIProfileLink(LeaderboardAIProfileGroup aiProfileGroup, LeaderboardData leaderboard);
