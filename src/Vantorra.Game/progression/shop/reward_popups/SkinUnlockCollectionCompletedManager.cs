namespace Vantorra.Game.Progression;

/// <summary>Shows a completed collection with the reward that waits for it.</summary>
public sealed class SkinUnlockCollectionCompletedManager : AUnlockCollectionPopup
{
    const float ItemSize = 144;

    public Image rewardImg = null!;
    public SceneObject genericReward = null!;
    public SceneObject pachinkoReward = null!;
    public SceneObject collectionSkinsHolder = null!;
    public SceneObject continueButton = null!;

    ShopCollection? collection;

    public override bool Open(object? data)
    {
        if (data is not ShopCollection { Reward: { } reward } completed)
            return false;

        collection = completed;
        ShowProgress(completed.Items[0]);
        pachinkoReward.SetActive(reward.GameMode == GameModeType.Pachinko);
        genericReward.SetActive(reward.GameMode != GameModeType.Pachinko);
        rewardImg.Sprite = reward.GetImg();
        if (reward.Item is { } item)
            figure.Present(item);

        collectionSkinsHolder.Holding(completed.Items.Select(member => Kit.Picture(member.Img, ItemSize)));
        continueButton.SetActive(reward.GameMode != GameModeType.Race);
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
}
