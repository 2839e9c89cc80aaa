/*
 * Opens a chosen screen with no item behind it, or with a sample coin reward. Preview goes
 * straight to OpenScreen and not through Open, so popUpType, popUpFullScreenData, the currency
 * widgets and the incentive flag stay as they were.
 */
namespace Vantorra.Game.UI;

// For trying out a look: each shows a screen without an item, and changes nothing in the save.
public sealed partial class PopUpFullScreen
{
    const int PreviewLevel = 88;

    public void DebugSkinProgressGraphics() => Preview(FullScreenType.SkinProgress);

    public void DebugSkinUnlockGraphicsNormal() => Preview(FullScreenType.SkinUnlock, SkinUnlockMode.Normal);

    public void DebugSkinUnlockGraphicsLevel() => Preview(FullScreenType.SkinUnlock, SkinUnlockMode.Level);

    public void DebugSkinUnlockGraphicsTrophyRoad() => Preview(FullScreenType.SkinUnlock, SkinUnlockMode.TrophyRoad);

    public void DebugRewardTrophyRoadGraphics() =>
        Preview(FullScreenType.RewardTrophyRoad, data: TrophyRoadReward.Coins(PreviewLevel, 888));

    public void DebugCollectionCompleteGraphics() => Preview(FullScreenType.CollectionCompleted);

    void Preview(FullScreenType type, SkinUnlockMode unlockMode = SkinUnlockMode.None, object? data = null)
    {
        // Must be set before OpenScreen, because ContentPopUp.SetUp reads it to skip the skin's
        // fill and to allow a bar without a collection.
        contentPopUp.IsPreview = true;
        HideButtons();
        OpenScreen(new PopUpFullScreenData(type, data, unlockMode));
    }
}
