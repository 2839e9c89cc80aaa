namespace Vantorra.Game.Progression;

/// <summary>Builds the shop's categories from content/catalogue, and checks what no single file can.</summary>
public static class Catalogue
{
    public static readonly IReadOnlyList<string> CategoryIds = [ShopCategory.SKINS, ShopCategory.ROPES, ShopCategory.TRAILS];

    public static ShopCategory[] Load()
    {
        var entries = CategoryIds.Select(LoadEntry).ToArray();
        CheckIds(entries);

        var itemsById = new Dictionary<string, ShopItem>();
        var categories = entries.Select(entry => new ShopCategory(entry, id => itemsById[id])).ToArray();
        foreach (var item in categories.SelectMany(category => category.GetAllItems()))
            itemsById.Add(item.Id, item);
        return categories;
    }

    /// <summary>For content that names items, and is checked before the shop stands.</summary>
    public static bool Lists(string itemId) =>
        CategoryIds.Select(LoadEntry).SelectMany(category => category.Collections).Any(collection =>
            collection.Items.Any(item => item.Id == itemId));

    static CategoryEntry LoadEntry(string categoryId) => Content.Load<CategoryEntry>($"catalogue/{categoryId}.json");

    static void CheckIds(CategoryEntry[] categories)
    {
        var collections =
            categories.SelectMany(category => category.Collections.Select(collection => (File: category.Id, Entry: collection))).ToList();
        var collectionIds = new HashSet<string>();
        var itemIds = new HashSet<string>();
        foreach (var (file, collection) in collections)
        {
            Require(collectionIds.Add(collection.Id), file, $"{collection.Id}.id", "is used twice");
            foreach (var item in collection.Items)
                Require(itemIds.Add(item.Id), file, $"{item.Id}.id", "is used twice");
        }

        foreach (var (file, collection) in collections)
        {
            if (collection.Reward?.Item is { } id)
                Require(itemIds.Contains(id), file, $"{collection.Id}.reward.item", $"there is no item \"{id}\"");
        }
    }

    static void Require(bool holds, string file, string field, string problem) =>
        ContentException.Require(holds, $"content/catalogue/{file}.json: {field}", problem);
}
