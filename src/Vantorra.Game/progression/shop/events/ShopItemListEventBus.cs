namespace Vantorra.Game.Progression;

/// <summary>A channel that carries a list of shop items.</summary>
public sealed class ShopItemListEventBus : AEventBus<List<ShopItem?>>;
