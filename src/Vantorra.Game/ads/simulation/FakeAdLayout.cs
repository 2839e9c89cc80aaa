/*
 * Builds the placeholder screens from the interface kit without adding them to the scene; the
 * simulated ads do that and destroy the banner themselves. A full-screen placeholder carries an
 * EditorFakeAdManager, which counts down and closes it, while a banner stays until it is hidden.
 * Both are canvases made by Overlay.
 */
namespace Vantorra.Game.Ads;

/// <summary>The placeholders that the simulated SDK shows in place of ads. Like real ones, they lie above the whole game.</summary>
public static class FakeAdLayout
{
    const int BannerOrder = 30_000;
    /// <summary>
    /// One above the banner, so a full-screen placeholder covers it.
    /// </summary>
    const int FullScreenOrder = BannerOrder + 1;
    const string Caption = "Placeholder ad";

    /// <summary>
    /// A click on the poster only calls onClick and leaves the placeholder open. The caller must
    /// set the Ended callback of the attached manager to learn how it closed.
    /// </summary>
    public static SceneObject FullScreen(AD_TYPE type, Action onClick)
    {
        // Created before the layout, whose parts are written into its fields as they are built.
        // The counter and the bar must be set before the object enters the scene, as the manager's
        // first frame uses both.
        var fake = new EditorFakeAdManager();
        bool isRewarded = type == AD_TYPE.REWARDED;
        var poster = Kit.Frame(
            640,
            560,
            Kit.Rays(760),
            Kit.ShadowedPicture("icons/video", 320).With(new IdleMotion { SwayDegrees = 4, Pulse = 0.03f }));
        var body = Kit.Column(
            40,
            Kit.Ribbon(Caption),
            Kit.Tappable(poster, onClick).Named("Poster"),
            Kit.Title(isRewarded ? "Rewarded video" : "Interstitial"),
            Kit.Paragraph("No ad network is connected, so this stands in for a real ad.", color: Palette.Muted),
            Kit.Bar(720, 56, Palette.Gold, out fake.progress),
            isRewarded ? RewardSwitch(fake) : null);
        // The close button ends the ad as unwatched, so it costs the reward.
        return Overlay("Placeholder Ad", FullScreenOrder).With(fake).Holding(
            Kit.Backdrop(),
            body,
            Kit.Pill("icons/clock", "", 96).At(Anchor.TopLeft, Kit.Margin, -Kit.Margin - 8).Out(out fake.counterText),
            Kit.CloseButton(fake.Close).At(Anchor.TopRight, -Kit.Margin, -Kit.Margin));
    }

    /// <summary>
    /// The whole card is the button, and a click doesn't remove the banner.
    /// </summary>
    public static SceneObject Banner(Action onClick)
    {
        var content = Kit.Row(Kit.Picture("icons/video", 96), Kit.Title(Caption, TextSize.Heading), Kit.Pill(null, "Banner", 64))
            .Stretched(0, 0, 0, 8);
        var card = Kit.Card().Stretched(0, 12, 0, 12).With(new Button(onClick)).Holding(content);

        // The strip is scaled a little narrower than the screen, so its ground reaches past it.
        var ground = Kit.Shape(Palette.Ink).Stretched(-Kit.Margin, 0, -Kit.Margin, 0);
        var strip = Kit.Group("Banner Strip", ground, card).With(new BannerAutoPosition());
        return Overlay("Placeholder Banner", BannerOrder).With(new SafeAreaCanvas()).Holding(Kit.Group(SafeAreaCanvas.ChildName, strip));
    }

    /// <summary>
    /// Only rewarded placeholders get this switch. Without one, the manager's successToggle stays
    /// null and an ad that runs out counts as watched.
    /// </summary>
    static SceneObject RewardSwitch(EditorFakeAdManager fake)
    {
        var toggle = Kit.Switch("Reward", isOn: true);
        fake.successToggle = toggle.Require<Toggle>();
        return Kit.Card(Kit.Row(Kit.Picture("icons/gift", 80), Kit.Text("Reward at the end"), toggle)).Padded(new Insets(40, 24, 40, 32));
    }

    static SceneObject Overlay(string name, int sortingOrder)
    {
        var canvas = Kit.Canvas(name, sortingOrder);
        // An ad must outlast a change of scene, or its closing would never be reported to whoever
        // awaits it.
        canvas.SurvivesSceneLoads = true;
        return canvas;
    }
}
