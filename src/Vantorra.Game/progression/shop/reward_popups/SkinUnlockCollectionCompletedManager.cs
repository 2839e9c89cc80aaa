/*
 * Announces that a collection is full and sends the player to the shop to claim its reward,
 * without claiming it here. Open takes a collection that has a reward, then fills the progress
 * bar, the reward and the row of item pictures. The claim button clears the popup layer and
 * scrolls the shop to the collection kept by Open. Closing takes a player on the pachinko board
 * back to its page.
 */
namespace Vantorra.Game.Progression;

/// <summary>Shows a completed collection with the reward that waits for it.</summary>
public sealed class SkinUnlockCollectionCompletedManager : AUnlockCollectionPopup
{
    const float ItemSize = 128;

    /// <summary>A skin's picture has wide margins, so it is shown larger than other rewards.</summary>
    const float RewardSkinImgSizeMultiplier = 2;

    /// <summary>What the ground of the pictures gains on each side, by their number.</summary>
    static readonly float[] CollectionSkinBGWidthDiff = [0, 0, 0, 30, 60];

    // Set by the layout.
    public Image rewardImg = null!;
    public SkinAnimatorManager rewardAnimator = null!;
    public SceneObject genericReward = null!;
    public SceneObject pachinkoReward = null!;
    public SceneObject collectionSkinsHolder = null!;
    public SceneObject collectionSkinsHolderBG = null!;
    public Label continueText = null!;
    public CanvasGroup continueButtonCanvasGroup = new();

    ShopCollection? collection;

    public override bool Open(object? data)
    {
        // The pattern also refuses a collection without a reward. Items must not be empty, as its
        // first entry stands for the collection in the progress bar.
        if (data is not ShopCollection { Reward: { } reward } completed)
            return false;

        collection = completed;
        ShowProgress(completed.Items[0]);
        ShowReward(reward);
        ShowPictures(completed.Items);

        claimButtonText.Text = "Go claim";
        continueText.Text = "Later";
        // For a Race reward the "Later" button is made both invisible and inactive, leaving the
        // claim button.
        continueButtonCanvasGroup.Interactable = reward.GameMode != GameModeType.Race;
        continueButtonCanvasGroup.Alpha = continueButtonCanvasGroup.Interactable ? 1 : 0;
        Game.incentiveManager.showIncentivePopup = false;
        return true;
    }

    public override void Close() => LeavePachinkoBoard();

    public void ClaimButton()
    {
        Flow.ClearLayer(UIFlowManager.PopupLayer);
        OpenAndScrollToCollection();
    }

    public void OpenAndScrollToCollection()
    {
        if (collection != null)
            Game.shopControllerUI.OpenAndScrollTo(collection, animated: true);
    }

    void ShowReward(ShopCollectionReward reward)
    {
        pachinkoReward.SetActive(reward.GameMode == GameModeType.Pachinko);
        genericReward.SetActive(reward.GameMode != GameModeType.Pachinko);
        // The sprite and scale are set on each opening, so a skin's double size does not linger
        // for the next reward.
        rewardImg.Sprite = reward.GetImg();
        rewardImg.Transform.SetScale(reward.Item is ShopItemSkin ? RewardSkinImgSizeMultiplier : 1);
        if (reward.Item is { } item)
            rewardAnimator.Present(item);
    }

    void ShowPictures(ShopItem[] items)
    {
        // Pictures from an earlier opening go first, or the new ones would be added beside them.
        collectionSkinsHolder.Transform.DestroyAllChildren();
        collectionSkinsHolder.Holding(items.Select(item => Kit.Picture(item.Img, ItemSize)));
        // The table serves one to five items. Five pictures of 128 take 640 units, more than the
        // layout's 616 wide frame, so the ground grows by 60 on each side to 736.
        float gain = CollectionSkinBGWidthDiff[items.Length - 1];
        collectionSkinsHolderBG.Stretched(-gain, 0, -gain, 0);
    }
}
