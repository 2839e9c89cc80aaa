namespace Vantorra.Game.Gameplay;

/// <summary>Turns a press into a grab and a release into letting go, unless the pointer is on a button.</summary>
public class PlayerInputController : Component
{
    protected PlayerZoreController zoreController => field ??= SceneObject.Require<PlayerZoreController>();

    /// <summary>Whether a release reaches the rope.</summary>
    protected virtual bool CanLetGo => zoreController.Joint.Enabled;

    public virtual void Grab() => zoreController.Grab();

    public virtual void UnGrab() => zoreController.UnGrab();

    protected override void OnFrame()
    {
        bool isPaused = Time.Scale == 0;
        if (isPaused || (!Input.PointerDown && !Input.PointerUp))
            return;

        bool isOnButton = Extensions.IsTouchOverUIObject();
        if (PlayFinger.Down)
            Grab();
        else if (!isOnButton && CanLetGo)
            UnGrab();
        else
            zoreController.SetupRope();
    }
}
