/*
 * Hands the page or popup that the tester picks in the fields to the flow manager. A popup also
 * gets data made from the text field: either a skin looked up by that id, or the text itself.
 * Which of the two it is depends on the list PopupsAboutASkin.
 */
namespace Vantorra.Game.Testers;

/// <summary>Opens any page, and any popup with any priority.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatMultiPopup : AVACheat
{
    /// <summary>
    /// For these the data field is read as a shop item's id. A popup that expects a skin but is
    /// missing here would be handed a plain string.
    /// </summary>
    static readonly UIPopup[] PopupsAboutASkin =
    [
        UIPopup.CollectionLockedPopupNormalMode,
        UIPopup.CollectionLockedPopupGameMode,
        UIPopup.CollectionLockedPopupCompleteCollection,
        UIPopup.CollectionLockedPopupDiscord,
        UIPopup.CollectionLockedPopupEventEaster,
        UIPopup.CollectionLockedPopupEventValentinesDay,
        UIPopup.CollectionLockedPopupFacebook,
        UIPopup.CollectionLockedPopupInstagram,
        UIPopup.CollectionLockedPopupTournament,
        UIPopup.CollectionLockedPopupReachLvl,
        UIPopup.IncentiveRewardedSkinUnlockPopup,
        UIPopup.CollectionLockedPopupBrindlefox,
        UIPopup.CollectionLockedPopupGrappleMode,
        UIPopup.CollectionLockedPopupPachinko,

        // It takes no bare skin, and so closes again at once.
        UIPopup.EndGamePopup,
    ];

    [ExposeField(GroupName = VACheats.Group)]
    public UIPopup popup = UIPopup.EndGamePopup;

    [ExposeField(GroupName = VACheats.Group)]
    public string? data = "angel";

    [ExposeField(GroupName = VACheats.Group)]
    public Priority priority = Priority.Queue;

    [ExposeField(GroupName = VACheats.Group)]
    public UIPage page = UIPage.HomePage;

    /// <summary>The values are those of <see cref="UIFlowManager.UIFlowElementPriority"/>.</summary>
    public enum Priority
    {
        /// <summary>
        /// AddPopupToQueue casts these by number, so their order is part of the contract: Queue
        /// must stay 2. A member put in between would silently shift the ones after it.
        /// </summary>
        OverrideLayer,
        OverrideAllLayers,
        Queue,
        PreQueue,
        ReplaceAndKeepQueue,
    }

    public override string GetConsoleDisplayName => "Multi Popup";

    [ExposeMethod(GroupName = VACheats.Group)]
    public void AddPopupToQueue()
    {
        // Neither Unknown nor the number 0, an enum's default value, is passed on as a popup.
        if (popup is UIPopup.Unknown or 0)
            return;

        // An item that is not a ShopItemSkin turns into null here, and then nothing opens. For a
        // popup outside the list, "angel" is passed on as it stands.
        object? popupData = PopupsAboutASkin.Contains(popup) ? ShopController.Instance.GetItem(data) as ShopItemSkin : data;
        if (popupData != null)
            UIFlowManager.Instance.OpenCustomPopup(popup, popupData, (UIFlowManager.UIFlowElementPriority)priority);
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void OpenPage() => UIFlowManager.Instance.OpenCustomPage(page);

    public void CloseAllPopups() => UIFlowManager.Instance.ClearLayer(UIFlowManager.PopupLayer);
}
