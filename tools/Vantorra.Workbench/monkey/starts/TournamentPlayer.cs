namespace Vantorra.Workbench;

/// <summary>A player whose first tournament is just being announced.</summary>
public sealed class TournamentPlayer : IMonkeyStart
{
    public void Arrange(GameDriver game) => game.ReachNewTournament();
}
