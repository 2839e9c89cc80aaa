/*
 * Builds the popups that explain how a locked item is earned, all on the frame that Build lays
 * out. Hint makes a popup with just a dismiss button, Link one that follows an outside link, and
 * Gate one with a go button and a locked button. Each creates its own CollectionLockedManager
 * first, and Build stores the labels and the figure in it. The manager fills them when the popup
 * opens with an item.
 */
namespace Vantorra.Game.Progression;

/// <summary>The popups of locked items: one look, and for each its own emblem and buttons.</summary>
public static class CollectionLockedLayout
{
    const float ButtonWidth = 792;

    /// <summary>
    /// Every entry is a template, so no popup or manager exists until its entry is called.
    /// </summary>
    public static IEnumerable<Template> All() =>
    [
        () => Hint(UIPopup.CollectionLockedPopupNormalMode, "icons/mode-normal"),
        () => Hint(UIPopup.CollectionLockedPopupReachLvl, "icons/flag"),
        () => Hint(UIPopup.CollectionLockedPopupGameMode, "icons/mode-challenge"),
        () => Hint(UIPopup.CollectionLockedPopupGrappleMode, "icons/mode-grapple"),
        () => Hint(UIPopup.CollectionLockedPopupCompleteCollection, "icons/collection", "Complete the\n<color=#FFB23E>collection!</color>"),
        () => Link(OutsideLink.Chat, "Join the chat", popup => popup.OpenDiscordLink()),
        () => Link(OutsideLink.SocialPage, "Visit our page", popup => popup.OpenFacebookLink()),
        () => Link(OutsideLink.Photos, "See our photos", popup => popup.OpenInstagramLink()),
        () => Link(OutsideLink.Brindlefox, "Get the game", popup => popup.OpenBrindlefoxLink()),
        () => Gate(
            UIPopup.CollectionLockedPopupTournament,
            "icons/trophy",
            popup => popup.OpenTournament(),
            popup => popup.ShowTournamentInTrophyRoad()),
        () => Gate(
            UIPopup.CollectionLockedPopupPachinko,
            "icons/mode-pachinko",
            popup => popup.OpenPachinko(),
            popup => popup.ShowPachinkoInTrophyRoad()),
        () =>
            Gate(UIPopup.CollectionLockedPopupEventEaster, "icons/mode-easter", popup => popup.OpenEventEaster(), popup => popup.Dismiss()),
        () => Gate(
            UIPopup.CollectionLockedPopupEventValentinesDay,
            "icons/mode-valentine",
            popup => popup.OpenEventValentinesDay(),
            popup => popup.Dismiss()),
    ];

    /// <summary>
    /// An empty text leaves the label blank until UpdateUI writes the one that fits the item.
    /// </summary>
    static SceneObject Hint(UIPopup id, string emblem, string text = "")
    {
        var popup = new CollectionLockedManager();
        return Build(id, popup, emblem, text, Kit.Button("Got it", Palette.Confirm, popup.Dismiss));
    }

    /// <summary>
    /// The popup's id comes from the link itself, the same one PopupFor returns for the link's
    /// item, so the two cannot drift apart.
    /// </summary>
    static SceneObject Link(OutsideLink link, string caption, Action<CollectionLockedManager> follow)
    {
        var popup = new CollectionLockedManager();
        return Build(
            link.Popup,
            popup,
            link.Icon,
            "",
            Kit.Button(caption, Palette.Confirm, () => follow(popup), "icons/link", ButtonWidth));
    }

    /// <summary>For an item of a mode or an event that may not be open to the player.</summary>
    static SceneObject Gate(UIPopup id, string emblem, Action<CollectionLockedManager> go, Action<CollectionLockedManager> whenLocked)
    {
        // The manager comes first because the click handlers capture it and the buttons are then
        // stored in it.
        var popup = new CollectionLockedManager();
        popup.equipNowButtonGO = Kit.Button("Go now", Palette.Confirm, () => go(popup), "icons/play");
        // Starts hidden; ShowGoButton later shows exactly one of the pair. The caption stays as it
        // is for seasonal events, while OfferMode replaces it with the rank to reach.
        popup.lockedButtonGO = Kit.Button("Not running now", Palette.Quiet, () => whenLocked(popup), "icons/lock", ButtonWidth)
            .Named("Locked")
            .Inactive();
        popup.lockedButtonText = popup.lockedButtonGO.Require<ButtonLook>().Label;
        return Build(id, popup, emblem, "", popup.equipNowButtonGO, popup.lockedButtonGO);
    }

    /// <summary>
    /// The out arguments write straight into the manager, so it must exist before this call. The
    /// buttons come last, in the order given.
    /// </summary>
    static SceneObject Build(UIPopup id, CollectionLockedManager popup, string emblem, string text, params SceneObject[] buttons) =>
        Kit.Popup(id, popup, "How to unlock",
        [
            SkinFigureLayout.Showcase(400).Out(out popup.figure).Holding(Kit.Picture("icons/lock", 104).At(Anchor.BottomRight, 8, 8)),
            Kit.Title("", TextSize.Title).Out(out popup.nameText),
            Kit.Well(Kit.Row(Kit.Picture(emblem, 136), Kit.Title(text, 52).Out(out popup.popupText))).Sized(792, 208),
            .. buttons,
        ]);
}
