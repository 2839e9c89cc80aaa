namespace Vantorra.Game.Competition;

/// <summary>The opponents' overrides as a file of their own.</summary>
public sealed class TournamentAIRemoteFile
{
    public TournamentAIRemoteData? tournaments;
}
