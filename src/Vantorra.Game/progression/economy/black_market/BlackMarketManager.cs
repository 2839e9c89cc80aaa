/*
 * Chooses the items on offer and stores their ids, so that an offer outlasts a restart. Init draws
 * an offer if none is stored, announces the current one and has the black market timer replace it
 * whenever it finishes. GenerateNewBlackMarketItems picks items one by one through
 * GetBlackMarketRandomItem, raises BlackMarketUpdated and saves the ids.
 */
namespace Vantorra.Game.Progression;

/// <summary>Draws and keeps the black market's offer: rare items, earned otherwise by play, for coins.</summary>
public sealed class BlackMarketManager : Component
{
    public const int OfferSize = 3;

    const string OfferKey = "CurrentBlackMarketItems";
    /// <summary>
    /// Ids must not contain it, or GetBlackMarketItems would split them apart.
    /// </summary>
    const char Separator = ',';

    List<ShopItem?> previouslyShownItems = [];

    public Currency SkinCoinsCurrency => Currencies.SkinCoins;

    /// <summary>The ids of the offer, as they are stored.</summary>
    public string CurrentBlackMarketItems
    {
        get => Cache.GetString(OfferKey);
        set => Cache.SetString(OfferKey, value, saveOnline: true);
    }

    static DataCache Cache => Services.Require<DataCache>();

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Meant to run once: a second call would subscribe again and draw twice each time the timer
    /// finishes.
    /// </summary>
    public void Init()
    {
        if (string.IsNullOrEmpty(CurrentBlackMarketItems))
            GenerateNewBlackMarketItems();

        ShopEvents.BlackMarketUpdated.Trigger(GetBlackMarketItems());
        Game.timerManager.GetTimer(TimerManager.BlackMarketTimer).Value?.onTimerFinished += GenerateNewBlackMarketItems;
    }

    public void GenerateNewBlackMarketItems()
    {
        // Read before the save below overwrites the stored ids.
        previouslyShownItems = GetBlackMarketItems();

        List<ShopItem> picks = [];
        // Stops early when the candidates run out, so an offer can be short or empty.
        while (picks.Count < OfferSize && GetBlackMarketRandomItem(picks) is { } item)
            picks.Add(item);

        ShopEvents.BlackMarketUpdated.Trigger([.. picks]);
        SaveBlackMarketItems(picks);
    }

    /// <summary>A stored id that the catalogue lacks keeps its place as null.</summary>
    public List<ShopItem?> GetBlackMarketItems() =>
        CurrentBlackMarketItems is { Length: > 0 } ids ? [.. ids.Split(Separator).Select(Game.shopController.GetItem)] : [];

    public ShopItem? GetBlackMarketRandomItem(IEnumerable<ShopItem> excludedItems)
    {
        var candidates = Game.shopController.GetAllItems().Where(IsEligible).Except(excludedItems).ToList();
        candidates.RemoveAll(PrizesElsewhere().Contains);
        // Last time's items are dropped only while more than three candidates remain. With five
        // eligible, three of them shown before, the first two picks are new; the third finds just
        // three left and may repeat.
        if (candidates.Count > OfferSize)
            candidates.RemoveAll(previouslyShownItems.Contains);

        return candidates.Count == 0 ? null : candidates.Random();
    }

    public void SaveBlackMarketItems(IEnumerable<ShopItem> items) =>
        CurrentBlackMarketItems = string.Join(Separator, items.Select(item => item.Id));

    /// <summary>
    /// Checked only at the draw; an item unlocked later stays in the offer and is shown as owned.
    /// </summary>
    static bool IsEligible(ShopItem item) =>
        !item.IsUnlocked()
        && item.ShopItemRarity != ShopItem.ItemRarity.COMMON
        && item.shopItemType is not (ShopItemType.SkinCoins or ShopItemType.Rewarded or ShopItemType.VIP or ShopItemType.TrophyRoad or ShopItemType.ExternalLink);

    /// <summary>What the player is playing for right now.</summary>
    static List<ShopItem?> PrizesElsewhere() =>
    [
        GameManager.Instance.pachinkoManager.randomizer.CurrentItem,
        Game.leaderboardManager.TournamentItemUnlockRandomizer.GetNextItemToUnlock(),
    ];
}
