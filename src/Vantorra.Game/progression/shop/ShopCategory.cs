namespace Vantorra.Game.Progression;

/// <summary>The skins, the ropes or the trails: their collections, their pages, and the one item that the player wears.</summary>
public sealed class ShopCategory
{
    public const string SKINS = "skins";
    public const string ROPES = "ropes";
    public const string TRAILS = "trails";

    readonly ShopItem[] allItems;
    ShopItem? selectedItem;

    /// <param name="findItem">Finds an item of any category, once the whole catalogue stands.</param>
    public ShopCategory(CategoryEntry entry, Func<string, ShopItem> findItem)
    {
        Id = entry.Id;
        DisplayName = entry.DisplayName;
        Name = entry.Name;
        CollectionsPerPage = entry.CollectionsPerPage;
        Collections = [.. entry.Collections.Select(collection => new ShopCollection(collection, this, findItem))];
        allItems = [.. Collections.SelectMany(collection => collection.Items)];
    }

    public string Id { get; }

    public string DisplayName { get; }

    public string Name { get; }

    public string SELECTED_ITEM_KEY => "SelectedItem-" + Name;

    public Template CategoryUIPrefab => () => ShopCategoryLayout.Build(this);

    public ShopCollection[] Collections { get; }

    public int[] CollectionsPerPage { get; }

    public int NumberOfPages => CollectionsPerPage.Length;

    public ShopItem defaultItem => allItems[0];

    static DataCache Cache => Services.Require<DataCache>();

    public void Init()
    {
        selectedItem = null;
        foreach (var collection in Collections)
            collection.Init();

        GetSelectedItem(sendAnalytics: false);
        NumberPages();
    }

    public ShopItem[] GetAllItems() => allItems;

    public ShopItem? GetItem(string? id) => Array.Find(allItems, item => item.Id == id);

    public ShopItem GetSelectedItem(bool sendAnalytics)
    {
        if (selectedItem != null)
            return selectedItem;

        // A stored id that this catalogue lacks stays stored: the save may come from a newer version.
        var stored = GetItem(Cache.GetString(SELECTED_ITEM_KEY));
        var item = selectedItem = stored ?? defaultItem;
        if (stored == null)
            item.Unlock(null, showPopup: false, addXp: false);
        else
            item.Unlock(null);

        item.Select(sendAnalytics);
        return item;
    }

    public bool SelectItem(string itemID) => SelectItem(GetItem(itemID), sendAnalytics: true);

    public bool SelectItem(ShopItem? item, bool sendAnalytics)
    {
        if (item == null || item == selectedItem || !item.IsUnlocked())
            return false;

        selectedItem = item;
        Cache.SetString(SELECTED_ITEM_KEY, item.Id);
        if (sendAnalytics)
        {
            AnalyticsManager.Instance?.SendSelect(item);
            AnalyticsManager.Instance?.SendElementUsed(item);
        }

        ShopEvents.ItemSelected.Trigger(item);
        ShopEvents.ItemUpdated.Trigger(item);
        return true;
    }

    /// <summary>The number of complete collections, once the save has been migrated.</summary>
    public int GetNotificationCount()
    {
        if (GameManager.Instance is { patcher.IsInitialized: false })
            return 0;

        return Collections.Count(collection => collection.GetStatus() == ShopCollectionStatus.Completed);
    }

    void NumberPages()
    {
        int next = 0;
        for (int page = 0; page < NumberOfPages; page++)
        {
            for (int place = 0; place < CollectionsPerPage[page]; place++)
                Collections[next++].SetCollectionPage(page + 1);
        }
    }
}
