/*
 * Sorts the ball's contacts into bumps and bucket entries. A solid contact makes it roll and may
 * bump it. A trigger counts only if tag and component agree: the reward first plays or pays, then
 * Enter finishes the run and destroys the ball. HasFinished ends this after the first bucket.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Reads the ball's contacts: it rolls off whatever is solid, and vanishes into the first bucket that it enters.</summary>
public sealed class PlayerCollisionControllerPachinko : PlayerCollisionController
{
    public required PlayerControllerPachinko pachinkoController;

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (!pachinkoController.HasFinished)
            animationController.SetState(PlayerState.Roll);
        if (collision.OtherObject.Tag is not (PachinkoCoinRewardPeg.Tag or PachinkoSkinRewardPeg.Tag))
            Bump(collision);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (pachinkoController.HasFinished)
            return;

        switch (other.SceneObject.Tag, other.Get<PachinkoRewardPeg>())
        {
            case (PachinkoSkinRewardPeg.Tag, PachinkoSkinRewardPeg skin):
                skin.animator.SetTrigger(PachinkoSkinRewardPeg.PlayTrigger);
                pachinkoController.PlayConfettis(skin.Transform.Position);
                Enter(skin);
                break;
            case (PachinkoCoinRewardPeg.Tag or PachinkoXpRewardPeg.Tag, PachinkoAmountRewardPeg amount):
                // Has to come before Enter: the amount must be in the score when the finish
                // channel starts the payout.
                amount.Activate();
                Enter(amount);
                break;
        }
    }

    void Enter(PachinkoRewardPeg bucket)
    {
        pachinkoController.Finish(bucket, isForced: false);
        SceneObject.Destroy();
    }
}
