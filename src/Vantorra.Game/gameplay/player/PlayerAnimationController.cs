/*
 * Drives the animator from two sides: other components report events through SetState, and OnFrame
 * picks a swing pose while the rope has a live target. SetState filters each request and records
 * CurrentState before it writes the animator's integer. Skin and rope are applied on creation and
 * retried until the shop returns an item of the right type.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Chooses the character's pose, and dresses it in the selected skin and rope.</summary>
public class PlayerAnimationController : Component
{
    public const string StateHash = "State";

    /// <summary>Matches no state, so that the dance is entered only once.</summary>
    const int NoState = 9999;

    public float hookedStoppedSpeedThreshold = 0.1f;
    public float zoreAnimationDuration = 0.5f;
    public float minCooldownBetweenAnimations;

    float switchTime;
    float zoreTime;

    public PlayerState CurrentState { get; private set; } = PlayerState.Roll;

    PlayerZoreController zoreController => field ??= SceneObject.Require<PlayerZoreController>();

    Animator animator => field ??= SceneObject.Require<Animator>();

    SpriteRenderer renderer => field ??= SceneObject.Require<SpriteRenderer>();

    public void UpdateSkin()
    {
        if (GameManager.Instance.shopController.GetSelectedItem("skins") is ShopItemSkin skin)
            animator.Controller = skin.GetAnimatorController();
        else
            this.ExecuteWithDelay(0, UpdateSkin);
    }

    public void UpdateRope()
    {
        if (GameManager.Instance.shopController.GetSelectedItem("ropes") is ShopItemRope rope)
            zoreController.SetRopeSkin(rope);
        else
            this.ExecuteWithDelay(0, UpdateRope);
    }

    /// <summary>
    /// A repeated state is dropped even when forced; force skips only the cooldown and the rule
    /// that keeps Roll from turning into Fall.
    /// </summary>
    public void SetState(PlayerState state, bool force = false)
    {
        float now = Time.GameTime;
        if (state == CurrentState || (!force && now - switchTime < minCooldownBetweenAnimations))
            return;

        if (state is PlayerState.ZoreFast or PlayerState.ZoreSlow && CurrentState == PlayerState.Zore)
        {
            if (now - zoreTime < zoreAnimationDuration)
                return;
            zoreTime = now;
        }
        else if (state == PlayerState.Fall && !force && CurrentState == PlayerState.Roll)
        {
            return;
        }

        switchTime = now;
        CurrentState = state;
        animator.SetInteger(StateHash, (int)state);
        // Only the animator's integer moves on to NoState. CurrentState stays Finished, so asking
        // for Finished again does nothing.
        if (state == PlayerState.Finished)
            this.ExecuteWithDelay(0, () => animator.SetInteger(StateHash, NoState));
    }

    protected override void OnCreated()
    {
        UpdateSkin();
        UpdateRope();
    }

    protected override void OnFrame()
    {
        var velocity = zoreController.Body.Velocity;
        if (!zoreController.hookedTarget.IsAlive())
        {
            // In free flight only the facing follows the velocity; the state stays as events left
            // it.
            renderer.FlipX = velocity.X < 0;
            return;
        }

        var fromTarget = Transform.Position - zoreController.hookedTarget.Transform.Position;
        bool isBelow = fromTarget.Y <= 0;
        renderer.FlipX = isBelow ? velocity.X < 0 : velocity.X > 0;
        // Fast means swinging back under the target, slow means swinging away. Hanging at X = 1 to
        // the right with velocity X = -2, FlipX is true and equals "right of target", so ZoreFast;
        // with velocity X = 2 they differ, so ZoreSlow.
        if (isBelow && velocity.Length() <= hookedStoppedSpeedThreshold)
            SetState(PlayerState.ZoreStopped);
        else
            SetState(fromTarget.X > 0 == renderer.FlipX ? PlayerState.ZoreFast : PlayerState.ZoreSlow);
    }
}
