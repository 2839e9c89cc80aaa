namespace Vantorra.Game.Progression;

/// <summary>An event's page: today's prize on an island, the coming ones on cards, and the play button.</summary>
public static class SeasonalPageLayout
{
    const int Columns = 3;
    const float ButtonWidth = 720;
    const float ButtonHeight = 176;
    const float SubtitleTop = -240;

    static readonly Vector2 CardSize = new(304, 280);

    /// <summary>The page starts inactive; the manager shows it.</summary>
    public static SceneObject Build(SeasonalLook look, int rewardCount)
    {
        var page = new SeasonalEventPage { mainScreen = new Canvas() };
        var today = TodaysPrize();
        var coming = Kit.Grid(Columns, CardSize, 24, Enumerable.Range(1, rewardCount - 1).Select(_ => Card(look)));
        var screen = Kit.Group(
            "Main Screen",
            Kit.Picture(look.Scenery, Screen.DesignHeight).Stretched(),
            today.CenteredAt(Anchor.Top, y: -610),
            Kit.Ribbon(look.Title, look.Accent, 720).CenteredAt(Anchor.Top, y: -120),
            Kit.Title("", TextSize.Body).CenteredAt(Anchor.Top, y: SubtitleTop).Out(out page.subtitleLabel),
            Kit.IconButton("Back", "icons/back", Palette.Quiet, page.Close, 112).At(Anchor.TopLeft, Kit.Margin, -40),
            Kit.Pill(look.Icon, "", 88).At(Anchor.TopRight, -Kit.Margin, -872).Out(out page.skinsCountLabel),
            coming.At(Anchor.Top, y: -1000),
            PlayButton(page).CenteredAt(Anchor.Bottom, y: 176),
            SeasonalFallNote.Build(page.subtitleLabel.SceneObject, SubtitleTop).Out(out page.fallNote));
        page.rewardWidgets = screen.GetAllInChildren<SeasonalEventRewardWidget>(includeInactive: true);
        return Kit.Group("Seasonal Event Page", screen.With(page.mainScreen)).With(page).Inactive();
    }

    static SceneObject TodaysPrize()
    {
        var card = new SeasonalEventRewardWidget { figure = new SkinDancer(464), infoDefaultColor = Palette.Experience };
        return Kit.Frame(640, 640,
            Kit.Rays(1000, Palette.Cream.WithAlpha(0.35f)).CenteredAt(Anchor.Center, y: 40),
            Kit.Picture("world/landing-pad", 272).CenteredAt(Anchor.Center, y: -236),
            card.figure.Root.CenteredAt(Anchor.Center, y: 76),
            Info(card, 320, 80, TextSize.Body).CenteredAt(Anchor.Center, y: -290),
            Tick(card, 96).CenteredAt(Anchor.Center, 220, 200)).With(card);
    }

    static SceneObject Card(SeasonalLook look)
    {
        var card = new SeasonalEventRewardWidget { figure = new SkinDancer(200) };
        return Kit.Card(color: look.Accent).With(card).Holding(
            Kit.Picture("ui/glow", 240, Palette.Cream.WithAlpha(0.5f)).CenteredAt(Anchor.Center, y: 32),
            card.figure.Root.CenteredAt(Anchor.Center, y: 52),
            Info(card, CardSize.X - 40, 84, TextSize.Smallest).At(Anchor.Bottom, y: 22),
            Tick(card, 64).CenteredAt(Anchor.TopRight, -28, -28));
    }

    static SceneObject Info(SeasonalEventRewardWidget card, float width, float height, float textSize) =>
        SceneObject.Element("Info", card.infoImage = new Box { Radius = 24, OutlineColor = Palette.Ink, OutlineWidth = 4 })
            .Sized(width, height)
            .Holding(Kit.Title("", textSize).Out(out card.infoLabel));

    static SceneObject Tick(SeasonalEventRewardWidget card, float size) =>
        Kit.Picture("icons/earned", size).Out(out card.unlockedIconImage);

    static SceneObject PlayButton(SeasonalEventPage page)
    {
        page.playButtonPlayHolder = Kit.Button("", Palette.Confirm, Play, "icons/play", ButtonWidth, ButtonHeight)
            .Named("Play Event")
            .With(new IdleMotion { Pulse = 0.02f, Period = 1.6f }, new PopIn())
            .Out(out page.playStateText);
        page.playButtonWatchRewardedHolder = RewardedButton.Build("", Play, ButtonWidth, ButtonHeight)
            .Named("Another Try")
            .Out(out page.rewardedStateText)
            .Holding(Kit.Pill(null, "Get another try", 64).CenteredAt(Anchor.Top, y: 12));
        page.playButtonNextInHolder = Kit.Row(
            Notice("icons/clock", 48, 468, out page.nextInStateText),
            Kit.Button("Equip it!", Palette.Confirm, page.SelectSkin, "icons/skins", 468, 160).Out(out page.wonSkinImage));
        page.playButtonCompletedHolder = Notice("icons/trophy", TextSize.Title, ButtonWidth, out page.completedStateText);
        page.playButtonLockedHolder = Notice("icons/lock", TextSize.Title, ButtonWidth, out page.lockedStateText);
        page.lockedStateText.Text = page.LockedText;
        return Kit.Frame(ButtonWidth, ButtonHeight,
            page.playButtonPlayHolder,
            page.playButtonWatchRewardedHolder,
            page.playButtonNextInHolder,
            page.playButtonCompletedHolder,
            page.playButtonLockedHolder);

        void Play() => page.Play().HandleBackgroundException();
    }

    static SceneObject Notice(string icon, float textSize, float width, out Label label) =>
        Kit.Well(Kit.Row(Kit.Picture(icon, 96), Kit.Title("", textSize).Out(out label)).Sized(width, 160), 40);
}
