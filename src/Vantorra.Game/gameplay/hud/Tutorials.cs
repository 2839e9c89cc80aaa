namespace Vantorra.Game.Gameplay;

/// <summary>
/// Coaches a mode's first levels with the move that wins: press once the ring has moved to the lantern ahead while the
/// character is still well behind it, so that the rope is long and the swing deep; let go as it rises past that lantern.
/// In between, while the character flies, the hint asks the player to wait for the ring to move to the lantern ahead.
/// Each word is timed by <see cref="SwingCoach"/>, for a person who acts on it a moment after reading it.
/// </summary>
public sealed class Tutorials : Component
{
    public const string HoldCaption = "Hold to swing";
    public const string PullCaption = "Hold to pull";
    public const string LetGoCaption = "Let go!";
    public const string WaitCaption = "Wait for the ring ahead";
    public const string DropCaption = "Drop off";

    /// <summary>The pull is let go of this far short of its target, and a target this far ahead is worth a pull.</summary>
    public const float GrappleShortOfTarget = 1.5f;
    const float HandLift = 24;
    const float PressedScale = 0.85f;
    const float SettleRate = 18;
    const float RippleSeconds = 0.8f;

    /// <summary>How far behind the lantern ahead the character must still be for a press to give a deep swing.</summary>
    const float FarBehind = 1.2f;

    /// <summary>Once asked for, a press is still worth making until the character is this close behind the lantern.</summary>
    const float StillAhead = 0.3f;

    /// <summary>
    /// Degrees from straight up at which the rope would leave: from under a lantern, as from a bounce off the floor, a rope
    /// that hangs nearly straight gives no swing, so the hint waits for the top of the bounce.
    /// </summary>
    const float LeastRopeAngle = 16;

    /// <summary>A press once asked for stays asked for while the character falls a little lower.</summary>
    const float RopeAngleSlack = 6;

    /// <summary>A lantern this little above the character gives no swing, only a tug.</summary>
    const float LeastHeightAbove = 0.5f;

    /// <summary>
    /// A press asked for and then withdrawn by itself, not in answer to the finger or the rope, is first shown this long, so
    /// that the caption never blinks; a word just done stays this long before the wait that follows it.
    /// </summary>
    const float ShortestCaptionSeconds = 0.2f;

    public required SceneObject tutoHand;
    public required RectTransform hand;
    public required Graphic ripple;
    public required Label caption;
    public required PopIn captionPop;
    public required int lastLevel;

    float pressure;
    float shownSeconds;

    /// <summary>How long the coach has said to wait, without a break.</summary>
    float waitFor;

    /// <summary>When the finger or the rope last did what the caption asked.</summary>
    float answeredAt = float.NegativeInfinity;
    bool wasHeld;
    bool hasAppeared;
    HintCue cue = HintCue.Wait;
    Target? hooked;
    int deaths;
    readonly SwingCoach coach = new();

    /// <summary>The grapple's rope reels the character in instead of swinging it.</summary>
    bool isPulled;

    /// <summary>This level is one that the hint coaches.</summary>
    public bool IsCoaching { get; private set; }

    /// <summary>What the caption asks for now.</summary>
    public HintCue Cue => cue;

    /// <summary>The hint is only ever put away, whatever is asked.</summary>
    public void ActivateTutoHand(bool isActive) => tutoHand.SetActive(false);

    protected override void OnEnabled()
    {
        var mode = GameManager.Instance.modeManager.GetCurrentGameMode();
        isPulled = mode.modeType == GameModeType.MechanicalGrapple;
        IsCoaching = mode.GetCurrentLevel() <= lastLevel;
        tutoHand.SetActive(false);
        hasAppeared = !IsCoaching;
        SetCue(HintCue.Hold);
    }

    protected override void OnFrame()
    {
        var player = PlayerController.player;
        if (!hasAppeared)
        {
            // The pill comes with the character, so that it never asks for a press that nothing could answer.
            if (player is not { ZoreController.canGrab: true })
                return;

            hasAppeared = true;
            tutoHand.SetActive(true);
            tutoHand.Get<PopIn>()?.Play();
        }

        if (!tutoHand.ActiveSelf)
            return;

        if (player is { HasFinished: true })
        {
            ActivateTutoHand(false);
            return;
        }

        // A character put back at the start is coached afresh; what was learnt of the player stays.
        if (player != null && player.deathCount != deaths)
        {
            deaths = player.deathCount;
            coach.Restart();
        }

        bool isHeld = PlayFinger.Held;
        var lastHooked = hooked;
        var next = player?.ZoreController is { canGrab: true } rope ? Decide(rope, isHeld) : HintCue.Wait;
        bool isAnswer = isHeld != wasHeld || hooked != lastHooked;
        bool isDone = cue switch
        {
            HintCue.Hold => (isHeld && !wasHeld) || (hooked != null && hooked != lastHooked),
            HintCue.LetGo or HintCue.Drop => (!isHeld && wasHeld) || (hooked == null && lastHooked != null),
            _ => false,
        };
        if (isDone)
            answeredAt = Time.GameTime;
        wasHeld = isHeld;
        shownSeconds += Time.DeltaTime;

        // The word just answered stays a moment before the wait that follows it, which the next word may replace at once.
        bool isQuietSoon = Time.GameTime - answeredAt < ShortestCaptionSeconds;
        // A wait takes a word back only once the coach has stood by it, so that a word does not blink off and on; the word
        // has then been up at least as long.
        waitFor = next == HintCue.Wait ? waitFor + Time.DeltaTime : 0;
        if (next != cue && (next != HintCue.Wait || (!isQuietSoon && (isAnswer || waitFor >= ShortestCaptionSeconds))))
            SetCue(next);
        Animate();
    }

    HintCue Decide(PlayerZoreController rope, bool isHeld)
    {
        var held = rope.hookedTarget.IsAlive() ? rope.hookedTarget : null;
        hooked = held;

        // The coach sees every frame, so that it learns how late this player presses. A new press throws the rope later
        // in this frame; only a new press does, so a finger that was down too early, or one that the grapple let go of,
        // has to lift first; a drop asked for that the rope has made by itself asks for that same lift, and the press
        // after a lift on its way may already be asked for.
        var next = coach.Decide(rope);

        // While the character grows in, the coach cannot yet see what a press would do: the first word stays, unless it
        // asks for a lift already made, as a "Let go!" from before a fall does.
        if ((held == null && PlayFinger.Down) || rope.Get<PlayerController>() is { IsAppearing: true })
            return cue is HintCue.LetGo or HintCue.Drop && !isHeld ? HintCue.Wait : cue;
        return held == null && isHeld && next is not (HintCue.Drop or HintCue.Hold) ? HintCue.LetGo : next;
    }

    /// <summary>
    /// A press now, with the ring's lantern this far from the character, gives a deep swing; once asked for, it stays worth
    /// making a little longer, so that the word does not flicker.
    /// </summary>
    public static bool IsPressWorthIt(Vector2 toRing, bool isAsked)
    {
        float ropeAngle = float.RadiansToDegrees(MathF.Atan2(toRing.X, toRing.Y));
        return toRing.X > (isAsked ? StillAhead : FarBehind)
            && toRing.Y > LeastHeightAbove
            && ropeAngle > (isAsked ? LeastRopeAngle - RopeAngleSlack : LeastRopeAngle);
    }

    void SetCue(HintCue next)
    {
        cue = next;
        shownSeconds = 0;
        caption.Text = next switch
        {
            HintCue.Hold => isPulled ? PullCaption : HoldCaption,
            HintCue.LetGo => LetGoCaption,
            HintCue.Drop => DropCaption,
            _ => WaitCaption,
        };
        caption.Color = next switch
        {
            HintCue.Hold => Palette.Cream,
            HintCue.LetGo or HintCue.Drop => Palette.Gold,
            _ => Palette.Muted,
        };
        if (tutoHand.ActiveInHierarchy)
            captionPop.Play();
    }

    /// <summary>The hand presses while the caption asks to hold, and lifts otherwise; the ripple shows the press.</summary>
    void Animate()
    {
        pressure = Maths.Lerp(pressure, cue == HintCue.Hold ? 1 : 0, SettleRate * Time.DeltaTime);
        hand.AnchoredPosition = new Vector2(1, -1) * HandLift * (1 - pressure) / 2;
        hand.SetScale(Maths.Lerp(1, PressedScale, pressure));

        float wave = Time.GameTime % RippleSeconds / RippleSeconds;
        ripple.Transform.SetScale(Ease.Out(wave));
        ripple.Color = ripple.Color.WithAlpha(pressure * (1 - wave));
    }
}
