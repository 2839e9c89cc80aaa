namespace Vantorra.Game.Progression;

/// <summary>What the roulette charges.</summary>
public sealed class RouletteSettings : ICheckedContent
{
    /// <summary>By the number of roulette skins owned; the last entry serves for all larger numbers.</summary>
    public required int[] Prices { get; init; }

    public static RouletteSettings Load() => Content.Load<RouletteSettings>("unlocks/roulette.json");

    public void Check() =>
        ContentException.Require(Prices.Length > 0 && Prices.All(price => price >= 0), "prices", "needs prices of 0 or more");
}
