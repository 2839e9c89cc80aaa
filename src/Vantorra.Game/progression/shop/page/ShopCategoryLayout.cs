/*
 * Builds the view of a category: a heading with title and dots above a pager. The view is given
 * Page as its template and calls it once for each page, while the pager reports page changes and
 * visibility back to it.
 */
namespace Vantorra.Game.Progression;

/// <summary>The view of one category, and one of its pages.</summary>
public static class ShopCategoryLayout
{
    const float TitleHeight = 104;

    public static SceneObject Build(ShopCategory category)
    {
        var pages = Kit.Pager().Stretched(0, TitleHeight, 0, 0).Out(out Pager pager);
        var heading = Kit.Frame(CollectionPageLayout.Width, TitleHeight,
            Kit.Title("", TextSize.Heading).At(Anchor.Left, 8, 4).Out(out Label title),
            PaginationDotsLayout.Build().At(Anchor.Right, y: 4).Out(out ScrollSnapPaginationDotsCreator dots));

        var view = new ShopCategoryUI
        {
            shopCategory = category,
            categoryScroll = pager,
            pagniationDotsCreator = dots,
            pageTitleText = title,
            shopPageUIPrefab = Page,
        };
        // Wired after the view is complete, since both handlers use its fields.
        pager.PageChanged += view.OnPageChanged;
        pager.VisibilityChanged += view.OnPageVisibilityChanged;
        return Kit.Group("CategoryUI", pages, heading.At(Anchor.Top)).Inactive().With(view);
    }

    static SceneObject Page()
    {
        // The list starts hidden, though its page is active; the ShopPageUI receives its scroll
        // view.
        var list = Kit.Scroller(Kit.Column().Padded(new Insets(0, 8, 0, 80))).Inactive();
        return Kit.Group("Page", list).With(new ShopPageUI { ScrollRect = list.Require<ScrollView>() });
    }
}
