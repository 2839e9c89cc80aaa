namespace Vantorra.Game.UI;

/// <summary>What surrounds a page: its tab of the menu bar, the coin counter, and its name in analytics.</summary>
/// <param name="Tab">With none, the page has no menu bar.</param>
public sealed record PageChrome(string MenuName = "", string? Tab = null, bool ShowsCoins = false)
{
    /// <summary>The room that a page keeps free at its top for the coin counter.</summary>
    public const float HeaderHeight = 160;

    public const string MainMenu = "MainMenu";

    public static PageChrome Of(UIPage page) => page switch
    {
        UIPage.HomePage => new(MainMenu, MenuBarLayout.Home, ShowsCoins: true),
        UIPage.CollectionPage => new("Collection", MenuBarLayout.Collection, ShowsCoins: true),
        UIPage.ShopPage => new("Shop", MenuBarLayout.Shop, ShowsCoins: true),
        UIPage.GameModePage => new("Modes", MenuBarLayout.Modes, ShowsCoins: true),
        UIPage.TournamentPage => new("Tournament", MenuBarLayout.Tournament, ShowsCoins: true),
        UIPage.PachinkoPage => new("Pachinko", ShowsCoins: true),
        UIPage.SeasonalEasterPage => new("Seasonal"),
        UIPage.InGamePage => new("InGame"),
        UIPage.EndGamePage => new("EndGame", ShowsCoins: true),
        _ => new(),
    };

    public void Surround(UIFlowElement page, MenuBar bar)
    {
        var tab = bar.SceneObject.GetAllInChildren<MenuBarTab>(includeInactive: true).Find(found => found.tabName == Tab);
        page.ShownContent.Add(new MenuViewer { MenuName = MenuName });
        page.OnOpenElementEvents += () =>
        {
            if (tab == null)
                bar.Disable();
            else
                bar.Enable(tab);

            // Opening the page has closed the widgets.
            if (ShowsCoins)
                ShowCoins();
        };

        // A reward's popup hides the counter and leaves it to the last one in the queue, which may be of another kind.
        if (ShowsCoins && page.UIPage != UIPage.EndGamePage)
            page.ShownContent.Add(new WhenPopupsAreGone(ShowCoins));

        void ShowCoins() => UIFlowManager.Instance.OpenCustomWidget(UIWidget.SkinCoinsWidget, addButton: page.UIPage != UIPage.ShopPage);
    }
}
