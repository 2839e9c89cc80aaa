namespace Vantorra.Game.Progression;

/// <summary>A channel that carries a shop category.</summary>
public sealed class ShopCategoryEventBus : AEventBus<ShopCategory>;
