namespace Vantorra.Game.Progression;

/// <summary>Offers the way to the market when the player cannot pay.</summary>
public sealed class NotEnoughCoinsToBuySkinPopupManager : APopup
{
    public FadingGroup laterButton = null!;

    public override bool Open(object? data)
    {
        laterButton.Show(false);
        return true;
    }

    public override void Close() => laterButton.Show(false);

    public override void OnPopupOpenAnimationFinishedCallback() => laterButton.Show(true);

    public void OnClick(RectTransform item) => RedirectToShop(item);

    /// <param name="item">The market's card to scroll to.</param>
    public void RedirectToShop(RectTransform item)
    {
        Dismiss();
        UIFlowManager.Instance.OpenCustomPage(UIPage.ShopPage);
        GameManager.Instance.marketManager.ScrollRect.ScrollToCenter(item);
    }
}
