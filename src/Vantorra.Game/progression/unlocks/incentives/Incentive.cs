namespace Vantorra.Game.Progression;

/// <summary>The kinds of nudge between levels. Only the roulette opens anything; the others thin it out.</summary>
public enum Incentive
{
    InstantRewardedSkin = 0,
    Roulette = 1,
    None = 2,
}
