/*
 * UpdateUI fills in the prize and shows the group that fits it; disabling lets go of the skin's
 * finish animation.
 */
namespace Vantorra.Game.UI;

/// <summary>A prize of a dancing skin with coins, or of coins alone.</summary>
public sealed class PrizeDisplayerUI : Component
{
    // Set by the layout.
    public SceneObject skinPrizeContent = null!;
    public Image skinImg = null!;
    public Animator skinAnimator = null!;
    public Label coinsWithSkinPrizeText = null!;
    public SceneObject coinsPrizeContent = null!;
    public Label coinsPrizeText = null!;

    ShopItemSkin? loadedSkin;

    public void UpdateUI(ShopItem? item, int coins)
    {
        loadedSkin = item as ShopItemSkin;
        // Chosen by the item and not by the skin: an item of another kind shows its picture here
        // too, but stands still, as loadedSkin is null.
        skinPrizeContent.SetActive(item != null);
        coinsPrizeContent.SetActive(item == null);
        (item == null ? coinsPrizeText : coinsWithSkinPrizeText).Text = $"x{coins}";
        skinImg.Sprite = item?.Img;
        skinAnimator.Controller = loadedSkin?.GetFinishAnimatorController();
    }

    protected override void OnDisabled()
    {
        // Does nothing when no skin was shown. Clearing the field afterwards keeps a second
        // disable from repeating the call for the same skin.
        loadedSkin?.LoadFinishAnimatorController(load: false);
        loadedSkin = null;
    }
}
