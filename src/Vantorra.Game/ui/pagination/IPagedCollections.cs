namespace Vantorra.Game.UI;

/// <summary>A view that shows collections on pages. The page dots under it steer it.</summary>
public interface IPagedCollections
{
    /// <summary>In the order of their cards.</summary>
    IEnumerable<ShopCollection> CollectionsOnPage(int pageIndex);

    void ScrollToPage(int pageIndex, bool goToTop);

    void ScrollToCollection(ShopCollection collection);
}
