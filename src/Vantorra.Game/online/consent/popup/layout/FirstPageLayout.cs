/*
 * Builds the first page, with the scene on the left and the dialog on the right in landscape, or
 * one above the other in portrait. Question also fills fields of the page it is given, so Build
 * has to run before that page's Init, which translates the labels collected here.
 */
namespace Vantorra.Game.Online;

/// <summary>The welcome: Pellick under the logo, a few words on data, and the way in.</summary>
static class FirstPageLayout
{
    const float TextWidth = 816;

    static readonly Color Zenith = Color.Hex(0x352A86);
    static readonly Color Horizon = Color.Hex(0xFF9478);
    static readonly Color Haze = Color.Hex(0xFFD6C2);
    static readonly Color Shade = Color.Hex(0x2A1660);
    static readonly Vector2[] Stars =
        [new(-460, 400), new(-300, 10), new(-60, 420), new(280, -10), new(480, 90), new(-490, 120), new(430, 410)];

    /// <summary>
    /// The welcome frame is 900 high, so with its centre 490 below the top edge in portrait it
    /// starts 40 below that edge.
    /// </summary>
    public static SceneObject Build(FirstPage page, bool isLandscape) => Kit.Group(
        "First Page",
        Kit.Backdrop(Zenith, Horizon),
        Kit.Scenery("cloud-bank", isLandscape ? 400 : 240, Haze.WithAlpha(0.55f), 0, 0).At(Anchor.Bottom),
        isLandscape ? Welcome().CenteredAt(Anchor.Left, 480) : Welcome().CenteredAt(Anchor.Top, y: -490),
        isLandscape ? Question(page).CenteredAt(Anchor.Right, -500, -24) : Question(page).CenteredAt(Anchor.Bottom, y: 520));

    static SceneObject Welcome() => Kit.Frame(
        Screen.DesignWidth,
        900,
        Kit.Stars(Stars),
        Kit.Scenery("island-tower", 320, Shade.WithAlpha(0.3f), -370, -220),
        Kit.Scenery("island-mill", 360, Shade.WithAlpha(0.36f), 360, -240),
        Kit.Rays(760, Palette.Cream.WithAlpha(0.3f)).CenteredAt(Anchor.Center, y: -170),
        Kit.ShadowedPicture("ui/logo", 280).CenteredAt(Anchor.Center, y: 230),
        Kit.Picture(PellickSprites.Of("basic").Card, 440)
            .CenteredAt(Anchor.Center, y: -170)
            .With(new IdleMotion { BobHeight = 12, SwayDegrees = 3 }));

    /// <summary>
    /// The texts written here stay only where a key has no translation; the body starts empty, so
    /// without one it shows nothing. Customise has no separate key for players who limit ad
    /// tracking and keeps its normal text for them.
    /// </summary>
    static SceneObject Question(FirstPage page)
    {
        var dialog = Kit.Dialog(
            "Welcome!",
            null,
            Kit.Paragraph("", TextWidth, TextSize.Small).Translated(page, "FIRST_PAGE_BODY", "FIRST_PAGE_BODY_LAT").AsBodyOf(page),
            Kit.Button("Accept and play", Palette.Confirm, page.AcceptAll, "icons/play", width: 720, height: 160)
                .Named("Accept")
                .Translated(page, "FIRST_PAGE_ACCEPT", "FIRST_PAGE_ACCEPT_LAT"),
            Kit.Button("Customise", Palette.Quiet, page.CustomizeConsent, width: 480, height: 112)
                .Translated(page, "FIRST_PAGE_CUSTOMIZE")
                .Out(out page.goToDetails));
        // The dialog makes its title itself, so the title is found by the name Ribbon to be
        // translated like the rest.
        dialog.Search(element => element.Name == "Ribbon", includeInactive: true)!.Translated(page, "FIRST_PAGE_TITLE");
        return dialog.With(page.contentSizeManager = new ContentSizeManager(), new PopIn());
    }
}
