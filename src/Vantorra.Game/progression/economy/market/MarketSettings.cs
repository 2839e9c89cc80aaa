namespace Vantorra.Game.Progression;

/// <summary>The market's coin cards, and the rhythm in which the black market's cards come alive.</summary>
public sealed class MarketSettings : ICheckedContent
{
    public required CoinProduct freeCoins { get; init; }

    public required CoinProduct rewardedCoins { get; init; }

    /// <summary>The shortest rest of a black-market card between two dances, in seconds.</summary>
    public required int minTime { get; init; }

    public required int maxTime { get; init; }

    public required int animationDuration { get; init; }

    public static MarketSettings Load() => Content.Load<MarketSettings>("market.json");

    public void Check()
    {
        CheckProduct(freeCoins, nameof(freeCoins), PurchaseType.Free);
        CheckProduct(rewardedCoins, nameof(rewardedCoins), PurchaseType.Rewarded);
        ContentException.Require(minTime >= 0 && minTime <= maxTime, nameof(minTime), "must be from 0 to maxTime");
        ContentException.Require(animationDuration > 0, nameof(animationDuration), "must be above 0");
    }

    static void CheckProduct(CoinProduct product, string field, PurchaseType type)
    {
        ContentException.Require(product.type == type, $"{field}.type", $"must be {type}");
        ContentException.Require(product.coinAmount > 0, $"{field}.coinAmount", "must be above 0");
        ContentException.Require(product.purchaseLimit > 0, $"{field}.purchaseLimit", "must be above 0");
    }
}
