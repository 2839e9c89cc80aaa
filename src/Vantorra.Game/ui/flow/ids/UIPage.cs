namespace Vantorra.Game.UI;

/// <summary>The full screens, of which one shows at a time.</summary>
public enum UIPage
{
    Unknown = -1,
    SplashPage = 0,
    HomePage = 1,
    InGamePage = 2,
    EndGamePage = 3,
    CollectionPage = 4,
    TournamentPage = 5,
    SeasonalEasterPage = 6,
    GameModePage = 7,
    PachinkoPage = 8,
    ShopPage = 9,
}
