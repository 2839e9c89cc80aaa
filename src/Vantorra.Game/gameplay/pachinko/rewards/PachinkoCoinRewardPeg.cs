/*
 * Supplies the tag and the IsXp answer that mark an amount peg as coins.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A bucket's coins.</summary>
public sealed class PachinkoCoinRewardPeg : PachinkoAmountRewardPeg
{
    public const string Tag = "FinishCoinReward";

    protected override bool IsXp => false;
}
