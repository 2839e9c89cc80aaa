namespace Vantorra.Workbench;

/// <summary>A player at the end of the trophy road and of the numbered stages, who owns every item, shortly before Easter.</summary>
public sealed class EverythingUnlocked : IMonkeyStart
{
    public void Arrange(GameDriver game)
    {
        game.App.Clock.UtcNow = game.Options.Date ?? GameDriver.Easter.AddDays(-4);
        game.SeedSeasonPlayer(stage: 99);
        game.SetPlayerLevel(new TrophyRoadManager().MaxLevel - 1, xp: 5);
        game.SeedOwned([.. Catalogue.Load().SelectMany(category => category.GetAllItems()).Select(item => item.Id)]);
        game.Set(Currencies.SkinCoins.DataKey, 99_000);
        game.Set(Currencies.SkipTickets.DataKey, 20);
    }
}
