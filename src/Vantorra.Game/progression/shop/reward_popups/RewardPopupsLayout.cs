namespace Vantorra.Game.Progression;

/// <summary>The dialogs of new items and completed collections. They have no popup id: the game shows these moments in its full-screen popup.</summary>
public static class RewardPopupsLayout
{
    const float RewardSize = 400;

    public static SceneObject Reward()
    {
        var popup = new RewardCollectionCompletedPopup();
        return Kit.Popup(UIPopup.Unknown, popup, Kit.Dialog("Reward", onClose: null,
            Kit.Title("", TextSize.Heading).Out(out popup.titleText),
            Showcase(out popup.rewardFigure, out popup.rewardImg),
            Kit.Title("", TextSize.Title, Palette.Gold).Out(out popup.unlockText),
            Kit.Button("Claim", Palette.Confirm, popup.OnClick).Out(out popup.buttonText)));
    }

    public static SceneObject CompletedCollection()
    {
        var popup = new SkinUnlockCollectionCompletedManager();
        return Kit.Popup(UIPopup.Unknown, popup, Kit.Dialog("Collection complete!", onClose: null,
            CollectionProgressLayout.Build().Out(out popup.collectionProgressBar),
            Kit.Well(Kit.Row(8).Padded(new Insets(24, 16))).Out(out popup.collectionSkinsHolder),
            Showcase(out popup.figure, out popup.rewardImg).Out(out popup.genericReward),
            Kit.Frame(RewardSize, RewardSize, Kit.Rays(RewardSize * 1.3f), Kit.Picture("icons/mode-pachinko", RewardSize * 0.8f)).Out(out popup.pachinkoReward),
            Kit.Button("Go claim", Palette.Confirm, popup.ClaimButton).Named("Claim"),
            Kit.TextButton("Later", popup.Dismiss).Named("Close").Out(out popup.continueButton)));
    }

    public static SceneObject NewItem()
    {
        var popup = new SkinUnlockCollectionManager();
        return Kit.Popup(UIPopup.Unknown, popup, Kit.Dialog("Well done!", onClose: null,
            Kit.Title("", TextSize.Heading).Out(out popup.headerText),
            SkinFigureLayout.Showcase(RewardSize).Out(out popup.figure),
            Kit.Title("", TextSize.Title).Out(out popup.nameText),
            CollectionProgressLayout.Build().Out(out popup.collectionProgressBar),
            Kit.Button("Equip it!", Palette.Confirm, popup.EquipNow),
            Kit.TextButton("Later", popup.Dismiss).Named("Close")));
    }

    static SceneObject Showcase(out SkinAnimatorManager figure, out Image picture)
    {
        var showcase = SkinFigureLayout.Showcase(RewardSize).Out(out figure);
        picture = figure.SceneObject.Require<Image>();
        return showcase;
    }
}
