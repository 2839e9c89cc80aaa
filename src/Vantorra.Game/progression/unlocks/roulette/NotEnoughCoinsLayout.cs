/*
 * Builds the dialog and wires its two ways out: Get coins, which leads to the market through the
 * popup's OnClick, and Later, which just dismisses and whose fading group the popup shows and
 * hides.
 */
namespace Vantorra.Game.Progression;

/// <summary>The dialog that offers a way to the market when a purchase is too dear.</summary>
public static class NotEnoughCoinsLayout
{
    public static SceneObject Build()
    {
        var popup = new NotEnoughCoinsToBuySkinPopupManager();
        // The market card is looked up at the press, not while the dialog is built.
        var getCoins = Kit.Button(
            "Get coins",
            Palette.Confirm,
            () => popup.OnClick(GameManager.Instance.marketCoinsUI.RectTransform),
            "icons/market");
        var later = FadingGroup.Around(Kit.TextButton("Later", popup.Dismiss).Named("Close")).Out(out popup.laterButton);
        return Kit.Popup(UIPopup.NotEnoughCoinsPopup, popup, Kit.Dialog(
            "Not enough coins",
            onClose: null,
            Kit.Frame(400, 360, Kit.Rays(520), Kit.Picture("icons/coin-chest", 304).With(new IdleMotion { BobHeight = 8 })),
            Kit.Paragraph("The market has free coins for you every day."),
            Kit.Column(8, getCoins, later)));
    }
}
