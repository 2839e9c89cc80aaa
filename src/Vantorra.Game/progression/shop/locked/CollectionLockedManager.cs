/*
 * Chooses and fills the popup that explains a locked item. PopupFor maps the item's type to a
 * popup id, or to null when there is none. Open then keeps the item passed as data, and UpdateUI
 * writes its figure, name and text. For tournaments, Pachinko and seasonal events it also decides
 * between the go button and the locked one. The layout must have set the labels and the figure
 * before the popup is opened.
 */
namespace Vantorra.Game.Progression;

/// <summary>A popup that tells how a locked item is earned, and leads there when it can.</summary>
public sealed partial class CollectionLockedManager : APopup
{
    public Label popupText = null!;
    public Label nameText = null!;
    public SkinAnimatorManager figure = null!;

    /// <summary>The button that goes now and the one that says why not; only some popups have the pair.</summary>
    public SceneObject? equipNowButtonGO;

    /// <summary>
    /// Set together with equipNowButtonGO and lockedButtonText by the layout's Gate, and null in
    /// the other popups, hence the null checks where they are used.
    /// </summary>
    public SceneObject? lockedButtonGO;
    public Label? lockedButtonText;

    /// <summary>
    /// The item on show, held only between Open and Close.
    /// </summary>
    ShopItem? shopItem;

    /// <summary>Named as the ids of the seasonal events.</summary>
    public enum EventType
    {
        Undefined = 0,
        easter = 1,
        valentine = 2,
    }

    static GameManager Game => GameManager.Instance;

    /// <summary>Null for an item that no such popup explains.</summary>
    public static UIPopup? PopupFor(ShopItem item) => item.shopItemType switch
    {
        ShopItemType.NormalProgress => UIPopup.CollectionLockedPopupNormalMode,
        ShopItemType.Level => UIPopup.CollectionLockedPopupReachLvl,
        ShopItemType.Challenge => UIPopup.CollectionLockedPopupGameMode,
        ShopItemType.GrappleMode => UIPopup.CollectionLockedPopupGrappleMode,
        ShopItemType.LeaderBoardPrize => UIPopup.CollectionLockedPopupTournament,
        ShopItemType.Pachinko => UIPopup.CollectionLockedPopupPachinko,
        ShopItemType.SeasonalEvent when EventOf(item) == EventType.easter => UIPopup.CollectionLockedPopupEventEaster,
        ShopItemType.SeasonalEvent when EventOf(item) == EventType.valentine => UIPopup.CollectionLockedPopupEventValentinesDay,
        ShopItemType.ExternalLink => Array.Find(OutsideLink.All, link => link.ItemId == item.Id)?.Popup,
        _ => null,
    };

    /// <summary>
    /// Data that is not a ShopItem, null included, leaves the labels untouched and makes this
    /// return false.
    /// </summary>
    public override bool Open(object? data)
    {
        shopItem = data as ShopItem;
        UpdateUI();
        return shopItem != null;
    }

    public override void Close() => shopItem = null;

    // A season's rewards fill more than one collection, whose ids start alike.
    static EventType EventOf(ShopItem item) =>
        item.Collection.Id.StartsWith("skins-easter", StringComparison.Ordinal) ? EventType.easter
        : item.Collection.Id.StartsWith("skins-valentine", StringComparison.Ordinal) ? EventType.valentine
        : EventType.Undefined;

    /// <summary>"{0}" stands for the item's level. Null keeps the popup's own text.</summary>
    static string? TextFor(ShopItem item) => item.shopItemType switch
    {
        ShopItemType.NormalProgress => "Play\nin <color=#84EF7A>normal mode</color>",
        ShopItemType.Level when item.ConditionUnlockValue == ShopItem.NoCondition => "Play\nin <color=#84EF7A>normal mode!</color>",
        ShopItemType.Level => "Complete <color=#FFB23E>stage {0}</color>\nin <color=#84EF7A>normal mode!</color>",
        ShopItemType.Challenge => "Complete <color=#FFB23E>stage {0}</color>\nin <color=#ABFAFF>challenge mode!</color>",
        ShopItemType.GrappleMode => "Complete <color=#FFB23E>stage {0}</color>\nin <color=#ABFAFF>grapple mode!</color>",
        ShopItemType.SkinCoins => "Progress,\nplay tournaments\nor lucky drop",
        ShopItemType.LeaderBoardPrize => "Finish 1st in a\n<color=#F2A1FF>tournament!</color>",
        ShopItemType.SeasonalEvent when EventOf(item) == EventType.easter => "Play Easter\nEvent!",
        ShopItemType.SeasonalEvent when EventOf(item) == EventType.valentine => "Play Valentine's\nDay Event!",
        ShopItemType.ExternalLink => item.Id == OutsideLink.Brindlefox.ItemId ? "Play Brindlefox!" : "Join our community!",
        ShopItemType.Pachinko => "Play Lucky Drop",
        _ => null,
    };

    /// <summary>
    /// Null when the trophy road has no entry for the mode. With lockedOnly false, the search is
    /// not limited to locked entries.
    /// </summary>
    static int? RoadLevelOf(GameModeType mode) => Game.trophyRoadManager.GetMode(mode, lockedOnly: false)?.level;

    /// <summary>
    /// The member's name is the id that is looked up, so EventType.easter asks for "easter";
    /// renaming a member would break the match. A season whose reward is already won still counts
    /// as running.
    /// </summary>
    static bool IsRunning(EventType season) =>
        SeasonalEventsManager.Instance.StateOfCurrent(season.ToString()) is SeasonalEventState.InProgress or SeasonalEventState.RewardWon;

    void UpdateUI()
    {
        if (shopItem is not { } item)
            return;

        figure.Present(item);
        nameText.Text = item.DisplayName;
        // With an UnlockConditionString of "12", "stage {0}" becomes "stage 12"; texts without the
        // mark pass through unchanged. When TextFor gives null, the label keeps what it already
        // says.
        popupText.Text = TextFor(item)?.Replace("{0}", item.UnlockConditionString) ?? popupText.Text;
        // Just these three types choose between the two buttons; for the rest the buttons stay as
        // the layout made them.
        if (item.shopItemType == ShopItemType.LeaderBoardPrize)
            OfferMode(GameModeType.Race);
        else if (item.shopItemType == ShopItemType.Pachinko)
            OfferMode(GameModeType.Pachinko);
        else if (item.shopItemType == ShopItemType.SeasonalEvent)
            ShowGoButton(IsRunning(EventOf(item)));
    }

    void OfferMode(GameModeType mode)
    {
        // A mode that is not found gives null, which is not equal to true, so it counts as locked.
        ShowGoButton(Game.modeManager.GetGameMode(mode)?.IsUnlocked() == true);
        // Written even while the locked button is hidden. Without that label the whole assignment
        // is skipped, the road lookup included.
        lockedButtonText?.Text = $"Reach rank {RoadLevelOf(mode)} to unlock";
    }

    void ShowGoButton(bool canGo)
    {
        // The two are switched as opposites, so they are not shown together.
        equipNowButtonGO?.SetActive(canGo);
        lockedButtonGO?.SetActive(!canGo);
    }
}
