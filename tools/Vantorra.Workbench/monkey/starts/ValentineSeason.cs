namespace Vantorra.Workbench;

/// <summary>A player who can join the Valentine event, a day before it starts.</summary>
public sealed class ValentineSeason : IMonkeyStart
{
    public void Arrange(GameDriver game)
    {
        game.App.Clock.UtcNow = game.Options.Date ?? GameDriver.Valentine.AddDays(-1);
        game.SeedSeasonPlayer();
    }
}
