using static Vantorra.Game.Progression.RandomSkinUnlockWithSkinCoinsUIManager;

namespace Vantorra.Game.Progression;

/// <summary>The roulette popup: a fairground wheel with a silhouette at its hub.</summary>
public static class RouletteLayout
{
    const float WheelSize = 544;

    /// <summary>
    /// How far above the screen's middle the dialog's top edge hangs. High, so that the spin, which spends, stands a
    /// finger's width above the end page's Next, the highest way on of the cards that the roulette can follow; the top
    /// stays clear of the balance. The dialog grows downwards from there, so a row added after a win moves nothing above it.
    /// </summary>
    const float TopAboveMiddle = 752;

    /// <summary>
    /// The way out is a plain button under the spin. It stands where the end page has its Next, so that a tap meant for
    /// the way on of what came before leads out, never into a spend.
    /// </summary>
    const float LaterHeight = 112;

    /// <summary>
    /// "One more" reopens the roulette, whose spin then stands where the tap came down. So it has its own row under the
    /// way out, well clear of the spin's spot, and shown only after a win.
    /// </summary>
    const float OneMoreHeight = 144;

    public static SceneObject Build()
    {
        var popup = new RandomSkinUnlockWithSkinCoinsUIManager();
        var texts = Kit.Frame(
            WheelSize,
            72,
            Kit.Title("Win a new skin!", TextSize.Heading).Out(out popup.newSkinTextGO),
            Kit.Title("Added to your collection!", TextSize.Heading, Palette.Gold).Inactive().Out(out popup.collectionRewardTextGO));
        var later = FadingGroup.Around(
                Kit.Button("Later", Palette.Quiet, popup.CloseAndShowSkinIfNeeded, width: 520, height: LaterHeight).Named("Close"))
            .Out(out popup.laterTextCanvasGroup);
        var oneMore = Kit.Button("One more", Palette.Confirm, popup.OneMoreRoulette, "icons/roulette", width: 520, height: OneMoreHeight)
            .Inactive()
            .Out(out popup.unlockButtonRandomSkinPlayThemGO);
        var dialog = Kit.Dialog("Roulette", onClose: null, Wheel(popup), texts, Kit.Column(Kit.Gap, Buttons(popup), later, oneMore))
            .At(Anchor.Center, y: TopAboveMiddle);
        dialog.RectTransform.Pivot = Anchor.Top;
        return Kit.Popup(UIPopup.RandomSkinUnlockWithSkinCoinsPopup, popup, dialog);
    }

    static SceneObject Wheel(RandomSkinUnlockWithSkinCoinsUIManager popup)
    {
        var stage = new SkinStage(WheelSize * 0.625f);
        popup.silhouette = stage.Silhouette;
        popup.skinImg = stage.Dancer.skinImage;
        popup.skinAnimator = stage.Dancer.skinAnimator;
        popup.contentAnimator = new Animator
        {
            UnscaledTime = true,
            Controller = new AnimatorController()
                .OnTrigger(ResetTrigger, stage.Still(ResetTrigger))
                .OnTrigger(RevealTrigger, stage.Appear(RevealTrigger)),
        };

        var pointer = Kit.Picture("ui/roulette-pointer", 112).CenteredAt(Anchor.Top, 0, -28);
        return Kit.Frame(
            WheelSize,
            WheelSize,
            Kit.Picture("ui/roulette-wheel", WheelSize).With(popup.wheel = new RouletteWheel { Pointer = pointer.Transform }),
            stage.Root,
            pointer)
            .With(popup.contentAnimator);
    }

    static SceneObject Buttons(RandomSkinUnlockWithSkinCoinsUIManager popup) => Kit.Frame(
        520,
        144,
        Kit.Title("Good luck!", TextSize.Title, Palette.Gold)
            .With(new IdleMotion { Pulse = 0.06f, Period = 0.7f })
            .Out(out popup.spinningTextGO),
        SpinButton(Palette.Confirm, popup.UpdateRandomSkinUnlockUI, out popup.unlockButtonPriceText)
            .Out(out popup.unlockButtonRandomSkinEnableGO),
        SpinButton(Palette.Disabled, popup.CloseAndShowNotEnoughCoinsPopup, out popup.lockButtonPriceText)
            .Out(out popup.unlockButtonRandomSkinDisableGO));

    static SceneObject SpinButton(Color color, Action onClick, out Label price)
    {
        var tag = Kit.Pill(null, "", 80).Out(out price);
        return Kit.Button(color, 520, 144, onClick, Kit.Row(Kit.Title("Spin", TextSize.Heading), tag).Stretched()).Named("Spin");
    }
}
