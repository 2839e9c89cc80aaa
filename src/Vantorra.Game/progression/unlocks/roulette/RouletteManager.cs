namespace Vantorra.Game.Progression;

/// <summary>The price of a random skin, which rises with every one that the player owns.</summary>
public sealed class RouletteManager : Component
{
    public int[] prices = RouletteSettings.Load().Prices;

    /// <summary>Its target is the next prize.</summary>
    public static PseudoRandomItemGenerator Generator => Content.Load<PseudoRandomItemGenerator>("unlocks/roulette-skins.json");

    public static bool HasSkinsLeft => GetFirstLockedRouletteSkin(ShopController.Instance.GetAllItems()) != null;

    public int CurrentRoulettePrice => GetPrice();

    public static bool IsLockedRouletteSkin(ShopItem item) => item.shopItemType == ShopItemType.SkinCoins && !item.IsUnlocked();

    public static ShopItem? GetFirstLockedRouletteSkin(IEnumerable<ShopItem> items) => items.FirstOrDefault(IsLockedRouletteSkin);

    public int GetPrice()
    {
        int owned = ShopController.Instance.GetAllItems().Count(item => item.shopItemType == ShopItemType.SkinCoins && item.IsUnlocked());
        return prices[Math.Min(owned, prices.Length - 1)];
    }
}
