namespace Vantorra.Game.Progression;

/// <summary>A channel that carries a collection.</summary>
public sealed class ShopCollectionEventBus : AEventBus<ShopCollection>;
