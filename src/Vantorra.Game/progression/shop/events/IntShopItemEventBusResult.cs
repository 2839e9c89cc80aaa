namespace Vantorra.Game.Progression;

/// <summary>A channel that carries the level just completed and answers the items that it earns.</summary>
public sealed class IntShopItemEventBusResult : AEventBusResult<int, ShopItem?>;
