namespace Vantorra.Game.Gameplay;

/// <summary>A bucket's skin, which leaps out when it is won.</summary>
public sealed class PachinkoSkinRewardPeg : PachinkoRewardPeg
{
    public const string Tag = "FinishSkinReward";
    public const string PlayTrigger = "Play";

    /// <summary>Like any animator, it starts over whenever its object is activated.</summary>
    public required Animator animator;
}
