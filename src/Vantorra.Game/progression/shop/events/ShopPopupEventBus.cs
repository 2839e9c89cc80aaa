namespace Vantorra.Game.Progression;

/// <summary>A channel that carries the popup of a collection's reward.</summary>
public sealed class ShopPopupEventBus : AEventBus<RewardCollectionCompletedPopup>;
