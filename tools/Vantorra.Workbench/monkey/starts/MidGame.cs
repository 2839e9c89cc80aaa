namespace Vantorra.Workbench;

/// <summary>A player of a week or two, with every mode open and coins to spend.</summary>
public sealed class MidGame : IMonkeyStart
{
    public void Arrange(GameDriver game)
    {
        game.SeedSeasonPlayer(stage: 40);
        game.SetPlayerLevel(20, xp: 7);
        game.Set(Currencies.SkinCoins.DataKey, 5000);
        game.Set(Currencies.SkipTickets.DataKey, 3);
    }
}
