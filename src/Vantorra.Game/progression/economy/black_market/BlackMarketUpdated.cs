namespace Vantorra.Game.Progression;

/// <summary>A channel that carries the black market's offer.</summary>
public sealed class BlackMarketUpdated : AEventBus<List<ShopItem?>>;
