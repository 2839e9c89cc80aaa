/*
 * Builds one view per catalogue category under shopCategoryHolder, shows one of them at a time,
 * and previews the selected skin, rope and trail. Init fills shopCategoryUIs and opens the skins
 * tab; the ways to open a tab all end in ShowCategory, which finds the view by its category and
 * switches the others off. Selections arrive through the ItemSelected event while the page is
 * enabled, and OnItemSelected compares them with the last item of each kind to skip repeats.
 */
namespace Vantorra.Game.Progression;

/// <summary>The collection page: what the player wears, and a tab for each category of the catalogue. It is built once, at boot.</summary>
public sealed partial class ShopControllerUI : Component
{
    // Set by the layout.
    public Transform shopCategoryHolder = null!;
    public Image skinImg = null!;
    public Image ropeImg = null!;
    public Image trailImg = null!;
    public SkinAnimatorManager skinAnimator = null!;
    public Label skinNameText = null!;
    public Label ropeNameText = null!;
    public Label trailNameText = null!;

    readonly ShopItemEventBus onItemSelected = ShopEvents.ItemSelected;
    bool isInitialized;
    ShopItem? lastSelectedSkin;
    ShopItem? lastSelectedRope;
    ShopItem? lastSelectedTrail;

    public List<ShopCategoryUI> shopCategoryUIs { get; } = [];

    public ShopCategoryUI? activeCategoryUI { get; private set; }

    static ShopController Shop => GameManager.Instance.shopController;

    public void Init()
    {
        if (isInitialized)
            return;

        // DestroyUI leaves this flag set, so calling Init after it does not build the tabs again.
        isInitialized = true;
        DestroyUI();
        foreach (var category in Shop.GetAllCategories())
        {
            var view = SceneObject.Instantiate(category.CategoryUIPrefab, shopCategoryHolder).Require<ShopCategoryUI>();
            view.Init();
            shopCategoryUIs.Add(view);
        }

        // The views must already be in the list, because ShowCategory searches it.
        ShowCategory(Shop.SkinsCategory);
    }

    public void DestroyUI()
    {
        shopCategoryHolder.DestroyAllChildren();
        shopCategoryUIs.Clear();
        activeCategoryUI = null;
    }

    /// <summary>Lays the whole page out in the next frame.</summary>
    public void RefreshContentFitters() => this.ExecuteWithDelay(0, () => RefreshContentFitter(RectTransform));

    public void Open() => UIFlowManager.Instance.OpenCustomPage(UIPage.CollectionPage);

    public void Close() => UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);

    public void OpenAndShow(string categoryID) => OpenAndShow(Shop.GetCategory(categoryID));

    public void OpenAndShow(ShopCategory? category)
    {
        Open();
        ShowCategory(category);
    }

    public void OpenAndScrollTo(ShopItem item, bool animated) => OpenAndScrollTo(item.Collection, animated);

    public void OpenAndScrollTo(ShopCollection collection, bool animated)
    {
        // The tab is made active before its view is asked to scroll; a category without a view is
        // simply not scrolled.
        OpenAndShow(collection.Category);
        GetCategoryUI(collection.Category)?.ScrollTo(collection, animated);
    }

    public void ShowCategory(ShopCategory? category)
    {
        if (category == null)
            return;

        // Without a matching view this is null, and the loop below then hides all the tabs.
        activeCategoryUI = GetCategoryUI(category);
        foreach (var view in shopCategoryUIs)
            view.SceneObject.SetActive(view == activeCategoryUI);

        SwitchTabTo(category);
        ShopEvents.CategoryUpdated.Trigger(category);
    }

    public ShopCategoryUI? GetCategoryUI(ShopCategory category) => shopCategoryUIs.Find(view => view.shopCategory == category);

    public void OnItemSelected(ShopItem selectedItem)
    {
        // An item that equals the last one of its kind matches no case, so selecting the same rope
        // twice sets its picture once. Null matches no case either.
        switch (selectedItem)
        {
            case ShopItemSkin skin when skin != lastSelectedSkin:
                lastSelectedSkin = Preview(skinImg, skinNameText);
                skinAnimator.UpdateDisplayedSkin(skin);
                break;
            case ShopItemRope when selectedItem != lastSelectedRope:
                lastSelectedRope = Preview(ropeImg, ropeNameText);
                break;
            case ShopItemTrail when selectedItem != lastSelectedTrail:
                lastSelectedTrail = Preview(trailImg, trailNameText);
                break;
        }

        ShopItem Preview(Image picture, Label name)
        {
            picture.Sprite = selectedItem.Img;
            name.Text = selectedItem.DisplayName;
            return selectedItem;
        }
    }

    protected override void OnCreated() => Init();

    protected override void OnEnabled()
    {
        // The event reports only what happens from now on, so the loop below catches up on
        // selections made while the page was disabled.
        onItemSelected.Register(OnItemSelected);

        // Any of the three may have been put on from another screen.
        foreach (var category in Shop.GetAllCategories())
            OnItemSelected(category.GetSelectedItem(sendAnalytics: false));
    }

    /// <summary>
    /// SkinAnimatorManager drops its controller when disabled. Forgetting the skin lets the same
    /// one pass the check in OnItemSelected at the next OnEnabled and reach the figure again. Rope
    /// and trail are still pictures, so their last items can stay.
    /// </summary>
    protected override void OnDisabled()
    {
        onItemSelected.Unregister(OnItemSelected);

        // The figure lets go of its dance by itself.
        lastSelectedSkin = null;
    }

    static void RefreshContentFitter(RectTransform element) => Layout.Rebuild(element);
}
