namespace Vantorra.Game.Gameplay;

/// <summary>Turns a press into a grab and a release into letting go, unless the press is on a button.</summary>
public class PlayerInputController : Component
{
    /// <summary>
    /// Whether the finger now down has had its lantern, or went down on a button or the pause menu. One that went down while
    /// the rope could take nothing, before the character appeared or while it started again after a fall, takes a lantern
    /// as soon as the character can, so that a player who holds on is never left bouncing at the start.
    /// </summary>
    bool isHoldAnswered;

    /// <summary>A swing that slides onto a button before the finger lifts still lets go; a tap on the button never does.</summary>
    bool didPressBeginOnButton;

    protected PlayerZoreController zoreController => field ??= SceneObject.Require<PlayerZoreController>();

    /// <summary>A finger is down that the rope is to answer as soon as the character can take a lantern.</summary>
    public bool IsPressWaiting => Input.PointerHeld && !isHoldAnswered && !zoreController.hookedTarget.IsAlive();

    /// <summary>Whether a release reaches the rope.</summary>
    protected virtual bool CanLetGo => zoreController.Joint.Enabled;

    public virtual void Grab() => zoreController.Grab();

    public virtual void UnGrab() => zoreController.UnGrab();

    protected override void OnFrame()
    {
        bool isPaused = Time.Scale == 0;
        if (isPaused)
        {
            isHoldAnswered |= Input.PointerDown;
            return;
        }

        if (!Input.PointerDown && !Input.PointerUp)
        {
            AnswerHeldPress();
            return;
        }

        bool isOnButton = Extensions.IsTouchOverUIObject();
        if (Input.PointerDown)
            didPressBeginOnButton = isOnButton;

        if (!isOnButton && Input.PointerDown)
        {
            Grab();
            isHoldAnswered = zoreController.hookedTarget.IsAlive();
        }
        else if ((!isOnButton || !didPressBeginOnButton) && CanLetGo)
            UnGrab();
        else
            zoreController.SetupRope();

        isHoldAnswered |= isOnButton && Input.PointerDown;
    }

    void AnswerHeldPress()
    {
        if (!Input.PointerHeld || isHoldAnswered)
            return;
        if (zoreController.hookedTarget.IsAlive())
        {
            isHoldAnswered = true;
            return;
        }

        if (!zoreController.ShouldUpdate())
            return;

        Grab();
        isHoldAnswered = zoreController.hookedTarget.IsAlive();
    }
}
