namespace Vantorra.Game.Competition;

/// <summary>The remote settings as the tournaments see them.</summary>
public sealed class TournamentsRemoteData
{
    public TournamentAIRemoteData? tournaments;
}
