/*
 * Gives the shop's news one meeting point, so that those who raise it and those who listen need
 * not know each other. Most channels only announce something, while the three progress channels
 * also collect an answer: a locked ShopItem registers there and returns itself when a completed
 * level earns it.
 */
namespace Vantorra.Game.Progression;

/// <summary>The channels that the catalogue shares with the screens that show it.</summary>
public static class ShopEvents
{
    static readonly AppLocal<ShopItemEventBus> itemUpdated = new(() => new());
    static readonly AppLocal<ShopItemEventBus> itemSelected = new(() => new());
    static readonly AppLocal<ShopCollectionEventBus> collectionUpdated = new(() => new());
    static readonly AppLocal<ShopCategoryEventBus> categoryUpdated = new(() => new());
    static readonly AppLocal<BlackMarketUpdated> blackMarketUpdated = new(() => new());
    static readonly AppLocal<IntShopItemEventBusResult> normalProgress = new(() => new());
    static readonly AppLocal<IntShopItemEventBusResult> challengeProgress = new(() => new());
    static readonly AppLocal<IntShopItemEventBusResult> grappleProgress = new(() => new());

    /// <summary>
    /// ShopCollection listens here until its completion is paid, so raising this can pay XP and
    /// open a screen.
    /// </summary>
    public static ShopItemEventBus ItemUpdated => itemUpdated.Value;

    public static ShopItemEventBus ItemSelected => itemSelected.Value;

    /// <summary>
    /// ShopCollection raises this after dealing with the item, so a completion is already paid when
    /// listeners run.
    /// </summary>
    public static ShopCollectionEventBus CollectionUpdated => collectionUpdated.Value;

    public static ShopCategoryEventBus CategoryUpdated => categoryUpdated.Value;

    public static BlackMarketUpdated BlackMarketUpdated => blackMarketUpdated.Value;

    /// <summary>
    /// The three progress channels share one type; mixing them up would measure an item against
    /// another mode's levels.
    /// </summary>
    public static IntShopItemEventBusResult NormalProgress => normalProgress.Value;

    public static IntShopItemEventBusResult ChallengeProgress => challengeProgress.Value;

    public static IntShopItemEventBusResult GrappleProgress => grappleProgress.Value;

    /// <summary>The channel of the mode whose levels earn items of this type, if there is one.</summary>
    public static IntShopItemEventBusResult? ProgressOf(ShopItemType type) => type switch
    {
        ShopItemType.Level => NormalProgress,
        ShopItemType.Challenge => ChallengeProgress,
        ShopItemType.GrappleMode => GrappleProgress,
        _ => null,
    };
}
