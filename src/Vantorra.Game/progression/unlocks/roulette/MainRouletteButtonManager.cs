/*
 * Keeps the roulette button's price label and dot up to date while it is enabled. Coin changes and
 * shop updates for skin coins lead to UpdateUI, which waits until the roulette popup can be found,
 * then hides the button when no skin is left or else rewrites the label.
 */
namespace Vantorra.Game.Progression;

/// <summary>The home page's way to the roulette. It counts the coins up to the price, and goes when no skin is left.</summary>
public sealed class MainRouletteButtonManager : Component
{
    // Set by the layout.
    public Label priceText = null!;
    public NotificationDotManager notifManager = null!;

    RandomSkinUnlockWithSkinCoinsUIManager? roulettePopup;

    static int Price => GameManager.Instance.rouletteManager.GetPrice();

    public void UpdateUI()
    {
        roulettePopup ??= UIFlowManager.Instance?.CastPopup<RandomSkinUnlockWithSkinCoinsUIManager>(
            UIPopup.RandomSkinUnlockWithSkinCoinsPopup);
        if (roulettePopup == null)
        {
            // The popup may not be there yet, so this tries again with a zero delay until it is
            // found.
            this.ExecuteWithDelay(0, UpdateUI);
            return;
        }

        if (!RouletteManager.HasSkinsLeft)
        {
            SceneObject.SetActive(false);
            return;
        }

        int price = Price;
        // The coins are capped at the price: with a price of 500, 700 coins read 500/500 and 120
        // coins read 120/500.
        priceText.Text = price <= 0 ? "Free" : $"{Math.Min(Currencies.SkinCoins.GetValue(), price)}/{price}";
        notifManager.UpdateUI();
    }

    public void OnSkinCoinsAmountUpdated(int skinCoins) => UpdateUI();

    public void OnShopItemUpdated(ShopItem item)
    {
        if (item.shopItemType == ShopItemType.SkinCoins)
            UpdateUI();
    }

    /// <summary>
    /// False as long as UpdateUI has not found the popup, however many coins there are.
    /// </summary>
    public bool HasEnoughCoins() => roulettePopup != null && Currencies.SkinCoins.HasEnough(Price);

    public void OpenPopup()
    {
        if (RouletteManager.HasSkinsLeft)
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.RandomSkinUnlockWithSkinCoinsPopup, "main menu");
    }

    protected override void OnEnabled()
    {
        // Before the update, which may disable the button again.
        Currencies.SkinCoins.OnCurrencyCountChanged += OnSkinCoinsAmountUpdated;
        ShopEvents.ItemUpdated.Register(OnShopItemUpdated);
        UpdateUI();
    }

    protected override void OnDisabled()
    {
        Currencies.SkinCoins.OnCurrencyCountChanged -= OnSkinCoinsAmountUpdated;
        ShopEvents.ItemUpdated.Unregister(OnShopItemUpdated);
    }
}
