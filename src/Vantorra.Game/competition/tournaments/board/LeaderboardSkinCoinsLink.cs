namespace Vantorra.Game.Competition;

/// <summary>A league: the wins that it takes to enter it, its tournament, and the skins that its opponents wear.</summary>
public sealed class LeaderboardSkinCoinsLink
{
    public required int requiredWins;
    public required LeaderboardData leaderboard;
    public required RandomSprite randomSpriteGenerator;
}
