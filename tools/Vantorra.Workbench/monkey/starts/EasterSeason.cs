namespace Vantorra.Workbench;

/// <summary>A player who can join the Easter event, on its first day.</summary>
public sealed class EasterSeason : IMonkeyStart
{
    public void Arrange(GameDriver game)
    {
        game.App.Clock.UtcNow = game.Options.Date ?? GameDriver.Easter;
        game.SeedSeasonPlayer();
    }
}
