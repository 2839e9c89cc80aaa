/*
 * Each frame the rope picks closestTarget anew and is laid to hookedTarget. Grab ties the spring
 * joint to the closest target and calls Attach, which marks it and shows the rope; UnGrab frees
 * the joint, then calls Detach and Tumble. Subclasses with another kind of pull override Grab and
 * UnGrab but share those three helpers. The search covers only the list that UpdateTargetList last
 * gathered.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The character's rope: it picks the closest target, swings from it on a spring, and lets go with a kick and a spin.</summary>
public class PlayerZoreController : Component
{
    public RopeVisual ropeRenderer = null!;
    public bool ropeImpulseActive = true;
    public float ropeImpulseForce = 0.05f;
    public float ropeImpulseCooldown = 0.5f;
    public bool canGrab;

    Target[] targets = [];
    float lastImpulse;

    /// <summary>The target that a press would attach to.</summary>
    public Target? closestTarget { get; private set; }

    public Target? hookedTarget { get; private set; }

    public SpringJoint Joint => field ??= SceneObject.Require<SpringJoint>();

    public RigidBody Body => field ??= SceneObject.Require<RigidBody>();

    protected PlayerAnimationController animationController => field ??= SceneObject.Require<PlayerAnimationController>();

    /// <summary>
    /// Guards grabbing and the frame's work, but not UnGrab, so a held rope can still be released
    /// after the finish.
    /// </summary>
    public virtual bool ShouldUpdate() => canGrab && animationController.CurrentState != PlayerState.Finished;

    public virtual void Grab()
    {
        if (!ShouldUpdate())
            return;
        // The frame's pick may have been destroyed or switched off since, so it is searched again;
        // with nothing found, the press does nothing.
        if (!closestTarget.IsAlive() || !closestTarget.isActiveTarget)
            UpdateClosestTarget(0);
        if (closestTarget is not { } target)
            return;

        Joint.ConnectedBody = target.rb;
        // The rope runs from the anchor, not the body's centre: a target 3 units away with an
        // anchor 0.5 long gives 2.5. Body and length are set before the joint is enabled, so it
        // does not pull with old values.
        Joint.Distance = Vector2.Distance(Body.Position, target.Transform.Position) - Joint.Anchor.Length();
        Joint.Enabled = true;
        Attach(target);
        GameManager.Instance.eventsManager.OnPlayerGrab.Trigger(target);
    }

    public virtual void UnGrab()
    {
        if (hookedTarget == null || !Joint.Enabled)
            return;

        Joint.ConnectedBody = null;
        Joint.Enabled = false;
        // Raised before Detach, which clears hookedTarget.
        GameManager.Instance.eventsManager.OnPlayerUnGrab.Trigger(hookedTarget);
        Detach();
        // Limits the kick when releases follow quickly: after a kick at 10.0 seconds, a release at
        // 10.4 gets none and one at 10.6 does.
        if (ropeImpulseActive && Time.GameTime - lastImpulse > ropeImpulseCooldown)
        {
            lastImpulse = Time.GameTime;
            Body.AddImpulse(Vector2.UnitY * ropeImpulseForce);
        }

        Tumble();
    }

    /// <summary>
    /// A snapshot: targets added later are not found until this is called again, while dead ones
    /// are skipped in the search.
    /// </summary>
    public void UpdateTargetList() => targets = [.. Scene.FindAll<Target>()];

    /// <param name="preferForwardTargets">From 0 to 1: how much farther the targets behind the character seem.</param>
    public void UpdateClosestTarget(float preferForwardTargets)
    {
        // A preference of 0.4 gives a weight of 0.6; the floor of 0.01 keeps FindClosest from
        // dividing by zero.
        var best = FindClosest(Math.Clamp(1 - preferForwardTargets, 0.01f, 1));
        // The hooked target keeps its hooked look, whether it stops being the closest or becomes
        // it.
        if (closestTarget.IsAlive() && closestTarget != best && closestTarget != hookedTarget)
            closestTarget.MarkNormal();
        closestTarget = best;
        if (best != hookedTarget)
            best?.MarkAsClosest();
    }

    /// <summary>Turns the character towards the attached target, and lays the rope between them.</summary>
    public void SetupRope()
    {
        if (!ropeRenderer.SceneObject.ActiveSelf || !hookedTarget.IsAlive())
            return;

        var end = hookedTarget.Transform.Position;
        // The turn comes first because the rope's start is measured along the new Up: an anchor Y
        // of 0.5 at scale 2 puts it 1 unit from the centre.
        Transform.Up = end - Transform.Position;
        ropeRenderer.SetPositions((Transform.Position + Transform.Up * Joint.Anchor.Y * Transform.LocalScale.Y, end));
    }

    public void SetRopeSkin(ShopItemRope rope) => ropeRenderer.SetSprite(rope.inGameSprite);

    public void SetRopeSize(float size) => Log.Error("SetRopeSize() is undefined");

    protected override void OnCreated()
    {
        UpdateTargetList();
        // Detached from the character so that its turning and scale do not distort the rope;
        // OnDestroyed must therefore destroy the rope itself.
        ropeRenderer.Transform.SetParent(null);
    }

    protected override void OnFrame()
    {
        if (!ShouldUpdate())
            return;

        UpdateClosestTarget(0);
        SetupRope();
    }

    protected override void OnDestroyed() => ropeRenderer.SceneObject.Destroy();

    protected void Attach(Target target)
    {
        if (hookedTarget.IsAlive() && hookedTarget != target)
            hookedTarget.MarkNormal();
        // SetupRope returns early for a hidden rope or a missing target, so both are set before it
        // is called.
        ropeRenderer.SceneObject.SetActive(true);
        target.MarkAsHooked();
        hookedTarget = target;
        target.Get<TargetMover>()?.OnHooked();
        SetupRope();
        animationController.SetState(PlayerState.Zore);
    }

    protected void Detach()
    {
        ropeRenderer.SceneObject.SetActive(false);
        hookedTarget?.MarkNormal();
        hookedTarget = null;
        // The released target is often also the closest, and MarkNormal has just removed that
        // mark.
        if (closestTarget.IsAlive())
            closestTarget.MarkAsClosest();
    }

    protected void Tumble()
    {
        float multiplier = Get<PlayerCollisionController>()?.AngularMultiplier ?? 0;
        // Spin grows with speed and turns against the sign of X: a velocity of (3, 4) with a
        // multiplier of 2 gives -10. Without a collision controller there is no spin.
        Body.AngularVelocity = (Body.Velocity.X < 0 ? 1 : -1) * Body.Velocity.Length() * multiplier;
        animationController.SetState(PlayerState.Roll);
    }

    Target? FindClosest(float behindWeight)
    {
        var here = Transform.Position;
        Target? best = null;
        float least = float.PositiveInfinity;
        foreach (var target in targets)
        {
            if (!target.IsAlive() || !target.isActiveTarget)
                continue;

            var toTarget = target.Transform.Position - here;
            // With a weight of 0.6, a target 3 units behind counts as 5, so one 4 units ahead
            // wins.
            float distance = toTarget.Length() / (toTarget.X < 0 ? behindWeight : 1);
            if (distance < least)
                (best, least) = (target, distance);
        }

        return best;
    }
}
