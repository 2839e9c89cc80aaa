/*
 * The Mark methods move the target between its states, switching the optional halo and passing the
 * state to the animator, if there is one. A call that repeats the current state returns early, so
 * callers may repeat it every frame.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A point that the rope attaches to. The rope decides its state.</summary>
public sealed class Target : Component
{
    public const string StateHash = "State";

    public bool isActiveTarget = true;
    public SceneObject? halo;

    public TargetState currentState { get; private set; }

    public RigidBody rb => field ??= SceneObject.Require<RigidBody>();

    public void MarkNormal(bool force = false)
    {
        // The state is Normal by default, so the first frame needs force to get the halo and
        // animator set at all.
        if (!force && currentState == TargetState.Normal)
            return;

        halo?.SetActive(false);
        SetState(TargetState.Normal);
    }

    public void MarkAsClosest()
    {
        if (currentState == TargetState.Close)
            return;

        halo?.SetActive(true);
        // A hooked target shows its halo but stays Hooked.
        if (currentState != TargetState.Hooked)
            SetState(TargetState.Close);
    }

    public void MarkAsHooked()
    {
        if (currentState == TargetState.Hooked)
            return;

        halo?.SetActive(false);
        SetState(TargetState.Hooked);
    }

    protected override void OnFirstFrame()
    {
        isActiveTarget = true;
        MarkNormal(force: true);
    }

    void SetState(TargetState state)
    {
        Get<Animator>()?.SetInteger(StateHash, (int)state);
        currentState = state;
    }
}
