/*
 * Builds the page's tree and, on the way, fills the fields of a new PachinkoPageManager through
 * out arguments. The helpers each make one section: the cabinet with its two prizes, and the
 * banners for today and tomorrow. The alternatives lie in the same places, and the manager's
 * UpdateUI decides which of them is active.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The pachinko page: a fairground cabinet with the prize in its window.</summary>
public static class PachinkoPageLayout
{
    const float CabinetWidth = 920;
    const float CabinetHeight = 1200;

    public static SceneObject Build()
    {
        var page = new PachinkoPageManager();
        var content = Kit.Group(
            "Pachinko",
            Kit.Backdrop(),
            Cabinet(page).At(Anchor.Top, y: -PageChrome.HeaderHeight - 16),
            Kit.IconButton("Home", "icons/back", Palette.Quiet, page.GoHome, 112).At(Anchor.TopLeft, Kit.Margin, -40),
            Today(page).Out(out page.currentPrizesText),
            Tomorrow().Out(out page.nextPrizesText),
            ActionButtonLayout.Build(896, 176, "Play Pachinko").Out(out page._actionButton).At(Anchor.Bottom, y: 176));
        // Attached last, when every field is filled: the manager's OnEnabled uses them at once and
        // without null checks.
        return Kit.Page(UIPage.PachinkoPage, content.With(page));
    }

    static SceneObject Cabinet(PachinkoPageManager page) => Kit.Frame(
        CabinetWidth,
        CabinetHeight,
        Kit.Picture("pachinko/cabinet", CabinetHeight),
        Kit.Title("Lucky Drop", 92).CenteredAt(Anchor.Top, y: -124),
        Kit.Rays(672, Palette.Cream.WithAlpha(0.6f)).CenteredAt(Anchor.Center, y: -24),
        Prize("Skin Prize", Dancer(page), 56, out page.skinName).Out(out page.skinPrizeHolder),
        Prize("Coin Prize", Kit.Picture("icons/coin-chest", 376).With(new IdleMotion { SwayDegrees = 3 }), 88, out page.coinPrizesText)
            .Out(out page.coinPrizeHolder));

    /// <summary>
    /// Starts without a picture, as the manager sets the sprite and the animator's controller
    /// whenever it updates the prize.
    /// </summary>
    static SceneObject Dancer(PachinkoPageManager page) =>
        Kit.Picture((Sprite?)null, 512).Out(out page.skin).With(page.skinAnimator = new Animator { UnscaledTime = true });

    /// <summary>
    /// The caption starts empty; the manager writes the skin's name or the amount of coins into it.
    /// </summary>
    static SceneObject Prize(string name, SceneObject picture, float textSize, out Label caption) => Kit.Group(
        name,
        picture.CenteredAt(Anchor.Center, y: -16).With(new PopIn()),
        Kit.Title("", textSize, Palette.Gold).CenteredAt(Anchor.Center, y: -304).Out(out caption));

    /// <summary>
    /// The whole group becomes currentPrizesText, so hiding that field hides the banner and the
    /// footnote with it.
    /// </summary>
    static SceneObject Today(PachinkoPageManager page) => Kit.Group(
        "Today",
        Banner("Today's prize", Palette.Confirm),
        Footnote("New board in", Kit.Pill("icons/clock", "").Out(out page.timerPrizesText)));

    /// <summary>
    /// Shown in place of Today once the daily limit is reached. It passes no timer, so its footnote
    /// is text alone.
    /// </summary>
    static SceneObject Tomorrow() =>
        Kit.Group("Tomorrow", Banner("Next prize", Palette.Neutral), Footnote("Come back tomorrow for a new board!", null));

    /// <summary>
    /// One fixed height for both days, so the swap does not move the banner.
    /// </summary>
    static SceneObject Banner(string text, Color color) => Kit.Ribbon(text, color, 600).CenteredAt(Anchor.Top, y: -504);

    static SceneObject Footnote(string text, SceneObject? timer) =>
        Kit.Row(Kit.Title(text, TextSize.Body), timer).CenteredAt(Anchor.Top, y: -1464);
}
