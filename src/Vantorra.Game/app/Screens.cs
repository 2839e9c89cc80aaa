namespace Vantorra.Game;

/// <summary>Every page, popup and widget of the game. A popup's template runs again for each copy that is shown.</summary>
public static class Screens
{
    public static IEnumerable<Template> All() =>
    [
        // Shell
        () => Kit.Page(UIPage.SplashPage, SplashLayout.Build()),
        HomePageLayout.Build,
        ModesPageLayout.Build,
        VersionUpdateLayout.Build,

        // Play
        () => Kit.Page(UIPage.InGamePage),
        () => Kit.Page(UIPage.EndGamePage),

        // Pachinko
        PachinkoPageLayout.Build,

        // Collection
        CollectionPageLayout.Build,
        .. CollectionLockedLayout.All(),

        // Currencies
        CurrencyWidgetLayout.SkinCoins,
        CurrencyWidgetLayout.SkipTickets,

        // Market
        MarketPageLayout.Build,

        // Unlocks
        EndPopupLayout.Build,
        RouletteLayout.Build,
        RewardedSkinOfferLayout.Build,
        NotEnoughCoinsLayout.Build,

        // Rewards
        TrophyRoadLayout.Build,

        // Seasons
        // The current event fills the page and brings its own popup: see SeasonalEventThemeToggler.
        () => Kit.Page(UIPage.SeasonalEasterPage),

        // Tournaments
        TournamentPageLayout.Build,
        NewTournamentLayout.Build,
        FinishedTournamentLayout.Build,
        UpdateNameLayout.Build,
    ];
}
