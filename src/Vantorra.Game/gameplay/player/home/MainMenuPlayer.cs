namespace Vantorra.Game.Gameplay;

/// <summary>A picture of the selected skin, dancing.</summary>
public sealed class MainMenuPlayer : Component
{
    public Image skinImage = null!;
    public Animator skinAnimator = null!;

    public ShopItemSkin? currentskin { get; private set; }

    public void OnPageOpened()
    {
        if (GameManager.Instance.shopController.GetSelectedItem("skins") is not ShopItemSkin skin)
            return;

        currentskin = skin;
        skinImage.Sprite = skin.Img;
        skinAnimator.Controller = skin.GetFinishAnimatorController();
    }
}
