namespace Vantorra.Game.Competition;

/// <summary>The overrides of the simulated opponents' profiles.</summary>
public sealed class TournamentAIRemoteData
{
    public TournamentAIDTO?[] tournamentsAI = [];
}
