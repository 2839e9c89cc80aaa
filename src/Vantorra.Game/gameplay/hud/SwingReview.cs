namespace Vantorra.Game.Gameplay;

/// <summary>
/// Once the hint has gone, says in a few words what went wrong with a swing that cost a fall (or, after a good one or a
/// landing, that no press came to take the next lantern), with one that stalls, or with a rope taken back on the lantern
/// just let go of; and, where a character free of the rope makes no way for a few seconds, coaches it out: when to hold,
/// and when to let go, until it lets go of a lantern farther on. A mode that does not judge swings still coaches.
/// A player who does well never sees it. It never hides the character: it fades almost away while the character is
/// behind it, as it is when it falls out through the foot of the view. A word from before a fall goes with the fall, and
/// the fall's own word goes as the character takes its next lantern.
/// </summary>
public sealed class SwingReview : Component
{
    const float ShownSeconds = 2.6f;
    const float FadeSeconds = 0.25f;
    const float BackingOpacity = 0.92f;

    /// <summary>How much of the review shows while the character is behind it, and how soon it gets there.</summary>
    const float BehindOpacity = 0.15f;

    /// <summary>The coaching asks for a press or a let-go at once, so it stays legible over the character, which shows through.</summary>
    const float CoachingBehindOpacity = 0.6f;

    /// <summary>
    /// Moving back faster than this, the character may be nearer the lantern behind by the time a finger answers, and the
    /// press would take that one: the coaching does not ask for a press then.
    /// </summary>
    const float FastestBack = 1;

    /// <summary>
    /// Rising faster than this off a bounce, a press only tugs the character up and back; the coaching waits for the top.
    /// </summary>
    const float FastestRise = 2.5f;
    const float DuckSeconds = 0.12f;

    /// <summary>About half the character's drawn size, in world units, so that it counts as behind before it is hidden.</summary>
    const float CharacterRadius = 0.6f;

    /// <summary>A swing held this long without rising past its lantern has stalled.</summary>
    const float StallSeconds = 3.5f;

    /// <summary>
    /// So has one that has hardly moved for this long, under a lantern that stayed where it was: a rope hanging still, or
    /// dragging the character along the caps. The top of a real swing is slow for well under it.
    /// </summary>
    const float StillSeconds = 1.5f;

    /// <summary>The speed, in world units a second, under which the character hardly moves.</summary>
    const float StillSpeed = 1.2f;

    /// <summary>How far the lantern may move while the character hangs still from it; a lantern that carries it is no stall.</summary>
    const float StillLanternDrift = 0.1f;

    /// <summary>Degrees past hanging straight down beyond which a release throws the character up more than on.</summary>
    const float LatestRelease = 70;

    /// <summary>A release short of this far past its lantern comes before the swing has risen past it.</summary>
    const float EarliestReleasePast = 0.2f;

    /// <summary>
    /// Degrees past hanging straight down short of which a release flies off while the lantern just left is still the
    /// nearest, so that a quick press takes it again.
    /// </summary>
    const float EarliestRelease = 15;

    public required SceneObject pill;
    public required Graphic backing;
    public required Label title;
    public required Label advice;
    public required int firstLevel;

    /// <summary>Swings are judged; otherwise only a character that makes no way is told what to do.</summary>
    public bool judgesSwings = true;

    /// <summary>The rope pulls rather than swings, so the way out of a bounce is a pull.</summary>
    public bool isPulled;

    /// <summary>How long a character free of the rope may make no way before the review says how to get going.</summary>
    public const float NoWaySeconds = 3;

    /// <summary>How far the character must get on past where it was, in world units, for that to count as way made.</summary>
    public const float NoWayDistance = 0.6f;

    /// <summary>
    /// The coaching goes on through the flights from the lantern that the character was stuck under, and ends once it has
    /// let go of one farther on, or got this far past that lantern without the rope.
    /// </summary>
    const float CoachedLanternSlack = 0.5f;
    const float CoachedWay = 4;

    SwingFault? lastFault;
    SwingFault? shownFault;
    Target? hooked;
    Target? letGo;
    float heldSeconds;
    float stillSeconds;
    Vector2 stillLanternAt;
    bool hasRisenPast;
    bool hasToldStall;
    bool isWatching;
    float wayFrom = float.NegativeInfinity;
    float noWaySeconds;
    bool isCoaching;
    float coachFrom;
    HintCue coachCue;
    Target? coachHeld;
    float coachHeldSeconds;
    float shownFor = float.PositiveInfinity;
    float presence = 1;

    static EventBusManager Events => GameManager.Instance.eventsManager;

    /// <summary>What the review says now, or null while it says nothing.</summary>
    public SwingFault? Shown => pill.ActiveSelf ? shownFault : null;

    /// <summary>
    /// What a character that made no way is told as it is coached out: while it waits for a press worth making, when to
    /// press, while it hangs on, and when to let go.
    /// </summary>
    public const string StuckTitle = "Stuck?";
    public const string HoldNowTitle = "Hold now!";
    public const string HangOnTitle = "Hold on";
    public const string LetGoNowTitle = "Let go now!";
    public const string WaitAdvice = "Hold when the lantern is up ahead";
    public const string PullWaitAdvice = "Hold when the lantern is ahead";
    public const string HoldNowAdvice = "Then let go as you swing up";
    public const string PullHoldNowAdvice = "Then let go just before it";
    public const string HangOnAdvice = "Let go as you swing up past it";
    public const string PullHangOnAdvice = "Let go just before it";
    public const string LetGoNowAdvice = "And take the next lantern";

    /// <summary>The character, free of the rope, has made no way for a few seconds.</summary>
    public bool IsMakingNoWay => noWaySeconds >= NoWaySeconds;

    /// <summary>A character that made no way is being coached out, from the word until it lets go of a lantern past the one it was stuck under.</summary>
    public bool IsCoaching => isCoaching;

    /// <summary>The words for a fault; a character that makes no way is coached live, beginning with these.</summary>
    public static (string Title, string Advice) Words(SwingFault fault, bool isPulled = false) => fault switch
    {
        SwingFault.NoWay => (StuckTitle, isPulled ? PullWaitAdvice : WaitAdvice),
        SwingFault.TooEarly => ("Too early", "Let go as you swing up, well past the lantern"),
        SwingFault.TooLate => ("Too late", "Let go sooner, while you still rise"),
        SwingFault.Backwards => ("Swinging back", "Let go while you swing forward"),
        SwingFault.RingBehind => ("That lantern was behind", "Wait for the ring to move ahead"),
        SwingFault.NoCatch => ("Press again", "Take the next lantern before you fall"),
        _ => ("No swing", "Press while the lantern is well ahead of you"),
    };

    /// <summary>What a release from this spot, at this speed, did wrong; null for a good one.</summary>
    public static SwingFault? Judge(Vector2 fromLantern, Vector2 velocity)
    {
        if (velocity.X < 0)
            return SwingFault.Backwards;
        if (fromLantern.X < EarliestReleasePast)
            return SwingFault.TooEarly;

        float pastBottom = float.RadiansToDegrees(MathF.Atan2(fromLantern.X, -fromLantern.Y));
        if (pastBottom < EarliestRelease)
            return SwingFault.TooEarly;
        return pastBottom > LatestRelease || velocity.Y < 0 ? SwingFault.TooLate : null;
    }

    protected override void OnEnabled()
    {
        pill.SetActive(false);
        (lastFault, hooked, letGo, shownFor) = (null, null, null, float.PositiveInfinity);
        ResetWay();
        isWatching = GameManager.Instance.modeManager.GetCurrentGameMode().GetCurrentLevel() >= firstLevel;
        if (!isWatching)
            return;

        Events.OnPlayerGrab.Register(OnGrab);
        Events.OnPlayerUnGrab.Register(OnUnGrab);
        Events.OnPlayerDie.Register(OnDie);
        Events.OnPlayerCollide.Register(OnCollide);
    }

    protected override void OnDisabled()
    {
        Events.OnPlayerGrab.Unregister(OnGrab);
        Events.OnPlayerUnGrab.Unregister(OnUnGrab);
        Events.OnPlayerDie.Unregister(OnDie);
        Events.OnPlayerCollide.Unregister(OnCollide);
    }

    protected override void OnFrame()
    {
        if (!isWatching)
            return;

        if (judgesSwings)
            WatchForStall();
        WatchForWay();
        if (!pill.ActiveSelf)
            return;

        // The coaching stays up until it is answered.
        if (isCoaching)
            shownFor = Math.Min(shownFor, FadeSeconds);

        shownFor += Time.UnscaledDeltaTime;
        presence = Maths.MoveTowards(presence, IsCharacterBehind() ? Ducked : 1, Time.UnscaledDeltaTime / DuckSeconds);
        float fade = Maths.Clamp01((ShownSeconds - shownFor) / FadeSeconds) * presence;
        title.Color = title.Color.WithAlpha(fade);
        advice.Color = advice.Color.WithAlpha(fade);
        backing.Color = backing.Color.WithAlpha(BackingOpacity * fade);
        if (shownFor >= ShownSeconds || PlayerController.player is { HasFinished: true })
            pill.SetActive(false);
    }

    float Ducked => isCoaching ? CoachingBehindOpacity : BehindOpacity;

    /// <summary>The character, drawn on screen, overlaps the pill.</summary>
    bool IsCharacterBehind()
    {
        if (PlayerController.player is not { } player || PlayerCameraController.camera is not { } camera)
            return false;

        var at = player.Transform.Position;
        var drawn = Rect.Between(
            camera.WorldToScreenPoint(at - new Vector2(CharacterRadius)),
            camera.WorldToScreenPoint(at + new Vector2(CharacterRadius)));
        return drawn.Overlaps(pill.RectTransform.WorldRect);
    }

    /// <summary>Starts the fade of whatever is shown, unless it is already fading.</summary>
    void Dismiss() => shownFor = Math.Max(shownFor, ShownSeconds - FadeSeconds);

    /// <summary>
    /// A rope taken again on the lantern just let go of, now behind, is told at once, while the player still sees what the
    /// ring was on. One taken on a lantern just passed under, on the way from another, is a swing of its own.
    /// </summary>
    void OnGrab(Target target)
    {
        ResetWay();
        if (!judgesSwings)
        {
            if (pill.ActiveSelf && !isCoaching)
                Dismiss();
            return;
        }

        bool isTakenBack = target == letGo;
        (hooked, heldSeconds, hasRisenPast, hasToldStall, lastFault) = (target, 0, false, false, null);
        (stillSeconds, stillLanternAt) = (0, target.Transform.Position);
        if (pill.ActiveSelf && !isCoaching)
            Dismiss();
        var player = PlayerController.player;
        if (isTakenBack && player != null && target.Transform.Position.X < player.Transform.Position.X && player.Body.Velocity.X > 0)
            Show(SwingFault.RingBehind);
    }

    void OnUnGrab(Target target)
    {
        (hooked, letGo) = (null, target);
        ResetWay();
        if (target.Transform.Position.X > coachFrom + CoachedLanternSlack)
            EndCoaching();
        if (!judgesSwings)
            return;

        if (PlayerController.player is not { } player)
            return;

        // A good release that still ends in a fall had no press after it.
        lastFault = Judge(player.Transform.Position - target.Transform.Position, player.Body.Velocity) ?? SwingFault.NoCatch;
    }

    /// <summary>
    /// Once the flight from a release has come down on something, a later fall is no longer that release's: it lacked a
    /// press for the next lantern.
    /// </summary>
    void OnCollide(Collision2D collision)
    {
        if (judgesSwings && hooked == null && lastFault != null)
            lastFault = SwingFault.NoCatch;
    }

    /// <summary>What was said before the fall is over with the run; the fall's own word takes its place.</summary>
    void OnDie(PlayerController player)
    {
        if (pill.ActiveSelf)
            pill.SetActive(false);
        if (lastFault is { } fault && judgesSwings)
            Show(fault);
        (lastFault, letGo) = (null, null);
        ResetWay();
        isCoaching = false;
    }

    void ResetWay() => (wayFrom, noWaySeconds) = (float.NegativeInfinity, 0);

    /// <summary>The coaching has been answered, or is no longer needed: its word fades.</summary>
    void EndCoaching()
    {
        if (!isCoaching)
            return;

        isCoaching = false;
        if (Shown == SwingFault.NoWay)
            Dismiss();
    }

    /// <summary>
    /// Counts the time for which a character free of the rope has got no farther on than a little past where it was, and
    /// once that has lasted a few seconds coaches it out, live, through as many swings from the lantern it was stuck under
    /// as it takes. A character appearing, or being let go, starts the count anew.
    /// </summary>
    void WatchForWay()
    {
        if (PlayerController.player is not { HasFinished: false, ZoreController.canGrab: true } player)
        {
            ResetWay();
            EndCoaching();
            return;
        }

        var rope = player.ZoreController;
        var held = rope.hookedTarget.IsAlive() ? rope.hookedTarget : null;
        float x = player.Transform.Position.X;
        if (isCoaching && held == null && x > coachFrom + CoachedWay)
            EndCoaching();

        if (held == null && !isCoaching)
        {
            if (x > wayFrom + NoWayDistance)
                (wayFrom, noWaySeconds) = (x, 0);
            else
                noWaySeconds += Time.DeltaTime;
        }

        if (!isCoaching && held == null && IsMakingNoWay)
        {
            Show(SwingFault.NoWay);
            isCoaching = Shown == SwingFault.NoWay;
            coachFrom = rope.closestTarget.IsAlive() ? Math.Max(x, rope.closestTarget.Transform.Position.X) : x;
            (coachCue, coachHeld, coachHeldSeconds) = (HintCue.Wait, null, 0);
        }

        if (isCoaching)
            Coach(rope, held);
    }

    /// <summary>Says when a press gives a swing that gets the character going, and when to let go of it, as the hint does.</summary>
    void Coach(PlayerZoreController rope, Target? held)
    {
        if (held != coachHeld)
            (coachHeld, coachHeldSeconds) = (held, 0);
        else
            coachHeldSeconds += Time.DeltaTime;

        if (isPulled)
            coachCue = Tutorials.DecidePull(rope, held, coachCue);
        else if (held != null)
            coachCue = coachCue == HintCue.LetGo || Tutorials.IsRisingPast(rope, held) || Tutorials.IsStalled(rope, held, coachHeldSeconds)
                ? HintCue.LetGo
                : HintCue.Hold;
        else if (rope.closestTarget.IsAlive())
            coachCue = rope.Body.Velocity is { X: > -FastestBack, Y: < FastestRise }
                && Tutorials.IsPressWorthIt(rope.closestTarget.Transform.Position - rope.Transform.Position, isAsked: coachCue == HintCue.Hold)
                    ? HintCue.Hold
                    : HintCue.Wait;

        (title.Text, advice.Text) = (coachCue, held != null) switch
        {
            (HintCue.LetGo, _) => (LetGoNowTitle, LetGoNowAdvice),
            (_, true) => (HangOnTitle, isPulled ? PullHangOnAdvice : HangOnAdvice),
            (HintCue.Hold, false) => (HoldNowTitle, isPulled ? PullHoldNowAdvice : HoldNowAdvice),
            _ => Words(SwingFault.NoWay, isPulled),
        };
    }

    void WatchForStall()
    {
        if (hooked == null || !hooked.IsAlive() || PlayerController.player is not { } player)
            return;

        heldSeconds += Time.DeltaTime;
        var fromLantern = player.Transform.Position - hooked.Transform.Position;
        hasRisenPast |= fromLantern.X > 0 && player.Body.Velocity is { X: > 0, Y: > 0 } && fromLantern.Y > -fromLantern.Length() * 0.9f;
        var lantern = hooked.Transform.Position;
        if (player.Body.Velocity.Length() < StillSpeed && Vector2.Distance(lantern, stillLanternAt) < StillLanternDrift)
            stillSeconds += Time.DeltaTime;
        else
            (stillSeconds, stillLanternAt) = (0, lantern);

        if ((heldSeconds > StallSeconds && !hasRisenPast || stillSeconds > StillSeconds) && !hasToldStall)
        {
            hasToldStall = true;
            Show(SwingFault.Stalled);
        }
    }

    void Show(SwingFault fault)
    {
        // One word at a time: the one on screen finishes first.
        if (pill.ActiveSelf && shownFor < ShownSeconds - FadeSeconds)
            return;

        shownFault = fault;
        (title.Text, advice.Text) = Words(fault, isPulled);
        (shownFor, presence) = (0, IsCharacterBehind() ? Ducked : 1);
        title.Color = Palette.Gold.WithAlpha(presence);
        advice.Color = Palette.Cream.WithAlpha(presence);
        backing.Color = backing.Color.WithAlpha(BackingOpacity * presence);
        pill.SetActive(true);
    }
}
