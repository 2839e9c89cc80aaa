/*
 * Builds the collection page: a stage with the worn skin between previews of the rope and the
 * trail, three tabs below it, and a holder for the category views. Build creates the
 * ShopControllerUI first, and Stage and Tabs store the parts they make in its fields. The tabs'
 * toggles are wired to the controller's handlers, so a tap on a tab reaches the controller, which
 * shows the category. The holder starts empty here.
 */
namespace Vantorra.Game.Progression;

/// <summary>The collection page, around the views of its categories.</summary>
public static class CollectionPageLayout
{
    public const float Width = Screen.DesignWidth - 2 * Kit.Margin;

    const float StageHeight = 320;
    /// <summary>
    /// Distances from the top of the page, each built on the one before: header, stage, a gap of
    /// 24, tabs, a gap of 16, then the categories. A change to StageHeight moves all that lies
    /// below it.
    /// </summary>
    const float TabsTop = PageChrome.HeaderHeight + StageHeight + 24;
    const float TabWidth = Width / 3;
    const float TabHeight = 112;
    const float CategoryTop = TabsTop + TabHeight + 16;

    public static SceneObject Build()
    {
        // The inset at the bottom is 24 less than the height of the menu bar, so the views run
        // slightly under it.
        var categories = Kit.Group("Categories").Stretched(0, CategoryTop, 0, MenuBarLayout.Height - 24);
        // Made before the parts, which write into it, and attached after them, so its fields are
        // filled by the time it joins the page.
        var shop = new ShopControllerUI { shopCategoryHolder = categories.Transform };
        return Kit.Page(
            UIPage.CollectionPage,
            Kit.Backdrop().With(new ShopThemeEnabler()),
            Kit.Title("Collection").At(Anchor.TopLeft, Kit.Margin, -44),
            Kit.Group(
                "Wardrobe",
                Stage(shop).At(Anchor.Top, y: -PageChrome.HeaderHeight),
                Tabs(shop).At(Anchor.Top, y: -TabsTop),
                categories)
                .With(shop));
    }

    static SceneObject Stage(ShopControllerUI shop) => Kit.Panel().Sized(Width, StageHeight).Holding(
        Kit.Group("Light", Kit.Rays(640).CenteredAt(Anchor.Center, y: 16)).Stretched(8, 8, 8, 22).With(new Clip()),
        SkinFigureLayout.Worn(232).CenteredAt(Anchor.Center, y: 40).Out(out shop.skinAnimator).Out(out shop.skinImg),
        Kit.Title("", TextSize.Body).Sized(400, 56).At(Anchor.Bottom, y: 24).Out(out shop.skinNameText),
        Preview(out shop.ropeImg, out shop.ropeNameText).At(Anchor.Left, 40, 6),
        Preview(out shop.trailImg, out shop.trailNameText).At(Anchor.Right, -40, 6));

    static SceneObject Tabs(ShopControllerUI shop)
    {
        // First among the children, so the highlight lies beneath the tabs. It has the size of one
        // tab, and the controller moves it by copying a tab's position.
        var mask = Kit.Card(color: Palette.Neutral).Sized(TabWidth, TabHeight);
        shop.maskTransform = mask.RectTransform;
        var tabs = Kit.Card(color: Palette.Panel).Named("Tabs").Sized(Width, TabHeight).Holding(
            mask,
            Tab("Skins", ShopCategory.SKINS, -TabWidth, out shop.selectedSkins, out shop.unselectedSkins)
                .Out(out shop.skinsCategoryToggle)
                .Out(out shop.skinsText),
            Tab("Ropes", ShopCategory.ROPES, 0, out shop.selectedRopes, out shop.unselectedRopes)
                .Out(out shop.ropesCategoryToggle)
                .Out(out shop.ropesText),
            Tab("Trails", ShopCategory.TRAILS, TabWidth, out shop.selectedTrails, out shop.unselectedTrails)
                .Out(out shop.trailsCategoryToggle)
                .Out(out shop.trailsText));

        // The group needs all three toggles, so it is set only once the tabs above have been made.
        Toggle[] toggles = [shop.skinsCategoryToggle, shop.ropesCategoryToggle, shop.trailsCategoryToggle];
        foreach (var toggle in toggles)
            toggle.Group = toggles;

        // Matches the icons, which also start in their unselected form; the first toggle to turn
        // on then changes its own tab.
        shop.skinsText.Material = shop.ropesText.Material = shop.trailsText.Material = shop.unselectedMaterial;
        shop.skinsCategoryToggle.Changed += shop.OnToggleSkinsChanged;
        shop.ropesCategoryToggle.Changed += shop.OnToggleRopesChanged;
        shop.trailsCategoryToggle.Changed += shop.OnToggleTrailsChanged;
        return tabs;
    }

    /// <summary>
    /// The id serves both as the icon's name and as the key for counting new items, so each
    /// category needs an icon of that name. The offset x is measured from the middle of the row:
    /// one TabWidth to the left, 0, or one to the right.
    /// </summary>
    static SceneObject Tab(string text, string categoryId, float x, out SceneObject selected, out SceneObject unselected)
    {
        selected = Kit.Picture($"icons/{categoryId}", 72).With(new PopIn()).Inactive();
        unselected = Kit.Picture($"icons/{categoryId}", 60, Palette.Muted);
        return SceneObject.Element(text, new Toggle(), new PressScale())
            .Sized(TabWidth, TabHeight)
            .CenteredAt(Anchor.Center, x)
            .Holding(
                Kit.Row(12, Kit.Frame(72, 72, selected, unselected), Kit.Title(text, TextSize.Body)).Stretched(0, 0, 0, 8),
                NewItemsDot(categoryId));
    }

    /// <summary>
    /// Starts without a picture or a name; the controller gets both through the out parameters.
    /// </summary>
    static SceneObject Preview(out Image picture, out Label name) => Kit.Well().Sized(240, 240).Holding(
        Kit.Picture((Sprite?)null, 168).At(Anchor.Top, y: -12).Out(out picture),
        Kit.Title("", 32).Sized(224, 44).At(Anchor.Bottom, y: 12).Out(out name));

    static SceneObject NewItemsDot(string categoryId)
    {
        var badge = Kit.Badge(size: 52).At(Anchor.TopRight, 4, 14).Out(out Label count).Inactive();
        // The callback finds the controller when the count is asked for, not while the page is
        // being built, and counts the category's items that are still new.
        return Kit.Group("New Items", badge).With(new NotificationDotManager
        {
            holder = badge,
            countText = count,
            shouldSetText = true,
            calculateNotificationCountCallback = () => ShopController.Instance.GetAllItemsFor(categoryId).Count(item => item.IsNew),
        });
    }
}
