namespace Vantorra.Game.Progression;

/// <summary>A figure that dances in the worn skin, or in a given one. It holds the dance only while it is shown.</summary>
public sealed class SkinAnimatorManager : Component
{
    public bool setOnEnable = true;
    public bool autoSetEquippedSkin = true;
    public ShopItemSkin? skinToDisplay;
    public required Animator animator;

    ShopItemSkin? loadedSkin;

    public void UpdateDisplayedSkin() =>
        UpdateDisplayedSkin(autoSetEquippedSkin
            ? ShopController.Instance.GetSelectedItem(ShopCategory.SKINS) as ShopItemSkin
            : skinToDisplay);

    public void UpdateDisplayedSkin(ShopItemSkin? skin)
    {
        if (skin != null && skin != loadedSkin)
            Load(skin);
    }

    public void OnSelectedItemChanged(ShopItem item) => UpdateDisplayedSkin(item as ShopItemSkin);

    /// <summary>Shows an item of any category: a skin dances, and anything else stands still.</summary>
    public void Present(ShopItem item)
    {
        skinToDisplay = item as ShopItemSkin;
        animator.Target?.Sprite = item.Img;
        if (IsActiveAndEnabled)
            UpdateDisplayedSkin();
    }

    protected override void OnEnabled()
    {
        if (autoSetEquippedSkin)
            ShopEvents.ItemSelected.Register(OnSelectedItemChanged);
        if (setOnEnable)
            UpdateDisplayedSkin();
    }

    protected override void OnDisabled()
    {
        Load(null);
        if (autoSetEquippedSkin)
            ShopEvents.ItemSelected.Unregister(OnSelectedItemChanged);
    }

    void Load(ShopItemSkin? skin)
    {
        animator.Controller = skin?.GetFinishAnimatorController();
        loadedSkin?.LoadFinishAnimatorController(load: false);
        loadedSkin = skin;
    }
}
