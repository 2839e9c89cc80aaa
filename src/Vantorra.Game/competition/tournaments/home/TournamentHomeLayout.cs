namespace Vantorra.Game.Competition;

/// <summary>What leads to the tournament: the home page's button, and the additions to its tab.</summary>
public static class TournamentHomeLayout
{
    /// <summary>It stays hidden until <see cref="ShowIfUnlocked"/> finds the races open.</summary>
    public static SceneObject Button()
    {
        var manager = new MainMenuTournamentButtonUIManager();
        var league = Kit.Picture((Sprite?)null, 136).Out(out manager.leagueImg);
        var timeLeft = Kit.Title("", 32).Out(out manager.timeLeftText);
        return HomePageLayout.Widget("My League", league, timeLeft, () => GameManager.Instance.uiManager.GoToTournament())
            .Holding(Position().At(Anchor.TopRight, -4).Out(out manager.posText))
            .With(manager)
            .Inactive();
    }

    /// <summary>For an element that shows with the home page. A reward can open the races while that page stays.</summary>
    public static Component[] ShowIfUnlocked(SceneObject button)
    {
        return [new WhenShown(Refresh), new WhenPopupsAreGone(Refresh)];

        void Refresh() => button.SetActive(LeaderboardManager.IsRaceUnlocked);
    }

    public static SceneObject Tab(SceneObject tab)
    {
        const float TimeHeight = 40;
        var adapter = new MenuBarTabTournament();
        var look = tab.Require<MenuBarTab>();
        look.tabText.SceneObject.At(Anchor.Bottom, y: TimeHeight - 4);
        look.imageRt.SceneObject.Holding(Position().At(Anchor.TopRight, 28, 24).Out(out adapter.posText));
        return tab.Holding(Kit.Title("", TextSize.Smallest).Sized(200, TimeHeight).At(Anchor.Bottom, y: 2).Out(out adapter.timeLeftText))
            .With(adapter);
    }

    static SceneObject Position() => Kit.Title("", TextSize.Small, Palette.Gold);
}
