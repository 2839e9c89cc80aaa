namespace Vantorra.Game.Gameplay;

/// <summary>
/// Coaches a mode's first levels with a hand that presses while the player should hold, and lifts when it is time to let go.
/// </summary>
public sealed class Tutorials : Component
{
    const float SwingPastTarget = 0.6f;
    const float GrappleShortOfTarget = 1.5f;
    const float LeastGlideSpeed = 2;
    const float LongestSwingSeconds = 2.5f;
    const float RoomForASwing = 1.5f;
    const float LeastBounceSpeed = 4;
    const float HandLift = 36;
    const float PressedScale = 0.85f;
    const float SettleRate = 18;
    const float RippleSeconds = 0.8f;

    /// <summary>A caption that has been obeyed waits this long before it fades, so that a moment's doubt never blinks it.</summary>
    const float CaptionLingerSeconds = 0.15f;
    const float CaptionFadeRate = 10;

    public const string HoldCaption = "Hold to swing";
    public const string PullCaption = "Hold to pull";
    public const string LetGoCaption = "Let go!";

    public required SceneObject tutoHand;
    public required RectTransform hand;
    public required Graphic ripple;
    public required Label caption;
    public required int lastLevel;

    float pressure;
    float heldSeconds;
    bool isTimeToFly;
    bool isStalled;
    bool hasBounced;
    bool captionSaysHold = true;
    float obeyedSeconds;
    float captionAlpha = 1;

    /// <summary>The grapple's rope reels the character in instead of swinging it.</summary>
    bool isPulled;

    /// <summary>The hint is only ever put away, whatever is asked.</summary>
    public void ActivateTutoHand(bool isActive) => tutoHand.SetActive(false);

    protected override void OnEnabled()
    {
        var mode = GameManager.Instance.modeManager.GetCurrentGameMode();
        isPulled = mode.modeType == GameModeType.MechanicalGrapple;
        tutoHand.SetActive(mode.GetCurrentLevel() <= lastLevel);
    }

    protected override void OnFrame()
    {
        if (!tutoHand.ActiveSelf)
            return;

        var player = PlayerController.player;
        if (player is { HasFinished: true })
        {
            ActivateTutoHand(false);
            return;
        }

        isTimeToFly = player?.ZoreController switch
        {
            null => false,
            PlayerZoreControllerGrappleMode rope => LeadOf(rope.hookedTarget ?? rope.closestTarget, rope) < GrappleShortOfTarget,
            var rope => WatchForStall(rope) || IsRisingPastTarget(rope) || (isTimeToFly && ShouldFlyOn(rope)),
        };

        // Only a new press throws the rope, so a finger that was down too early has to lift first.
        bool holdsNothing = Input.PointerHeld && !Input.PointerDown && player?.ZoreController.hookedTarget == null;
        Show(shouldHold: !isTimeToFly && !holdsNothing);
    }

    /// <summary>How far the target lies ahead of the character.</summary>
    static float LeadOf(Target? target, PlayerZoreController rope) =>
        target.IsAlive() ? target.Transform.Position.X - rope.Transform.Position.X : float.PositiveInfinity;

    static bool IsRisingPastTarget(PlayerZoreController rope) =>
        rope.Body.Velocity is { X: > 0, Y: > 0 } && LeadOf(rope.hookedTarget, rope) < -SwingPastTarget;

    /// <summary>Until the character falls towards a target ahead, a press would only catch the one that it has left.</summary>
    static bool ShouldFlyOn(PlayerZoreController rope) =>
        rope.Body.Velocity.Y > 0
            || (rope.hookedTarget == null && rope.Body.Velocity.X > LeastGlideSpeed && LeadOf(rope.closestTarget, rope) < 0);

    /// <summary>
    /// A rope that is too short, or snagged, never swings past its target: the character has to drop, bounce and take a new run-up.
    /// </summary>
    bool WatchForStall(PlayerZoreController rope)
    {
        heldSeconds = rope.hookedTarget == null ? 0 : heldSeconds + Time.DeltaTime;
        hasBounced = rope.hookedTarget == null && (hasBounced || rope.Body.Velocity.Y > LeastBounceSpeed);
        bool canSwingAgain = hasBounced && rope.Body.Velocity.Y < 0 && LeadOf(rope.closestTarget, rope) > RoomForASwing;
        return isStalled = heldSeconds > LongestSwingSeconds || (isStalled && !canSwingAgain);
    }

    void Show(bool shouldHold)
    {
        ShowCaption(shouldHold);
        pressure = Maths.Lerp(pressure, shouldHold ? 1 : 0, SettleRate * Time.DeltaTime);
        hand.AnchoredPosition = new Vector2(1, -1) * HandLift * (1 - pressure) / 2;
        hand.SetScale(Maths.Lerp(1, PressedScale, pressure));

        float wave = Time.GameTime % RippleSeconds / RippleSeconds;
        ripple.Transform.SetScale(Ease.Out(wave));
        ripple.Color = ripple.Color.WithAlpha(pressure * (1 - wave));
    }

    /// <summary>
    /// The hand follows every turn of the swing; the caption reads once per moment to act. A "let go" that the finger has
    /// not obeyed yet stays until it is, however the swing turns about meanwhile, and one that it has obeyed fades instead
    /// of lingering.
    /// </summary>
    void ShowCaption(bool shouldHold)
    {
        bool isHeld = Input.PointerHeld;
        if (!shouldHold)
            captionSaysHold = false;
        else if (!isHeld)
            captionSaysHold = true;

        bool isObeyed = !captionSaysHold && !isHeld;
        obeyedSeconds = isObeyed ? obeyedSeconds + Time.DeltaTime : 0;
        captionAlpha = obeyedSeconds <= CaptionLingerSeconds ? 1 : Maths.Lerp(captionAlpha, 0, CaptionFadeRate * Time.DeltaTime);

        caption.Text = captionSaysHold ? (isPulled ? PullCaption : HoldCaption) : LetGoCaption;
        caption.Color = (captionSaysHold ? Palette.Cream : Palette.Gold).WithAlpha(captionAlpha);
    }
}
