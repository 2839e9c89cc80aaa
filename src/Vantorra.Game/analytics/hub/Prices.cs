namespace Vantorra.Game.Analytics;

/// <summary>Prices as the analytics services count them.</summary>
public static class Prices
{
    /// <summary>Whole hundredths, cut and not rounded. In binary arithmetic 19.99 would give 1998.</summary>
    public static int ToHundredths(double price) => (int)((decimal)price * 100);
}
