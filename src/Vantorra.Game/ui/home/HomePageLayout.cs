namespace Vantorra.Game.UI;

/// <summary>The home page. It has no ground: behind it the character swings in the world.</summary>
public static class HomePageLayout
{
    const float ColumnTop = -600;

    /// <summary>
    /// Above the place where the popups put their way on, so that the last tap through a run of rewards over the home
    /// page does not start a level.
    /// </summary>
    const float PlayButtonY = MenuBarLayout.Height + 376;

    public static SceneObject Build()
    {
        var lantern = Kit.Space(0).CenteredAt(Anchor.Top, y: -770);
        var figure = new BalancingPlayerManager { zorePoint = lantern.Transform };
        var page = Kit.Page(
            UIPage.HomePage,
            Kit.Group("Home State", lantern).With(new MainMenuEnabler(), figure),
            Kit.Picture("ui/logo", 272).CenteredAt(Anchor.Top, y: -430).With(new IdleMotion { BobHeight = 8, Period = 4 }),
            RankButtonLayout.Build().At(Anchor.TopLeft, Kit.Margin - 8, -16),
            LeftWidgets().At(Anchor.TopLeft, 24, ColumnTop),
            RightWidgets().At(Anchor.TopRight, -24, ColumnTop),
            PlayButton().CenteredAt(Anchor.Bottom, y: PlayButtonY));
        page.Require<UIFlowElement>().OnOpenElementEvents += figure.OnPageOpen;
        return page;
    }

    /// <summary>A button for one of the two columns: a large icon over a caption.</summary>
    public static SceneObject Widget(string name, SceneObject picture, SceneObject caption, Action onClick) =>
        Kit.Tappable(Kit.Frame(176, 192, picture.CenteredAt(Anchor.Center, y: 24), caption.Sized(176, 44).At(Anchor.Bottom)), onClick)
            .Named(name);

    static SceneObject LeftWidgets()
    {
        var ground = Ground();
        var column = Kit.Column(16, PachinkoWidgetManager.Build());
        return column.Named("Left Widgets").Padded(new Insets(8, 16))
            .With(
                ground,
                new LeftWidgetHandler { background = ground },
                new SeasonalEventThemeToggler { buttonContainer = column.Transform });
    }

    static SceneObject RightWidgets() => Kit.Column(
        16,
        [
            Widget(
                "My Skins",
                SkinPortraitLayout.Build(168),
                Kit.Title("", 32).With(new NbSkinsDisplayer()),
                () => GameManager.Instance.uiManager.GoToShopAndScrollIfNeeded()),
            RouletteButtonLayout.Build(),
            TournamentHomeLayout.Button().Out(out SceneObject tournament),
        ]).Named("Right Widgets").Padded(new Insets(8, 16)).With(Ground()).With(TournamentHomeLayout.ShowIfUnlocked(tournament));

    static Box Ground() => new() { Color = Palette.Ink.WithAlpha(0.35f), Radius = 40 };

    static SceneObject PlayButton() => Kit.Button(Palette.Confirm, 640, 200, Play,
            Kit.Row(32,
                Kit.Picture("icons/play", 120),
                Kit.Column(-8, Kit.Title("Play", 96), Kit.Title("", TextSize.Body).With(new LevelNumberTextInit()))).Stretched())
        .Named("Play")
        .With(new IdleMotion { Pulse = 0.02f, Period = 1.6f });

    static void Play() => GameManager.Instance.uiManager.StartGame(GameModeType.Normal);
}
