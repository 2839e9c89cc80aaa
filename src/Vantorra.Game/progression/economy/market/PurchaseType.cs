namespace Vantorra.Game.Progression;

/// <summary>What a claim of the market's coins costs.</summary>
public enum PurchaseType
{
    Free = 0,
    Rewarded = 1,
}
