/*
 * Each Open method presents its data with a look, then hands over to an End method that sets up
 * the way on. For a skin, rope or trail that is an "Equip it!" action, which selects the item in
 * the shop and closes the popup. A completed collection has nothing to equip and goes straight to
 * ShowNext.
 */
namespace Vantorra.Game.UI;

// The screens of a new skin, rope or trail, and of the collection that one completes.
public sealed partial class PopUpFullScreen
{
    /// <summary>
    /// One below the mode's current level, so a current level of 8 reads "Stage 7 completed !".
    /// </summary>
    static int FinishedLevel => GameManager.Instance.modeManager.GetCurrentGameMode().GetCurrentLevel() - 1;

    public void OpenSkinUnlock(PopUpFullScreenData data)
    {
        infoBandObject.SetActive(data.unlockMode == SkinUnlockMode.Level);
        // A preview shows a fixed level and so does not ask the game manager for one.
        if (data.unlockMode == SkinUnlockMode.Level)
            infoBandText.Text = $"Stage {(contentPopUp.IsPreview ? PreviewLevel : FinishedLevel)} completed !";

        var look = looks.OfSkin(data.unlockMode);
        Present(data, look);
        // The cast gives null when the data is not a skin, and that null travels on to the shop's
        // Select.
        EndSkinUnlock(data.data as ShopItemSkin, look);
    }

    public void OpenRopeUnlock(PopUpFullScreenData data)
    {
        Present(data, looks.trophyRoadRopeUnlockGraphicsData);
        EndRopeUnlock(data.data as ShopItemRope, looks.trophyRoadRopeUnlockGraphicsData);
    }

    public void OpenTrailUnlock(PopUpFullScreenData data)
    {
        Present(data, looks.trophyRoadTrailUnlockGraphicsData);
        EndTrailUnlock(data.data as ShopItemTrail, looks.trophyRoadTrailUnlockGraphicsData);
    }

    public void OpenCollectionCompleted(PopUpFullScreenData data)
    {
        // The band may still be on from a skin unlocked by level.
        infoBandObject.SetActive(false);
        Present(data, looks.collectionCompleteGraphicsData);
        EndCollectionCompleted();
    }

    /// <summary>
    /// The item is captured now but selected when the action runs.
    /// </summary>
    public void EndSkinUnlock(ShopItemSkin? skin, PopUpFullScreenGraphicData look) => OfferEquip(() => EquipSkin(skin), look);

    public void EndRopeUnlock(ShopItemRope? rope, PopUpFullScreenGraphicData look) => OfferEquip(() => EquipRope(rope), look);

    public void EndTrailUnlock(ShopItemTrail? trail, PopUpFullScreenGraphicData look) => OfferEquip(() => EquipTrail(trail), look);

    public void EndCollectionCompleted() => ShowNext(looks.collectionCompleteGraphicsData);

    public void EquipSkin(ShopItemSkin? skin) => Equip(skin, "skin_unlock");

    public void EquipRope(ShopItemRope? rope) => Equip(rope, "rope_unlock");

    public void EquipTrail(ShopItemTrail? trail) => Equip(trail, "trail_unlock");

    void OfferEquip(Action equip, PopUpFullScreenGraphicData look) => ShowWeightyAction("Equip it!", equip, look);

    /// <summary>
    /// The source string tells the shop which unlock screen the selection came from.
    /// </summary>
    void Equip(ShopItem? item, string source)
    {
        ShopController.Instance.Select(item, source);
        CloseFullScreenPopup();
    }
}
