namespace Vantorra.Game.UI;

/// <summary>One page dot: a click turns to its page, and there to the first item that is owned but was never worn.</summary>
public sealed class PaginationDotClickManager : Component
{
    IPagedCollections? Pages => SceneObject.GetInParents<IPagedCollections>();

    public int GetPage() => Transform.SiblingIndex;

    public ShopCollection? GetFirstUnusedItem() => Pages?.CollectionsOnPage(GetPage())
        .FirstOrDefault(collection => collection.Items.Any(item => item.IsNew));

    public void OnClick()
    {
        var unused = GetFirstUnusedItem();
        Pages?.ScrollToPage(GetPage(), goToTop: unused != null);
        if (unused != null)
            Pages?.ScrollToCollection(unused);
    }
}
