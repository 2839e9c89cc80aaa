namespace Vantorra.Game.Progression;

/// <summary>A channel that carries a shop item.</summary>
public sealed class ShopItemEventBus : AEventBus<ShopItem>;
