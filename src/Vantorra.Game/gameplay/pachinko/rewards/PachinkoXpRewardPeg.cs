/*
 * Makes an amount peg pay experience: Activate then raises its event with isXp true.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A bucket's experience.</summary>
public sealed class PachinkoXpRewardPeg : PachinkoAmountRewardPeg
{
    public const string Tag = "FinishXpReward";

    protected override bool IsXp => true;
}
