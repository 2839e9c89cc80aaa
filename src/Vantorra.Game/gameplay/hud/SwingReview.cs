namespace Vantorra.Game.Gameplay;

/// <summary>
/// Once the hint has gone, coaches a player who has stopped making way, on the rope or off it: it says, live, when to
/// hold, when to let go and when to drop off a swing that goes nowhere, each word timed so that a person who reads it and
/// then acts still makes way. It starts when the character has made no way for a few seconds, after a fall, or when the
/// rope has taken back the lantern just let go of, and it goes on, through falls, until the finish or until the player
/// swings on well without being asked. After a fall that a swing caused, it says under its first word what went wrong.
/// A mode that does not judge swings still coaches. A player who does well never sees it. It never hides the character:
/// it rises above him while he is down at the foot of the view, and fades part of the way only where it cannot.
/// </summary>
public sealed class SwingReview : Component
{
    const float FadeSeconds = 0.25f;
    const float BackingOpacity = 0.92f;

    /// <summary>The coaching asks for a press or a let-go at once, so it stays legible over the character, which shows through.</summary>
    const float CoachingBehindOpacity = 0.6f;
    const float DuckSeconds = 0.12f;

    /// <summary>About half the character's drawn size, in world units, so that it counts as behind before it is hidden.</summary>
    const float CharacterRadius = 0.6f;

    /// <summary>How far above the character the pill rises when he is down at the foot of the view, in the pill's units.</summary>
    const float LiftMargin = 24;

    /// <summary>The highest the pill rises, so that it stays in the lower part of the view.</summary>
    const float HighestLift = 600;

    /// <summary>How fast the pill rises and settles back, in its units a second.</summary>
    const float LiftRate = 2400;

    /// <summary>Degrees past hanging straight down beyond which a release throws the character up more than on.</summary>
    const float LatestRelease = 70;

    /// <summary>A release short of this far past its lantern comes before the swing has risen past it.</summary>
    const float EarliestReleasePast = 0.2f;

    /// <summary>
    /// Degrees past hanging straight down short of which a release flies off while the lantern just left is still the
    /// nearest, so that a quick press takes it again.
    /// </summary>
    const float EarliestRelease = 15;

    /// <summary>A press or a let-go this long after the coaching last asked for one was the player's own idea.</summary>
    const float UnaskedSeconds = 1;

    /// <summary>A let-go of a lantern this far past where the coaching began has got the character on.</summary>
    const float CoachedLanternSlack = 0.5f;

    /// <summary>
    /// A let-go just made stays asked for this long before the word to wait takes its place, so that the wait does not
    /// flash up between the let-go and a press that follows it soon.
    /// </summary>
    const float WaitAfterLetGo = 0.3f;

    public required SceneObject pill;
    public required Graphic backing;
    public required Label title;
    public required Label advice;
    public required int firstLevel;

    /// <summary>Swings are judged, and a fall says what went wrong; otherwise only a character that makes no way is told what to do.</summary>
    public bool judgesSwings = true;

    /// <summary>The rope pulls rather than swings, so the way out of a bounce is a pull.</summary>
    public bool isPulled;

    /// <summary>
    /// How long the character may make no way before the coaching starts: short enough that its word is up and legible
    /// within three seconds, even counted from when the stage, rather than the character, appeared.
    /// </summary>
    public const float NoWaySeconds = 2;

    /// <summary>How far the character must get on past where it was, in world units, for that to count as way made.</summary>
    public const float NoWayDistance = 0.6f;

    /// <summary>The coaching's words: the title is what to do now, the line under it how, or what went wrong last time.</summary>
    public const string WaitTitle = "Wait";
    public const string HoldNowTitle = "Hold now!";
    public const string HangOnTitle = "Hold on";
    public const string LetGoNowTitle = "Let go now!";
    public const string DropTitle = "Drop off";
    public const string WaitAdvice = "Hold when the lantern is up ahead";
    public const string PullWaitAdvice = "Hold when the lantern is ahead";
    public const string HoldNowAdvice = "Then let go as you swing up";
    public const string PullHoldNowAdvice = "Then let go just before it";
    public const string HangOnAdvice = "Let go as you swing up past it";
    public const string PullHangOnAdvice = "Let go just before it";
    public const string LetGoNowAdvice = "Fly on to the next lantern";
    public const string LetGoToFinishAdvice = "Fly on to the landing pad";
    public const string PullLetGoAdvice = "And fly on past it";
    public const string CatchAdvice = "Catch the lantern to stop the fall";
    public const string DropCaughtAdvice = "Then hold when the lantern is ahead";
    public const string DropFallAdvice = "Then try again from the start";
    public const string DropEndsTryAdvice = "That ends this try";
    public const string LiftAdvice = "Then press again";
    public const string TapAdvice = "Let go and hold again";

    readonly SwingCoach coach = new();
    SwingFault? lastFault;
    SwingFault? lesson;

    /// <summary>The word under which the lesson is said; null until one that asks for something has come.</summary>
    HintCue? lessonCue;
    bool isLessonSaid;
    Target? letGo;
    bool isWatching;

    /// <summary>A fall ends the try here rather than sending the character back to the start.</summary>
    bool endsTryOnFall;
    bool isCoaching;
    float coachFrom;
    float wayFrom = float.NegativeInfinity;
    float noWaySeconds;
    int deaths = -1;
    float askedHoldAt = float.NegativeInfinity;
    float askedLetGoAt = float.NegativeInfinity;
    bool wasPressAsked;
    Target? lastHeld;

    /// <summary>The rope that a press asked for took; the word to hold stays on it, in place of the word to hold on.</summary>
    Target? pressTook;
    float letGoMadeAt = float.NegativeInfinity;

    /// <summary>When the coaching asked for the last release that the player made, or never.</summary>
    float askedReleaseAt = float.NegativeInfinity;
    float presence = 1;
    float lift;
    float restY = float.NaN;

    static EventBusManager Events => GameManager.Instance.eventsManager;

    /// <summary>
    /// What the review stands for now: <see cref="SwingFault.NoWay"/> while it coaches, or the fault that it explains under
    /// its first word after a fall; null while it says nothing.
    /// </summary>
    public SwingFault? Shown => pill.ActiveSelf && isCoaching ? lesson ?? SwingFault.NoWay : null;

    /// <summary>The character has made no way, on the rope or off it, for a few seconds.</summary>
    public bool IsMakingNoWay => noWaySeconds >= NoWaySeconds;

    /// <summary>The review is coaching the player live.</summary>
    public bool IsCoaching => isCoaching;

    /// <summary>What the coaching asks for now.</summary>
    public HintCue Cue => coach.Cue;

    /// <summary>How late the coaching takes this player to act on a word.</summary>
    public float LateSeconds => coach.LateSeconds;

    /// <summary>The line under the coaching's first word after a fault: what went wrong, and what to do instead.</summary>
    public static string Lesson(SwingFault fault) => fault switch
    {
        SwingFault.TooEarly => "Too early last time: swing up first",
        SwingFault.TooLate => "Too late last time: let go sooner",
        SwingFault.Backwards => "Last time you let go swinging back",
        SwingFault.RingBehind => "That lantern was behind you",
        SwingFault.NoCatch => "Last time no press caught you",
        _ => WaitAdvice,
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
        (lastFault, lesson, letGo, isCoaching, deaths) = (null, null, null, false, -1);
        ResetWay();
        var mode = GameManager.Instance.modeManager.GetCurrentGameMode();
        isWatching = mode.GetCurrentLevel() >= firstLevel;
        endsTryOnFall = mode.seasonal;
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

        if (PlayerController.player is not { HasFinished: false, ZoreController.canGrab: true } player)
        {
            // Nothing is asked of a character that is not there: the word fades until it comes back.
            ResetWay();
            if (PlayerController.player is { HasFinished: true })
                StopCoaching();
            Fade(isAbsent: true);
            return;
        }

        if (isCoaching && !pill.ActiveSelf)
            pill.SetActive(true);

        if (player.deathCount != deaths)
            (deaths, wayFrom, noWaySeconds) = (player.deathCount, float.NegativeInfinity, 0);
        WatchForWay(player);
        if (isCoaching)
            Coach(player.ZoreController);
        Fade();
    }

    /// <summary>
    /// Counts the time for which the character, on the rope or off it, has got no farther on than a little past where it
    /// has been; once that has lasted a few seconds the coaching starts.
    /// </summary>
    void WatchForWay(PlayerController player)
    {
        float x = player.Transform.Position.X;
        if (x > wayFrom + NoWayDistance)
            (wayFrom, noWaySeconds) = (x, 0);
        else
            noWaySeconds += Time.DeltaTime;

        if (!isCoaching && IsMakingNoWay)
            StartCoaching(player.ZoreController, null);
    }

    void StartCoaching(PlayerZoreController rope, SwingFault? fault)
    {
        (lesson, lessonCue, isLessonSaid) = (fault, null, false);
        if (isCoaching)
            return;

        isCoaching = true;
        var at = rope.Transform.Position.X;
        coachFrom = rope.closestTarget.IsAlive() ? Math.Max(at, rope.closestTarget.Transform.Position.X) : at;
        coach.Restart();
        presence = IsCharacterBehind() ? CoachingBehindOpacity : 1;
        pill.SetActive(true);
    }

    /// <summary>The coaching is over: its word fades.</summary>
    void StopCoaching() => (isCoaching, lesson) = (false, null);

    /// <summary>Says, for this frame, what to do now, and how.</summary>
    void Coach(PlayerZoreController rope)
    {
        var held = rope.hookedTarget.IsAlive() ? rope.hookedTarget : null;
        var (shown, shownAdvice) = (title.Text, advice.Text);
        if (held != null && held != lastHeld && shown == HoldNowTitle)
            pressTook = held;
        else if (held != pressTook)
            pressTook = null;
        if ((PlayFinger.Up || (held == null && lastHeld != null)) && shown is LetGoNowTitle or DropTitle)
            letGoMadeAt = Time.GameTime;
        lastHeld = held;
        var cue = coach.Decide(rope);
        if (cue == HintCue.Hold && (held == null || coach.IsTapAsked))
            askedHoldAt = Time.GameTime;
        if (cue is HintCue.LetGo or HintCue.Drop)
            askedLetGoAt = Time.GameTime;

        (title.Text, advice.Text) = (cue, held != null) switch
        {
            (HintCue.LetGo, _) when coach.IsFingerToLift => (LetGoNowTitle, LiftAdvice),
            (HintCue.LetGo, _) => (LetGoNowTitle, coach.IsBoundForFinish ? LetGoToFinishAdvice : isPulled ? PullLetGoAdvice : LetGoNowAdvice),
            (HintCue.Hold, true) when coach.IsTapAsked => (HoldNowTitle, TapAdvice),

            // A tap that has let go but not yet pressed again is still told as a tap.
            (HintCue.Hold, false) when shownAdvice == TapAdvice => (HoldNowTitle, TapAdvice),
            (HintCue.Hold, false) when coach.IsCatchDead => (HoldNowTitle, CatchAdvice),
            (HintCue.Drop, _) => (DropTitle, coach.IsDropCaught ? DropCaughtAdvice : endsTryOnFall ? DropEndsTryAdvice : DropFallAdvice),
            (_, true) => (HangOnTitle, isPulled ? PullHangOnAdvice : HangOnAdvice),
            (HintCue.Hold, false) => (HoldNowTitle, isPulled ? PullHoldNowAdvice : HoldNowAdvice),
            _ => (WaitTitle, coach.IsBoundForFinish ? LetGoToFinishAdvice : isPulled ? PullWaitAdvice : WaitAdvice),
        };
        // A word just done stays up rather than a quiet one that the next word may follow at once: the word to hold, on
        // the rope that its press took, until the next word that asks for something; a let-go, for a moment.
        // The line under it stays too, so that it does not flash up either, but for a tap's, which is done once its press
        // has taken the rope.
        bool isKept = (title.Text == HangOnTitle && pressTook != null)
            || (title.Text == WaitTitle && shown is LetGoNowTitle or DropTitle && Time.GameTime - letGoMadeAt < WaitAfterLetGo);
        bool isTapDone = shownAdvice == TapAdvice && held != null;
        if (isKept)
            (title.Text, advice.Text) = (shown, isTapDone ? (isPulled ? PullHoldNowAdvice : HoldNowAdvice) : shownAdvice);

        // What went wrong is said under the first word that asks for something, and not under the words after it.
        if (lesson is not { } fault || isLessonSaid)
            return;
        if (lessonCue == null && cue != HintCue.Wait)
            lessonCue = cue;
        if (lessonCue != null && cue != lessonCue)
            isLessonSaid = true;
        else
            advice.Text = Lesson(fault);
    }

    /// <summary>Shows the coaching at full strength, or a little fainter over the character; fades it once it is over.</summary>
    void Fade(bool isAbsent = false)
    {
        if (!pill.ActiveSelf)
            return;

        Dodge();

        bool isOver = !isCoaching || isAbsent;
        float target = isOver ? 0 : IsCharacterBehind() ? CoachingBehindOpacity : 1;
        float rate = isOver ? 1 / FadeSeconds : 1 / DuckSeconds;
        presence = Maths.MoveTowards(presence, target, Time.UnscaledDeltaTime * rate);
        title.Color = Palette.Gold.WithAlpha(presence);
        advice.Color = Palette.Cream.WithAlpha(presence);
        backing.Color = backing.Color.WithAlpha(BackingOpacity * presence);
        if (presence <= 0)
            pill.SetActive(false);
    }

    /// <summary>
    /// Raises the pill above a character who is down at the foot of the view, where it would lie over him, and lets it
    /// settle back once he has left; it only fades where even raised it would hide him.
    /// </summary>
    void Dodge()
    {
        var place = pill.RectTransform;
        if (float.IsNaN(restY))
            restY = place.AnchoredPosition.Y;

        float target = 0;
        if (DrawnCharacter() is { } drawn && place.Rect.Height > 0)
        {
            float scale = place.WorldRect.Height / place.Rect.Height;
            var rest = place.WorldRect;
            rest = rest with { Y = rest.Y - lift * scale };

            // Once raised, the pill stays up while he is just under it, so that it does not bob as he swings.
            float reach = rest.YMax + (lift > 0 ? 2 * LiftMargin * scale : 0);
            if (drawn.X < rest.XMax && rest.X < drawn.XMax && drawn.Y < reach && drawn.YMax > rest.Y)
                target = Math.Clamp((drawn.YMax - rest.Y) / scale + LiftMargin, 0, HighestLift);
        }

        lift = Maths.MoveTowards(lift, target, Time.UnscaledDeltaTime * LiftRate);
        place.AnchoredPosition = place.AnchoredPosition with { Y = restY + lift };
    }

    /// <summary>Where the character is drawn on screen; null while there is none.</summary>
    static Rect? DrawnCharacter()
    {
        if (PlayerController.player is not { } player || PlayerCameraController.camera is not { } camera)
            return null;

        var at = player.Transform.Position;
        return Rect.Between(
            camera.WorldToScreenPoint(at - new Vector2(CharacterRadius)),
            camera.WorldToScreenPoint(at + new Vector2(CharacterRadius)));
    }

    /// <summary>The character, drawn on screen, overlaps the pill.</summary>
    bool IsCharacterBehind() => DrawnCharacter() is { } drawn && drawn.Overlaps(pill.RectTransform.WorldRect);

    /// <summary>
    /// A rope taken again on the lantern just let go of, now behind, starts the coaching at once, while the player still
    /// sees what the ring was on. One taken on a lantern just passed under, on the way from another, is a swing of its own.
    /// </summary>
    void OnGrab(Target target)
    {
        wasPressAsked = Time.GameTime - askedHoldAt < UnaskedSeconds;
        if (lesson != null)
            lesson = null;
        if (!judgesSwings)
            return;

        bool isTakenBack = target == letGo;
        lastFault = null;
        var player = PlayerController.player;
        // A press that the coaching asked for is not the player's fault, wherever the rope took.
        if (isTakenBack && !wasPressAsked && player != null && target.Transform.Position.X < player.Transform.Position.X && player.Body.Velocity.X > 0)
            StartCoaching(player.ZoreController, SwingFault.RingBehind);
    }

    void OnUnGrab(Target target)
    {
        letGo = target;
        if (PlayerController.player is not { } player)
            return;

        var fault = Judge(player.Transform.Position - target.Transform.Position, player.Body.Velocity);

        // A swing on well past where the coaching began, neither pressed nor let go of when asked, is the player's own.
        bool isOwn = !wasPressAsked && Time.GameTime - askedLetGoAt >= UnaskedSeconds;
        askedReleaseAt = isCoaching && Time.GameTime - askedLetGoAt < UnaskedSeconds ? Time.GameTime : float.NegativeInfinity;
        if (isCoaching && isOwn && fault == null && target.Transform.Position.X > coachFrom + CoachedLanternSlack)
            StopCoaching();
        if (judgesSwings)
            lastFault = fault ?? SwingFault.NoCatch;
    }

    /// <summary>
    /// Once the flight from a release has come down on something, a later fall is no longer that release's: it lacked a
    /// press for the next lantern.
    /// </summary>
    void OnCollide(Collision2D collision)
    {
        if (judgesSwings && lastFault != null && PlayerController.player is { ZoreController.hookedTarget: null })
            lastFault = SwingFault.NoCatch;
    }

    /// <summary>A fall that a swing caused starts the coaching for the next try, with a word on what went wrong.</summary>
    void OnDie(PlayerController player)
    {
        // A player who let go when asked, and was asked for no press after it, did what the words said: the fall is not
        // laid at the player's door.
        var fault = judgesSwings && !(askedReleaseAt > askedHoldAt) ? lastFault : null;
        (lastFault, letGo, askedReleaseAt) = (null, null, float.NegativeInfinity);
        ResetWay();
        if (isCoaching || fault != null)
            StartCoaching(player.ZoreController, fault);
        coach.Restart();
        (title.Text, advice.Text) = (WaitTitle, fault is { } said ? Lesson(said) : isPulled ? PullWaitAdvice : WaitAdvice);
    }

    void ResetWay() => (wayFrom, noWaySeconds) = (float.NegativeInfinity, 0);
}
