namespace Vantorra.Game.Progression;

/// <summary>One card of the coins market.</summary>
public sealed class CoinProduct
{
    public required PurchaseType type { get; init; }

    public required int coinAmount { get; init; }

    /// <summary>The claims allowed in a day.</summary>
    public required int purchaseLimit { get; init; }
}
