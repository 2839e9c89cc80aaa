namespace Vantorra.Game.UI;

/// <summary>The end-of-game popup: a title, the reward on a stage, and the buttons under the thumb.</summary>
public static class EndPopupLayout
{
    public static readonly Vector2 MainButtonSize = new(608, 160);
    public static readonly Vector2 LesserButtonSize = new(400, 120);

    const float TitleSize = 96;

    public static SceneObject Build()
    {
        var popup = new PopUpFullScreen();
        var title = Kit.Title("", TitleSize)
            .CenteredAt(Anchor.Center, 0, 664)
            .With(popup.textAnimation = new PopIn { From = 0.2f, PlayOnEnable = false });
        var band = Kit.Ribbon("", Palette.Experience, 760).CenteredAt(Anchor.Center, 0, 520).Inactive();
        var body = Kit.Group(
            "Body",
            ContentPopUpLayout.Build().Out(out popup.contentPopUp),
            title.Out(out popup.topText),
            band.Out(out popup.infoBandObject).Out(out popup.infoBandText),
            Buttons(popup).At(Anchor.Top, 0, -1496));
        return Kit.FullScreenPopup(UIPopup.EndGamePopup, popup, body, Background().Out(out popup.backgroundPopup));
    }

    // The first place always holds the way on, so that a run of screens is passed without moving the pointer. A button
    // that equips or starts a run goes below it, and the place stays empty when there is no way on.
    static SceneObject Buttons(PopUpFullScreen popup)
    {
        var action = ActionButtonLayout.Build(MainButtonSize.X, MainButtonSize.Y, faceName: "Claim");
        var next = Kit.Button("Next", Palette.Confirm, popup.CloseFullScreenPopup).Named("Close");
        return Kit.Column(
            Kit.Space(MainButtonSize.Y).Out(out popup.wayOnPlace).Inactive(),
            action.With(new PopIn()).Out(out popup.actionButton).Inactive(),
            next.With(new PopIn()).Out(out popup.nextButton).Out(out popup.nextButtonText).Inactive());
    }

    static SceneObject Background()
    {
        var backdrop = Kit.Backdrop();
        return backdrop.With(new BackgroundPopup { gradient = backdrop.Require<Box>(), image = backdrop.GetInChildren<Image>()! });
    }
}
