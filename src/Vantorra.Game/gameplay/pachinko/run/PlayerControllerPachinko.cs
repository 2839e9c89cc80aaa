using static Vantorra.Game.Gameplay.PachinkoReward;

namespace Vantorra.Game.Gameplay;

/// <summary>The character as the ball: it appears at once, never respawns, and its run ends in a bucket.</summary>
public sealed class PlayerControllerPachinko : PlayerController
{
    /// <summary>Small enough to pass between the pegs of a field.</summary>
    const float BallScale = 0.74f;

    /// <summary>The weight that the pegs' and walls' pushes were tuned for.</summary>
    const float BallMass = 1;

    public Template confettisParticles = RunEffects.Confetti;

    public static SceneObject Build()
    {
        var controller = new PlayerControllerPachinko();
        var collisions = new PlayerCollisionControllerPachinko { pachinkoController = controller };
        var ball = PlayerTemplates.Runner(controller, new PlayerZoreController(), new PlayerInputController(), collisions);
        var body = ball.Require<RigidBody>();
        body.GravityScale = 1;
        body.Mass = BallMass;
        return ball.Placed(Vector2.Zero, scale: BallScale);
    }

    public override void Spawn()
    {
        Hide();
        Show();
    }

    public void Finish(PachinkoRewardPeg reward, bool isForced)
    {
        if (_hasFinished)
            return;

        _hasFinished = true;
        var events = GameManager.Instance.eventsManager;
        var channel = reward.reward.rewardType switch
        {
            PachinkoRewardType.SKIN => events.OnPachinkoPlayerFinishSkinReward,
            PachinkoRewardType.XP => events.OnPachinkoPlayerFinishXpReward,
            PachinkoRewardType.CURRENCY => events.OnPachinkoPlayerFinishCoinReward,
            _ => null,
        };
        channel?.Trigger(reward);
        StrikeFinishPose(isForced);
    }

    public void PlayConfettis(Vector2 position) => SceneObject.Instantiate(confettisParticles, position: position);
}
