namespace Vantorra.Game.Progression;

/// <summary>The collection page, around the views of its categories.</summary>
public static class CollectionPageLayout
{
    public const float Width = Screen.DesignWidth - 2 * Kit.Margin;

    const float StageHeight = 320;
    const float TabsTop = PageChrome.HeaderHeight + StageHeight + 24;
    const float CategoryTop = TabsTop + 128;

    public static SceneObject Build()
    {
        var categories = Kit.Group("Categories").Stretched(0, CategoryTop, 0, MenuBarLayout.Height - 24);
        var stage = Kit.Panel().Sized(Width, StageHeight).At(Anchor.Top, y: -PageChrome.HeaderHeight).Holding(
            Kit.Group("Light", Kit.Rays(640).CenteredAt(Anchor.Center, y: 16)).Stretched(8, 8, 8, 22).With(new Clip()),
            SkinFigureLayout.Worn(280).CenteredAt(Anchor.Center, y: 44).Out(out SkinAnimatorManager figure),
            Kit.Title("", TextSize.Body).Sized(400, 56).At(Anchor.Bottom, y: 24).Out(out Label skinName),
            Preview(out var rope, out var ropeName).At(Anchor.Left, 40, 6),
            Preview(out var trail, out var trailName).At(Anchor.Right, -40, 6));
        var tabs = Kit.Tabs(Width, out var toggles, ("Skins", "icons/skins"), ("Ropes", "icons/ropes"), ("Trails", "icons/trails"));

        var shop = new ShopControllerUI
        {
            shopCategoryHolder = categories.Transform,
            skinFigure = figure,
            ropeImg = rope,
            trailImg = trail,
            wornNames = new() { [ShopCategory.SKINS] = skinName, [ShopCategory.ROPES] = ropeName, [ShopCategory.TRAILS] = trailName },
            categoryToggles = Catalogue.CategoryIds.Zip(toggles).ToDictionary(),
        };
        foreach (var (id, toggle) in shop.categoryToggles)
        {
            toggle.Clicked += () => shop.ShowCategory(id);
            toggle.SceneObject.Holding(NewItemsDot(id));
        }

        return Kit.Page(
            UIPage.CollectionPage,
            Kit.Backdrop().With(new ShopThemeEnabler()),
            Kit.Title("Collection").At(Anchor.TopLeft, Kit.Margin, -44),
            Kit.Group("Wardrobe", stage, tabs.At(Anchor.Top, y: -TabsTop), categories).With(shop));
    }

    static SceneObject Preview(out Image picture, out Label name) => Kit.Well().Sized(240, 240).Holding(
        Kit.Picture((Sprite?)null, 168).At(Anchor.Top, y: -12).Out(out picture),
        Kit.Title("", 32).Sized(224, 44).At(Anchor.Bottom, y: 12).Out(out name));

    static SceneObject NewItemsDot(string categoryId)
    {
        var badge = Kit.Badge(size: 52).At(Anchor.TopRight, 4, 14).Out(out Label count).Inactive();
        return Kit.Group("New Items", badge).With(new NotificationDotManager
        {
            holder = badge,
            countText = count,
            shouldSetText = true,
            calculateNotificationCountCallback = () =>
                ShopController.Instance.GetAllItemsFor(categoryId).Count(item => item.IsUnlocked() && !item.IsPreviouslySelected()),
        });
    }
}
