namespace Vantorra.Game.Progression;

/// <summary>The game's soft currencies. Everyone who earns, spends or shows one shares its balance and change event.</summary>
public static class Currencies
{
    static readonly AppLocal<Currency> skinCoins = Stored("SkinCoins_currency");
    static readonly AppLocal<Currency> skipTickets = Stored("SkipTickets_currency");
    static readonly AppLocal<Currency> pachinkoTickets = Stored("PachinkoTickets_currency");
    static readonly AppLocal<Currency> tournamentTickets = Stored("TournamentTickets_currency");
    static readonly AppLocal<Currency> trophies = Stored("Trophies_currency");

    public static Currency SkinCoins => skinCoins.Value;

    public static Currency SkipTickets => skipTickets.Value;

    public static Currency PachinkoTickets => pachinkoTickets.Value;

    public static Currency TournamentTickets => tournamentTickets.Value;

    public static Currency Trophies => trophies.Value;

    /// <summary>Pays for a reward with a ticket in place of an ad, and tells the screens and analytics.</summary>
    public static void SpendSkipTicket(string source, ShopItem? item = null)
    {
        SkipTickets.Purchase(1);
        GameManager.Instance.eventsManager.OnSkipTicketsUpdated.Trigger();
        GameManager.Instance.analyticsManager.SendSkipTicketsResourceEvent(-1, source, item);
    }

    static AppLocal<Currency> Stored(string key) => new(() => new Currency(key));
}
