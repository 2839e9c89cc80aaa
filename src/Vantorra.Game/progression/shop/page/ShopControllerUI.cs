namespace Vantorra.Game.Progression;

/// <summary>The collection page: what the player wears, and a tab for each category of the catalogue. It is built once, at boot.</summary>
public sealed class ShopControllerUI : Component
{
    public required Transform shopCategoryHolder;
    public required SkinAnimatorManager skinFigure;
    public required Image ropeImg;
    public required Image trailImg;

    /// <summary>The names under the previews, by category id.</summary>
    public required Dictionary<string, Label> wornNames;

    /// <summary>The tabs, by category id.</summary>
    public required Dictionary<string, Toggle> categoryToggles;

    bool isInitialized;

    public List<ShopCategoryUI> shopCategoryUIs { get; } = [];

    public ShopCategoryUI? activeCategoryUI { get; private set; }

    static ShopController Shop => GameManager.Instance.shopController;

    public void Init()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        foreach (var category in Shop.GetAllCategories())
        {
            var view = SceneObject.Instantiate(() => ShopCategoryLayout.Build(category).Inactive(), shopCategoryHolder).Require<ShopCategoryUI>();
            view.Init();
            shopCategoryUIs.Add(view);
        }

        Activate(Shop.SkinsCategory);
    }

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
        OpenAndShow(collection.Category);
        GetCategoryUI(collection.Category)?.ScrollTo(collection, animated);
    }

    public void ShowCategory(string categoryID) => ShowCategory(Shop.GetCategory(categoryID));

    public void ShowCategory(ShopCategory? category)
    {
        if (category == null)
            return;

        Activate(category);
        categoryToggles[category.Id].IsOn = true;
        ShopEvents.CategoryUpdated.Trigger(category);
    }

    public ShopCategoryUI? GetCategoryUI(ShopCategory category) => shopCategoryUIs.Find(view => view.shopCategory == category);

    public void OnItemSelected(ShopItem selectedItem)
    {
        wornNames[selectedItem.Collection.Category.Id].Text = selectedItem.DisplayName;
        switch (selectedItem)
        {
            case ShopItemSkin skin:
                skinFigure.UpdateDisplayedSkin(skin);
                break;
            case ShopItemRope:
                ropeImg.Sprite = selectedItem.Img;
                break;
            case ShopItemTrail:
                trailImg.Sprite = selectedItem.Img;
                break;
        }
    }

    protected override void OnCreated() => Init();

    protected override void OnEnabled()
    {
        ShopEvents.ItemSelected.Register(OnItemSelected);

        // Any of the three may have been put on from another screen.
        foreach (var category in Shop.GetAllCategories())
            OnItemSelected(category.GetSelectedItem(sendAnalytics: false));
    }

    protected override void OnDisabled() => ShopEvents.ItemSelected.Unregister(OnItemSelected);

    void Activate(ShopCategory category)
    {
        activeCategoryUI = GetCategoryUI(category);
        foreach (var view in shopCategoryUIs)
            view.SceneObject.SetActive(view == activeCategoryUI);
    }
}
