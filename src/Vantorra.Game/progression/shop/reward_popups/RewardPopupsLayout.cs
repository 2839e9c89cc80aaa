/*
 * Builds three reward dialogs in code, each around a new popup object. The popup is created first
 * because the Out calls store the built controls in its public fields, which its Open later fills
 * with texts and pictures. Buttons are bound to methods of that same object, so a control and its
 * handler always share one instance. Titles and labels built with an empty text get their words in
 * Open.
 */
namespace Vantorra.Game.Progression;

/// <summary>
/// The dialogs of new items and completed collections. They have no popup id: the
/// game shows these moments in its full-screen popup.
/// </summary>
public static class RewardPopupsLayout
{
    /// <summary>
    /// The base of the sizes below: 0.6 of it makes a 240 unit reward picture, 0.8 a 320 unit mode
    /// icon and 1.3 rays of 520 units.
    /// </summary>
    const float RewardSize = 400;

    public static SceneObject Reward()
    {
        var popup = new RewardCollectionCompletedPopup();
        return Kit.Popup(UIPopup.Unknown, popup, Kit.Dialog("Reward", onClose: null,
            Kit.Title("", TextSize.Heading).Out(out popup.titleText),
            Showcase(RewardSize, out popup.rewardImgAnimator, out popup.rewardImg),
            Kit.Title("", TextSize.Title, Palette.Gold).Out(out popup.unlockText),
            Kit.Button("Claim", Palette.Confirm, popup.OnClick).Out(out popup.buttonText)));
    }

    public static SceneObject CompletedCollection()
    {
        var popup = new SkinUnlockCollectionCompletedManager();
        // Two reward views are built, a showcase and a pachinko icon, and ShowReward turns on just
        // one of them.
        return Kit.Popup(UIPopup.Unknown, popup, Kit.Dialog("Collection complete!", onClose: null,
            CollectionProgressLayout.Build().Out(out popup.collectionProgressBar),
            Kit.Frame(
                616,
                152,
                Kit.Well().Stretched().Out(out popup.collectionSkinsHolderBG),
                Kit.Row(8).Out(out popup.collectionSkinsHolder)),
            Showcase(RewardSize * 0.6f, out popup.rewardAnimator, out popup.rewardImg).Out(out popup.genericReward),
            Kit.Frame(RewardSize, RewardSize, Kit.Rays(RewardSize * 1.3f), Kit.Picture("icons/mode-pachinko", RewardSize * 0.8f))
                .Out(out popup.pachinkoReward),
            Kit.Button("", Palette.Confirm, popup.ClaimButton).Named("Claim").Out(out popup.claimButtonText),
            Kit.TextButton("", popup.Dismiss).Named("Close").With(popup.continueButtonCanvasGroup).Out(out popup.continueText)));
    }

    public static SceneObject NewItem()
    {
        var popup = new SkinUnlockCollectionManager();
        // Both headers are built here, and ShowHeader picks the one to show for each item.
        return Kit.Popup(UIPopup.Unknown, popup, Kit.Dialog("Well done!", onClose: null,
            Kit.Title("", TextSize.Heading).Out(out popup.topHolderNormalGO).Out(out popup.topHolderNormalText),
            Kit.Row(16, Kit.Picture("icons/mode-challenge", 88), Kit.Title("", 52).Out(out popup.topHolderChallengeText))
                .Out(out popup.topHolderChallengeGO),
            SkinFigureLayout.Showcase(RewardSize).Out(out popup.skinAnimator),
            Kit.Title("", TextSize.Title).Out(out popup.nameText),
            CollectionProgressLayout.Build().Out(out popup.collectionProgressBar),
            Kit.Button("", Palette.Confirm, popup.EquipNow).Named("Equip").Out(out popup.claimButtonText),
            Kit.TextButton("", popup.Dismiss).Named("Close").Out(out popup.continueButtonText)));
    }

    static SceneObject Showcase(float pictureSize, out SkinAnimatorManager figure, out Image picture)
    {
        // The showcase itself keeps the full RewardSize, and only the figure inside it is resized.
        // The figure's animator and its image sit on the same scene object, so a caller can
        // present an item through one and set a sprite or scale through the other.
        var showcase = SkinFigureLayout.Showcase(RewardSize).Out(out figure);
        picture = figure.SceneObject.Sized(pictureSize, pictureSize).Require<Image>();
        return showcase;
    }
}
