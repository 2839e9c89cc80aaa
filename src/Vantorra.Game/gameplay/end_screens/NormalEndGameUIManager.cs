/*
 * Fills the normal end screen and decides between rewards, skin progress and an incentive. Init
 * collects the level's rewards and looks for a locked progress skin, and the two answers choose
 * the path.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The end of a normal level, with the progress towards the next skin.</summary>
public sealed class NormalEndGameUIManager : ALevelEndGameUIManager
{
    public IntShopItemEventBusResult normalFinishedEvent = ShopEvents.NormalProgress;

    public override void Init()
    {
        // Other modes may end on this screen without being reported. With the counter at 8,
        // CompletedLevel is 7 and 8 is reported.
        if (Game.modeManager.CurrentGameModeType == GameModeType.Normal)
            AdjustBridge.TriggerLevelReached(CompletedLevel + 1);
        ShowBanner("Stage");
        var rewards = RewardsFrom(normalFinishedEvent);
        bool isSkinAhead = ShopController.Instance.GetAllItems().Any(IsLockedProgressSkin);
        if (rewards.Count == 0 && !isSkinAhead)
        {
            ShowIncentiveOrNot();
            return;
        }

        if (isSkinAhead)
        {
            // Queued even when this level also earned a skin, as long as another is still locked.
            var progress = new PopUpFullScreenData(PopUpFullScreen.FullScreenType.SkinProgress, null, PopUpFullScreen.SkinUnlockMode.None);
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.EndGamePopup, progress, UIFlowManager.UIFlowElementPriority.PreQueue);
        }

        UnlockAndShowNewSkins(rewards, UnlockReason);
        AddLevelXP();
    }

    /// <summary>
    /// The collection's id need only contain the skins category, not equal it.
    /// </summary>
    static bool IsLockedProgressSkin(ShopItem item) =>
        item.Collection.Id.Contains(ShopCategory.SKINS) && item.shopItemType == ShopItemType.NormalProgress && !item.IsUnlocked();
}
