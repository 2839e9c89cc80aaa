/*
 * Builds the dialog's scene tree and wires it to its manager in one pass. The popup object is made
 * before its widgets, because the buttons take its methods as callbacks and the Out calls write
 * the widgets into its fields. The content animator links the triggers the popup sets to clips
 * from the skin stage, and the reveal clip calls back through the bridge to start the dance.
 */
using static Vantorra.Game.Progression.NormalSkinUnlockPopupUIManager;

namespace Vantorra.Game.Progression;

/// <summary>The dialog of a <see cref="NormalSkinUnlockPopupUIManager"/>.</summary>
public static class NormalSkinUnlockPopupLayout
{
    public static SceneObject Build()
    {
        var stage = new SkinStage(520);
        var bridge = new NormalSkinContentAnimatorBridge();
        var popup = new NormalSkinUnlockPopupUIManager
        {
            silhouette = stage.Silhouette,
            skinImg = stage.Dancer.skinImage,
            skinAnimator = stage.Dancer.skinAnimator,
        };
        var equip = Kit.Button("Equip it!", Palette.Confirm, popup.EquipUnlockedSkin).Inactive().Out(out popup.unlockSkinButton);
        // A clip of zero length, used as a hook: the trigger set by OnUnlock makes the hidden
        // equip button active without moving anything.
        var unlocked = new AnimationClip(UnlockedTrigger, 0, (_, _) => equip.SetActive(true));
        popup.contentAnimator = new Animator
        {
            UnscaledTime = true,
            Controller = new AnimatorController()
                .OnTrigger(ResetTrigger, stage.Still(ResetTrigger))
                .OnTrigger(FillTrigger, stage.Wobble(FillTrigger, loop: false))
                .OnTrigger(RevealTrigger, stage.Reveal(RevealTrigger, bridge.ApplyFinishDanceAnimatorOnSkin))
                .OnTrigger(UnlockedTrigger, unlocked),
        };

        // The label is blank because the popup writes it later; one element fills both the fading
        // group and the label field.
        var next = FadingGroup.Around(Kit.Button("", Palette.Confirm, popup.Dismiss).Named("Next"));
        var bonus = RewardedButton.Build("", popup.WatchRewarded).Named("Claim");
        return Kit.Popup(UIPopup.EndGamePopup, popup, Kit.Dialog(
            "Next skin",
            onClose: null,
            Kit.Frame(520, 520, Kit.Rays(720), stage.Root).With(popup.contentAnimator, bridge),
            Kit.Title("", TextSize.Huge).Out(out popup.percentageText),
            Kit.Frame(
                520,
                144,
                next.Out(out popup.continueButtonCanvasGroup).Out(out popup.continueButtonText),
                bonus.Out(out popup.rewardedButton).Out(out popup.rewardedButtonText),
                equip),
            FadingGroup.Around(Kit.TextButton("No thanks", popup.Dismiss).Named("Back")).Out(out popup.laterTextCanvasGroup)));
    }
}
