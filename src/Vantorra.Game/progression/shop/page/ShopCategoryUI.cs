/*
 * Fills a pager with one category's collection cards and moves to any of them on request. Init
 * clears the old pages, creates new ones and returns to the first. GetPageFor decides which page a
 * collection belongs to, and building, scrolling and CollectionsOnPage all rely on it. The lists
 * of pages and cards are rebuilt together with the scene objects, so they must change only through
 * CreateUI and DestroyUI.
 */
namespace Vantorra.Game.Progression;

/// <summary>One category's pages of collection cards, side by side.</summary>
public sealed class ShopCategoryUI : Component, IPagedCollections
{
    /// <summary>
    /// Only this many openings ask for a layout refresh; later ones skip it.
    /// </summary>
    const int RefreshedOpenings = 2;

    public required ShopCategory shopCategory;
    public required Pager categoryScroll;
    public required ScrollSnapPaginationDotsCreator pagniationDotsCreator;
    public required Label pageTitleText;
    public required Template shopPageUIPrefab;

    readonly List<ShopPageUI> shopPageUis = [];
    int openCount;

    public List<ShopCollectionUI> shopCollectionUIs { get; } = [];

    Transform pagesHolder => categoryScroll.Content;

    public void Init()
    {
        SceneObject.Name = $"{shopCategory.Name} CategoryUI";
        // Clearing first lets Init run again without doubling the pages and cards.
        DestroyUI();
        CreateUI();
        categoryScroll.GoToScreen(0);
        // Called directly, so the title and dots are right even if the pager was already on the
        // first page.
        OnPageChanged(0);
    }

    public void CreateUI()
    {
        // All pages must exist before the cards, which find their holder by page index.
        for (int page = 0; page < shopCategory.NumberOfPages; page++)
            shopPageUis.Add(SceneObject.Instantiate(shopPageUIPrefab, pagesHolder).Require<ShopPageUI>());

        pagniationDotsCreator.Init(shopCategory.NumberOfPages);
        pagniationDotsCreator.SceneObject.SetActive(shopCategory.NumberOfPages > 1);

        foreach (var collection in shopCategory.Collections)
        {
            // Cards are added in the order of Collections, which is also their order within a
            // page.
            var holder = shopPageUis[GetPageFor(collection)].CollectionsHolder;
            var card = SceneObject.Instantiate(collection.CollectionUIPrefab, holder).Require<ShopCollectionUI>();
            card.Init();
            shopCollectionUIs.Add(card);
        }
    }

    public void DestroyUI()
    {
        pagesHolder.DestroyAllChildren();
        shopPageUis.Clear();
        shopCollectionUIs.Clear();
    }

    public void OnPageVisibilityChanged(int page, bool isVisible) => shopPageUis[page].OnVisibilityChanged(isVisible);

    public void OnPageChanged(int page)
    {
        // The page index starts at 0, so index 1 of a category named Skins reads "Skins 2"; a
        // category with a single page shows the bare name.
        pageTitleText.Text = shopCategory.NumberOfPages > 1 ? $"{shopCategory.DisplayName} {page + 1}" : shopCategory.DisplayName;
        pagniationDotsCreator.Show(page);
    }

    public int GetPageFor(ShopItem item) => GetPageFor(item.Collection);

    public int GetPageFor(ShopCollection collection) => GetPageFor(Array.IndexOf(shopCategory.Collections, collection));

    /// <summary>
    /// Adds up the page sizes until the sum exceeds the index. With sizes 3 and 2, index 2 is on
    /// page 0 (3 &gt; 2) and index 3 on page 1 (3 is not above 3, but 5 is). An index of -1, from a
    /// collection not found here, gives page 0.
    /// </summary>
    public int GetPageFor(int collectionIndex)
    {
        int passed = 0;
        for (int page = 0; page < shopCategory.NumberOfPages; page++)
        {
            passed += shopCategory.CollectionsPerPage[page];
            if (passed > collectionIndex)
                return page;
        }

        // An index beyond the sum of the sizes falls to the last page.
        return shopCategory.NumberOfPages - 1;
    }

    /// <summary>
    /// Null before CreateUI has run, or for a collection of another category.
    /// </summary>
    public ShopCollectionUI? GetShopCollectionUI(ShopCollection collection) =>
        shopCollectionUIs.Find(card => card.shopCollection == collection);

    public IEnumerable<ShopCollection> CollectionsOnPage(int pageIndex) =>
        shopCategory.Collections.Where(collection => GetPageFor(collection) == pageIndex);

    public void ScrollTo(ShopItem item, bool animated) => ScrollTo(item.Collection, animated);

    public void ScrollTo(ShopCollection collection, bool animated)
    {
        // A collection without a card here is ignored.
        if (GetShopCollectionUI(collection) is { } card)
            ScrollTo(card, animated);
    }

    public void ScrollTo(ShopCollectionUI collectionUI, bool animated)
    {
        int page = GetPageFor(collectionUI.shopCollection);
        categoryScroll.GoToScreen(page);
        // The animated flag applies only to this scroll within the page, not to the change of page
        // above.
        shopPageUis[page].Center(collectionUI.RectTransform, animated);
    }

    public void ScrollToCollection(ShopCollection collection) => ScrollTo(collection, animated: true);

    public void ScrollToPage(int pageIndex, bool goToTop)
    {
        categoryScroll.GoToScreen(pageIndex);
        if (goToTop)
            shopPageUis[pageIndex].ScrollToTop();
    }

    protected override void OnEnabled()
    {
        if (openCount >= RefreshedOpenings)
            return;

        openCount++;
        GameManager.Instance.shopControllerUI.RefreshContentFitters();
    }
}
