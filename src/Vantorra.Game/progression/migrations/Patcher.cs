namespace Vantorra.Game.Progression;

/// <summary>
/// Brings the saves of older versions to the present layout, each step once. Every key in this class is on players'
/// devices and in their cloud copies already, so none can be renamed.
/// </summary>
public sealed partial class Patcher : Component
{
    public const string TrophyRoadFlag = "PatchedTrophyRoad-v9.3";

    const string UnlockQueueFlag = "PatchUnlockQueue-v9.0";
    const string LevelsFlag = "PatchedLevelsDataCache-v9.0";
    const string ShopFlag = "PatchedShopDataCache-v9.0";
    const string AdsFlag = "PatchedNoAdsDataCache-v9.0.19";
    const string NewGameModesFlag = "PatchNewGameModes-v9.0";
    const string CollectionRewardsFlag = "PatchCollectionRewards-v9.0";
    const string ChallengeModeFlag = "PatchChallengeMode-v9.0.12";
    const string PreviouslySelectedFlag = "PatchPreviouslySelectedSkins-v9.0";
    const string GrappleModeFlag = "PatchGrappleModeUnlock-v9.0";
    const string PeanutFlag = "PatchPeanutUnlockBecauseReachedLevelX-v9.0";
    const string PachinkoModeFlag = "PatchPachinkoMode-v9.2";
    const string SaveOnlineFlag = "PatchSaveOnline";

    public TrophyRoadPatcherData TrophyRoadPatcherData { get; } = TrophyRoadPatcherData.Load();

    /// <summary>The migrations are done, and what the save says is unlocked can be shown.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsPatching { get; private set; }

    static GameManager Game => GameManager.Instance;

    static ShopController Shop => Game.shopController;

    static DataCache Cache => Services.Require<DataCache>();

    /// <summary>Boot calls it once the shop is initialised. The work is done by the time it returns.</summary>
    public Task<bool> StartPatching()
    {
        (IsInitialized, IsPatching) = (false, true);
        Once(UnlockQueueFlag, PatchUnlockQueueV3);
        Once(LevelsFlag, PatchLevelsDataCacheV3);
        Once(ShopFlag, PatchShopDataCacheV3);
        Once(AdsFlag, PatchAdsDataCacheV3);
        Once(NewGameModesFlag, PatchNewGameModes);
        Once(CollectionRewardsFlag, PatchCollectionRewards);
        Once(ChallengeModeFlag, PatchChallengeModeFix);
        Once(PreviouslySelectedFlag, PatchPreviouslySelectedSkins);
        Once(GrappleModeFlag, PatchGrappleModeUnlock);
        Once(PeanutFlag, () => PatchSkinUnlockBecauseReachedLevelX("peanut"));
        Once(PachinkoModeFlag, PatchPachinkoModeUnlock);
        Once(SaveOnlineFlag, SaveDataOnline);
        Once(TrophyRoadFlag, PatchTrophyRoad);

        // A collection that was completed silently would otherwise pay its XP, a second time, at the next selection.
        foreach (var collection in Shop.GetAllCollections())
            collection.TakeStock();
        (IsInitialized, IsPatching) = (true, false);
        return Task.FromResult(true);
    }

    /// <summary>A flag counts by being there, whatever its value.</summary>
    static void Once(string flag, Action migrate)
    {
        if (Cache.HasDataKey(flag))
            return;

        migrate();
        Cache.SetBoolOnline(flag, true);
    }
}
