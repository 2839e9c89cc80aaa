namespace Vantorra.Game;

/// <summary>Every page, popup and widget of the game. A popup's template runs again for each copy that is shown.</summary>
public static class Screens
{
    public static IEnumerable<Template> All() =>
    [
        // Shell
        // LINK(SplashPage): SplashPage, HomePage, GameModePage and VersionUpdatePopup, a line each: HomePageLayout.Build,

        // Play
        // LINK(InGamePage): InGamePage and EndGamePage

        // Pachinko
        // LINK(PachinkoPage): PachinkoPage

        // Collection
        // LINK(CollectionPage): CollectionPage and the CollectionLocked popups

        // Currencies
        // LINK(SkinCoinsWidget): SkinCoinsWidget and SkipTicketsWidget

        // Market and unlocks
        // LINK(ShopPage): ShopPage, RandomSkinUnlockWithSkinCoinsPopup, IncentiveRewardedSkinUnlockPopup, NotEnoughCoinsPopup

        // Rewards
        // LINK(EndGamePopup): EndGamePopup and TrophyRoadPopup

        // Seasons
        // LINK(SeasonalEasterPage): SeasonalEasterPage and SeasonalEasterPopup

        // Tournaments
        // LINK(TournamentPage): TournamentPage, NewTournamentPopup, FinishedTournamentPopup, UpdateNamePopup
    ];
}
