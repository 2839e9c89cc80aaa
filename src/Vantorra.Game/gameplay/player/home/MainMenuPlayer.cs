namespace Vantorra.Game.Gameplay;

/// <summary>
/// A picture of the selected skin, dancing. While it is shown it follows the selection, so that a skin equipped in a popup
/// over it is worn there at once.
/// </summary>
public sealed class MainMenuPlayer : Component
{
    public Image skinImage = null!;
    public Animator skinAnimator = null!;

    public ShopItemSkin? currentskin { get; private set; }

    public void OnPageOpened()
    {
        if (GameManager.Instance.shopController.GetSelectedItem("skins") is not ShopItemSkin skin)
            return;

        Dress(skin);
    }

    protected override void OnEnabled() => ShopEvents.ItemSelected.Register(OnItemSelected);

    protected override void OnDisabled() => ShopEvents.ItemSelected.Unregister(OnItemSelected);

    void OnItemSelected(ShopItem item)
    {
        if (item is ShopItemSkin skin && skin != currentskin)
            Dress(skin);
    }

    void Dress(ShopItemSkin skin)
    {
        currentskin = skin;
        skinImage.Sprite = skin.Img;
        skinAnimator.Controller = skin.GetFinishAnimatorController();
    }
}
