namespace Vantorra.Game.Progression;

/// <summary>
/// Hands out a list of items in a designed but not quite predictable order. It keeps its target until it is asked for the
/// next one, even if the player has got that item elsewhere.
/// </summary>
public class PseudoRandomItemGenerator : ICheckedContent
{
    const int PercentPerWeight = 10;

    ShopItem? currentItem;

    /// <summary>The key under which the save keeps the target's id.</summary>
    public required string dataCacheKey { get; init; }

    /// <summary>Item ids, in the order of hand-out.</summary>
    public required string[] randomItems { get; init; }

    /// <summary>
    /// An item's chance in tenths when it is the first locked one, and otherwise its tickets in the draw among the later ones.
    /// </summary>
    public required int[] randomItemsWeights { get; init; }

    public IReadOnlyList<ShopItem> AllItems => field ??= [.. randomItems.Select(id => ShopController.Instance.GetItem(id)!)];

    public ShopItem? CurrentItem
    {
        get => Cache.GetString(dataCacheKey) is { Length: > 0 } id ? currentItem = ShopController.Instance.GetItem(id) : currentItem;
        set
        {
            currentItem = value;
            if (value == null)
                Cache.DeleteKey(dataCacheKey);
            else
                Cache.SetString(dataCacheKey, value.Id);
        }
    }

    protected static DataCache Cache => Services.Require<DataCache>();

    public ShopItem? GetNextItemToUnlock()
    {
        if (CurrentItem == null)
            GenerateRandomItem();
        return CurrentItem;
    }

    public void GenerateNextItem() => GenerateRandomItem();

    public void GenerateRandomItem()
    {
        var lastItem = CurrentItem;
        int first = GetFirstLockedItemIndex(lastItem);
        if (first < 0)
        {
            CurrentItem = null;
            return;
        }

        bool keepsOrder = Rng.Range(0, 101) < PercentPerWeight * randomItemsWeights[first];
        CurrentItem = (keepsOrder ? null : GetRandomWeightedLockedItem(first, lastItem)) ?? AllItems[first];
    }

    /// <summary>Passes over <paramref name="lastItem"/> unless it ends the list; -1 when nothing is left.</summary>
    public int GetFirstLockedItemIndex(ShopItem? lastItem)
    {
        for (int i = 0; i < AllItems.Count; i++)
        {
            if (!AllItems[i].IsUnlocked() && (AllItems[i] != lastItem || i == AllItems.Count - 1))
                return i;
        }

        return -1;
    }

    public ShopItem? GetRandomWeightedLockedItem(int firstLockedItemIndex, ShopItem? lastItem)
    {
        List<ShopItem> pool = [];
        for (int i = firstLockedItemIndex + 1; i < AllItems.Count; i++)
        {
            if (AllItems[i] != lastItem && !AllItems[i].IsUnlocked())
                pool.AddRange(Enumerable.Repeat(AllItems[i], randomItemsWeights[i]));
        }

        return pool.Count == 0 ? null : pool.Random();
    }

    public virtual void Check()
    {
        ContentException.Require(dataCacheKey.Length > 0, nameof(dataCacheKey), "is empty");
        ContentException.Require(
            randomItemsWeights.Length == randomItems.Length && randomItemsWeights.All(weight => weight >= 0),
            nameof(randomItemsWeights),
            "needs one weight of 0 or more for each item");
        foreach (string id in randomItems)
            ContentException.Require(Catalogue.Lists(id), nameof(randomItems), $"there is no item \"{id}\"");
    }
}
