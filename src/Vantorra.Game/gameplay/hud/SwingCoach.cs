namespace Vantorra.Game.Gameplay;

/// <summary>
/// Says what to do now so that it still makes way when a person, reading the word, does it a moment later. It asks
/// for a press only where a press that late takes the lantern ahead on a swing deep enough to let go of, and for a
/// let-go only where a release that late carries the character on to the next lantern or the finish. A swing that no
/// release will get on from is dropped, to take a new run-up. It learns how late this player acts from how soon a
/// press or a release follows the word that asked for it, and keeps what it learns for the stages that follow.
/// </summary>
public sealed class SwingCoach
{
    /// <summary>How late a player is taken to act until it has answered a word: half a second, as most read.</summary>
    public const float FirstLateSeconds = 0.5f;
    const float LeastLate = 0.15f;
    const float MostLate = 1.1f;

    /// <summary>How much later or sooner than its usual a person may act, either way.</summary>
    const float Spread = 0.1f;

    /// <summary>A press or a release this long after the word that asked for it went still answers it.</summary>
    const float AnswerSlack = 0.4f;

    /// <summary>How much of the latest answer goes into what is expected next.</summary>
    const float Learning = 0.5f;

    /// <summary>How far ahead a swing is looked into for a moment to let go.</summary>
    const float SwingHorizon = 3;

    /// <summary>How far ahead a flight is followed to see whether it gets on.</summary>
    const float FlightHorizon = 3f;

    /// <summary>How far ahead a flight is watched for a fall out of play.</summary>
    const float FallWatchSeconds = 1.5f;

    /// <summary>The steps at which a drop's flight is looked at for the catch that the word to press will ask for.</summary>
    const float CatchLookStep = 0.1f;

    /// <summary>A lantern this far above the character holds it up when caught.</summary>
    const float LeastCatchHeight = 0.8f;

    /// <summary>
    /// A run of moments at which a release gets on counts once it is this long: less than a person's whole spread either
    /// way, which the words look at again, moment by moment, when the let-go is due.
    /// </summary>
    const float ShortestRun = 1.5f * Spread;

    /// <summary>The steps at which a swing is tried for a release.</summary>
    const float ScanStep = 0.06f;

    /// <summary>A rope held this long without a let-go that gets on is dropped, whatever the forecast still hopes.</summary>
    const float LongestHold = 5;

    /// <summary>A swing from which no release gets on, for this long, is dropped.</summary>
    const float StallSeconds = 0.2f;

    /// <summary>How far into a swing a later moment to drop or let go at is looked for, that does better than one at once.</summary>
    const float LaterHorizon = 1.5f;

    /// <summary>The steps at which a swing is tried for such a moment.</summary>
    const float LaterStep = 0.1f;

    /// <summary>A drop that ends this much farther on than another does better.</summary>
    const float FartherOn = 0.3f;

    /// <summary>A word to hold stays at least this long before a drop takes its place: no faster than a person acts on it.</summary>
    const float ShortestHold = 0.35f;

    /// <summary>With a press or let-go asked for, the word holds a little past the moment it is expected, then is looked at anew.</summary>
    const float PatienceAfterExpected = 0.25f;

    /// <summary>How often, in frames, the word is worked out afresh while nothing changes.</summary>
    const int FramesBetweenForecasts = 3;

    /// <summary>
    /// How long a flight must stay where a press for the next lantern is worth making: a person's spread either way, and
    /// the frames between two workings of the word (at 60 a second), by which the word to press may come late.
    /// </summary>
    const float ReachWindow = 2 * Spread + FramesBetweenForecasts / 60f;

    readonly SwingForecast forecast = new();
    int framesSinceDecided;
    float decidedAt;

    /// <summary>The game time since the word was last worked out.</summary>
    float sinceDecided;
    float cueSince;
    float askedAt = float.NegativeInfinity;
    HintCue asked = HintCue.Wait;
    float stalledFor;

    /// <summary>When the drop of a dead swing is to be asked for, held for the moment it flies best; NaN when not chosen yet.</summary>
    float dropAt = float.NaN;

    /// <summary>When the catch of a falling flight is to be asked for, held for a moment whose swing has a let-go; NaN when not chosen yet.</summary>
    float catchAt = float.NaN;

    /// <summary>
    /// When a let-go that gets on is to be asked for, held for a later moment of the swing whose flight goes on beyond the
    /// next lantern too; NaN when not chosen yet.
    /// </summary>
    float letGoAt = float.NaN;

    /// <summary>The reach of the next lantern by the let-go last found to get on; null where it gets onto the finish.</summary>
    SwingForecast.Arrival? nextReach;

    float fingerAt = float.NegativeInfinity;

    /// <summary>When the lift that the finger still owes was asked for.</summary>
    float liftAskedAt = float.NegativeInfinity;
    float heldFor;
    Target? held;

    /// <summary>The lantern last dropped off, while nothing but it has been taken or let go of since, and how many times in a row.</summary>
    Target? droppedFrom;
    int dropsInRow;

    /// <summary>After this many drops in a row of the same lantern, a catch on it with no let-go is no longer asked for.</summary>
    const int DropsBeforeGivingUp = 3;

    /// <summary>
    /// Off the rope with nothing to ask for, and no way made for this long, the player is taken to be quicker than was
    /// learnt: a word asked of a player thought very late may never come, and without it nothing shows otherwise.
    /// </summary>
    const float StuckWaitSeconds = 4;

    /// <summary>
    /// Where the character was when he last made way while waiting off the rope, and when; and when the lateness learnt
    /// was last brought back for it.
    /// </summary>
    float waitWayFrom = float.NaN, waitWaySince, trustedQuickerAt;

    /// <summary>The finger has been down since the character was still appearing.</summary>
    bool isHeldSinceAppearing;

    /// <summary>The word up asks for a press while the finger is still down: it lifts and presses again, as one taps.</summary>
    bool isTapWord;

    /// <summary>When a word to tap went away with the finger still down; NaN when none is waiting for its lift.</summary>
    float tapEndedAt = float.NaN;

    /// <summary>The let-go looked at last reaches the next lantern, though the swing from there was not found to go on.</summary>
    bool isFlightOn;

    /// <summary>What is asked for now.</summary>
    public HintCue Cue { get; private set; } = HintCue.Wait;

    /// <summary>What is known of this player, from this stage and the ones before it.</summary>
    PlayerPace Pace => field ??= PlayerPace.Current;

    /// <summary>How late this player acts on a word, as far as it has shown.</summary>
    public float LateSeconds => Pace.LateSeconds;

    /// <summary>
    /// The let-go asked for would carry the character onto the finish, not to another lantern; in the air, with nothing
    /// asked for, the flight comes down on the finish by itself.
    /// </summary>
    public bool IsBoundForFinish { get; private set; }

    /// <summary>A drop asked for would land on something, not fall out of play.</summary>
    public bool IsDropCaught { get; private set; }

    /// <summary>The press asked for only catches a fall, on a lantern whose swing has no let-go.</summary>
    public bool IsCatchDead { get; private set; }

    /// <summary>Starts afresh, for a new character; what was learnt of the player stays.</summary>
    public void Restart()
    {
        // A finger still down through a word to tap, up to a fall, did not tap.
        NoteMissedTap(isEnded: true);
        (Cue, cueSince, askedAt, stalledFor, heldFor, held, dropAt, catchAt, letGoAt) = (HintCue.Wait, Time.GameTime, float.NegativeInfinity, 0, 0, null, float.NaN, float.NaN, float.NaN);
        (droppedFrom, dropsInRow, waitWayFrom) = (null, 0, float.NaN);
        (liftAskedAt, isTapWord, tapEndedAt) = (float.NegativeInfinity, false, float.NaN);
        (framesSinceDecided, decidedAt, IsBoundForFinish, IsDropCaught, IsCatchDead) = (FramesBetweenForecasts, Time.GameTime, false, false, false);
    }

    /// <summary>A finger is down with no rope out: it has to lift before a press can take a lantern.</summary>
    public bool IsFingerToLift { get; private set; }

    /// <summary>The press asked for comes after a let-go still to be made: the finger lifts and presses again.</summary>
    public bool IsTapAsked { get; private set; }

    /// <summary>Looks at the rope in this frame, after the finger has had its say, and says what to do.</summary>
    public HintCue Decide(PlayerZoreController rope)
    {
        float now = Time.GameTime;
        Learn(now);
        NoteMissedTap(isEnded: now - tapEndedAt > AnswerSlack);
        var hooked = rope.hookedTarget.IsAlive() ? rope.hookedTarget : null;
        bool isFingerMoved = PlayFinger.Down || PlayFinger.Up;
        bool isChanged = hooked != held || isFingerMoved;
        if (isFingerMoved)
            (fingerAt, liftAskedAt) = (now, float.NegativeInfinity);
        if (hooked != held)
        {
            if (hooked == null && Cue == HintCue.Drop)
                (droppedFrom, dropsInRow) = (held, held == droppedFrom ? dropsInRow + 1 : 1);
            else if (hooked != droppedFrom)
                (droppedFrom, dropsInRow) = (null, 0);
            if (hooked != null)
                waitWayFrom = float.NaN;
            (held, stalledFor, heldFor, dropAt, catchAt, letGoAt) = (hooked, 0, 0, float.NaN, float.NaN, float.NaN);
        }
        else
        {
            heldFor += Time.DeltaTime;
        }

        // The forecasts are costly and a person is slower than a frame: they are made afresh every few frames, and at
        // once when the finger or the rope changes.
        if (!isChanged && ++framesSinceDecided < FramesBetweenForecasts)
            return Cue;

        // A character still growing into its shape would be foreseen passing through what it is about to land on.
        isHeldSinceAppearing &= PlayFinger.Held;
        if (rope.Get<PlayerController>() is { IsAppearing: true })
        {
            isHeldSinceAppearing = PlayFinger.Held;
            return Cue;
        }
        (framesSinceDecided, sinceDecided, decidedAt) = (0, Math.Max(now - decidedAt, 0), now);
        forecast.Survey(rope);
        bool wasTapWord = isTapWord;
        isTapWord = false;
        var next = hooked == null ? DecideFree(rope, now) : DecideHeld(rope, hooked, now);
        if (wasTapWord && !isTapWord && PlayFinger.Held)
            tapEndedAt = now;
        if (next != Cue)
        {
            (Cue, cueSince) = (next, now);
            if (next is HintCue.Hold or HintCue.LetGo or HintCue.Drop)
                (asked, askedAt) = (next, now);
            if (next is HintCue.LetGo or HintCue.Drop && PlayFinger.Held)
                liftAskedAt = now;
        }

        return Cue;
    }

    /// <summary>
    /// A finger kept down through a word to tap, lifting only for the word to let go that followed it, or still down once
    /// <paramref name="isEnded"/> says that no lift can answer it any more, did not tap.
    /// </summary>
    void NoteMissedTap(bool isEnded)
    {
        bool isMissed = !float.IsNaN(tapEndedAt) && (PlayFinger.Up || (isEnded && PlayFinger.Held));
        if (isMissed)
            Pace.IsTapping = false;
        if (isMissed || !PlayFinger.Held)
            tapEndedAt = float.NaN;
    }

    /// <summary>A press or a release that answers the word asking for it tells how late this player acts.</summary>
    void Learn(float now)
    {
        bool answers = (PlayFinger.Down && asked == HintCue.Hold) || (PlayFinger.Up && asked is HintCue.LetGo or HintCue.Drop);
        if (!answers)
            return;

        float late = now - askedAt;
        bool stillAsked = Cue == asked || now - cueSince <= AnswerSlack;
        if (stillAsked && late <= MostLate + AnswerSlack)
            Pace.LateSeconds = Math.Clamp(float.Lerp(LateSeconds, late, Learning), LeastLate, MostLate);
        (asked, askedAt) = (HintCue.Wait, float.NegativeInfinity);
    }

    /// <summary>The moments, from now, at which a person reading the word now may act on it.</summary>
    (float Soonest, float Usual, float Latest) Moments =>
        (Math.Max(LateSeconds - Spread, SwingForecast.Step), LateSeconds, LateSeconds + Spread);

    /// <summary>In the air: a press is asked for where, done late, it takes the lantern ahead on a swing worth letting go of.</summary>
    HintCue DecideFree(PlayerZoreController rope, float now)
    {
        // Only a new press takes a lantern: a finger still down from a pull that let go by itself, or from before the
        // character came, has to lift first. A press in this frame throws the rope later in it.
        if (PlayFinger.Down)
            return Cue;
        // A drop asked for, that the rope has made by itself, still asks for the same lift. Once the word for a lift has
        // been up long enough to be read, and while the lift is still to come, the press after it may be asked for: the
        // finger lifts and presses again as a person taps.
        IsFingerToLift = PlayFinger.Held;

        // A flight that comes down on the finish by itself waits for no lantern: a press would only take it off its way.
        IsBoundForFinish = forecast.ReachesFinish(rope.Body.Position, rope.Body.Velocity, FlightHorizon);
        if (PlayFinger.Held)
        {
            // A finger down since the character appeared has no flight under way that a press must catch in time, and a
            // player who does not tap never lifts for a word to hold: for them the word to lift stays until it lifts, and
            // the press is asked for after it, as a word of its own.
            float sinceLift = now - liftAskedAt;
            bool isLiftComing = sinceLift >= ShortestHold && sinceLift < LateSeconds + Spread + PatienceAfterExpected;
            isTapWord = Pace.IsTapping && !isHeldSinceAppearing && !IsBoundForFinish
                && ((Cue == HintCue.Hold && now - cueSince < ShortestHold) || (isLiftComing && (Cue == HintCue.Hold || IsPressWorthIt(rope))));
            return isTapWord ? HintCue.Hold : Cue == HintCue.Drop ? HintCue.Drop : HintCue.LetGo;
        }

        // A press asked for is about to come: the word stays until a little after it is expected.
        if (Cue == HintCue.Hold && now - cueSince < LateSeconds + Spread + PatienceAfterExpected)
            return HintCue.Hold;

        if (IsBoundForFinish)
            return HintCue.Wait;
        // Stuck, the press is asked for where it is worth making at his usual moment alone: a little sooner or later it
        // may take another lantern, but waiting there gets him nowhere at all.
        bool isPress = IsPressWorthIt(rope);
        bool isCatch = !isPress && IsCatchNeeded(rope, now);
        if (isPress || isCatch || (IsStuckWaiting(rope.Body.Position.X, now) && IsPressWorthIt(rope, isUsualOnly: true)))
        {
            // A catch whose swing has no let-go does not promise one: it only holds him up, and says so.
            IsCatchDead = isCatch && CaughtOn(rope.Body.Position, rope.Body.Velocity, since: 0) is not { IsLive: true };
            waitWayFrom = float.NaN;
            return HintCue.Hold;
        }

        TrustQuickerWhileStuck(rope.Body.Position.X, now);
        return HintCue.Wait;
    }

    /// <summary>
    /// While he waits off the rope and makes no way, the lateness learnt is brought back halfway to the first guess every
    /// <see cref="StuckWaitSeconds"/>, so that a word can be asked for again.
    /// </summary>
    void TrustQuickerWhileStuck(float x, float now)
    {
        if (IsWayMadeWhileWaiting(x))
        {
            (waitWayFrom, waitWaySince, trustedQuickerAt) = (x, now, now);
            return;
        }

        if (now - trustedQuickerAt < StuckWaitSeconds || LateSeconds <= FirstLateSeconds)
            return;
        Pace.LateSeconds = float.Lerp(LateSeconds, FirstLateSeconds, Learning);
        trustedQuickerAt = now;
    }

    /// <summary>He has waited off the rope, with nothing asked for, and made no way for <see cref="StuckWaitSeconds"/>.</summary>
    bool IsStuckWaiting(float x, float now) => !IsWayMadeWhileWaiting(x) && now - waitWaySince >= StuckWaitSeconds;

    /// <summary>The wait off the rope has only begun, or he has got on past where it began.</summary>
    bool IsWayMadeWhileWaiting(float x) => float.IsNaN(waitWayFrom) || x > waitWayFrom + SwingReview.NoWayDistance;

    /// <summary>
    /// A flight that will fall out of play, with no press worth making on the way, is caught on whatever lantern a late
    /// press takes above the character: a swing from there is better than the start. While the fall allows, the word
    /// waits for a moment at which the catch makes a swing with a let-go, rather than one that must be dropped again.
    /// </summary>
    bool IsCatchNeeded(PlayerZoreController rope, float now)
    {
        var (at, velocity) = (rope.Body.Position, rope.Body.Velocity);
        if (!IsCatchAsked(at, velocity, since: 0))
        {
            catchAt = float.NaN;
            return false;
        }

        if (float.IsNaN(catchAt))
            catchAt = now + (CatchAskedAt(ref at, ref velocity, since: 0) ?? 0);
        return now >= catchAt - SwingForecast.Step;
    }

    /// <summary>Whether the catch is asked for of a flight that is here <paramref name="since"/> seconds from now.</summary>
    bool IsCatchAsked(Vector2 at, Vector2 velocity, float since)
    {
        if (!forecast.Falls(at, velocity, FallWatchSeconds) || !IsCaughtByPress(at, velocity, since, out bool isBehind, out var ring))
            return false;

        // Once the same lantern has been dropped off three times in a row, a catch on it again with no let-go only starts
        // the same drop over: he is better off trying again from the start than going round it for good. On the rope, the
        // drop being judged is counted, so that its line says so.
        var (dropped, drops) = held == null ? (droppedFrom, dropsInRow) : (held, held == droppedFrom ? dropsInRow + 1 : 1);
        if (drops >= DropsBeforeGivingUp && ring == dropped && CaughtOn(at, velocity, since) is not { IsLive: true })
            return false;

        // The grapple holds nothing up: its pull ends at the target and lets go there, so a catch with it is worth asking
        // for only where the pull it fires has a let-go that flies on.
        if (forecast.Pull != null && !IsPullCatchOn(at, velocity, since))
            return false;

        // A catch on a lantern already passed swings back to where the flight began; one that comes in reach of a lantern
        // ahead on its way down is left to the press for that one.
        return !(isBehind && forecast.ComesInReach(at, velocity, Moments.Soonest, 2 * Spread, FallWatchSeconds));
    }

    /// <summary>
    /// Whether the pull that a press made as late as this player usually acts, after a word given
    /// <paramref name="since"/> seconds from now to a flight that is here then, fires has a let-go in time.
    /// </summary>
    bool IsPullCatchOn(Vector2 at, Vector2 velocity, float since)
    {
        var (_, usual, latest) = Moments;
        if (!forecast.Fly(ref at, ref velocity, usual) || forecast.IsOutAt(at))
            return false;

        var target = forecast.NearestAt(at, since + usual);
        return target != null && HasRelease(target, at, velocity, since + usual, latest);
    }

    /// <summary>
    /// Whether a press made as late as this player acts, after a word given <paramref name="since"/> seconds from now
    /// to a flight that is here then, takes the same lantern above the character whenever it comes.
    /// </summary>
    bool IsCaughtByPress(Vector2 at, Vector2 velocity, float since, out bool isBehind, out Target? ring)
    {
        var (soonest, _, latest) = Moments;
        (ring, isBehind) = (null, false);
        foreach (float late in (ReadOnlySpan<float>)[soonest, latest])
        {
            var (there, speed) = (at, velocity);
            if (!forecast.Fly(ref there, ref speed, late) || forecast.IsOutAt(there))
                return false;

            var nearest = forecast.NearestAt(there, since + late);
            var place = nearest == null ? default : forecast.PlaceOf(nearest, since + late);
            if (nearest == null || (ring != null && nearest != ring) || place.Y - there.Y < LeastCatchHeight)
                return false;
            (ring, isBehind) = (nearest, isBehind || place.X < there.X);
        }

        return ring != null;
    }

    /// <summary>Whether a press here, <paramref name="since"/> seconds from now, leaves a let-go no sooner than <paramref name="from"/> after it.</summary>
    bool HasRelease(Target ring, Vector2 pressAt, Vector2 pressVelocity, float since, float from) => forecast.Pull != null
        ? FindPullRelease(ring, forecast.StartPull(forecast.PlaceOf(ring, since), pressAt, pressVelocity), since, from) != null
        : FindRelease(ring, pressAt, pressVelocity, since, from) != null;

    /// <summary>Whether a press at the start, the middle or the end of a flight's reach of a lantern leaves a let-go in time.</summary>
    bool HasReleaseFromAll(SwingForecast.Arrival reached)
    {
        float latest = LateSeconds + Spread;
        foreach (var pose in (ReadOnlySpan<SwingForecast.Pose>)[reached.First, reached.Middle, reached.Last])
        {
            if (!HasRelease(reached.Lantern, pose.At, pose.Velocity, pose.In, latest))
                return false;
        }

        return true;
    }

    bool IsPressWorthIt(PlayerZoreController rope, bool isUsualOnly = false) =>
        IsPressWorthIt(rope.Body.Position, rope.Body.Velocity, since: 0, left: null, isUsualOnly);

    /// <summary>
    /// Whether a press made as late as this player acts, in a flight that is at <paramref name="from"/> going at
    /// <paramref name="speed"/> <paramref name="since"/> seconds from now, takes the same lantern, other than
    /// <paramref name="left"/>, whenever it comes, with a swing that a word can still ask a let-go of.
    /// </summary>
    /// <param name="isUsualOnly">Whether only a press at this player's usual moment is judged.</param>
    bool IsPressWorthIt(Vector2 from, Vector2 speed, float since, Target? left, bool isUsualOnly = false)
    {
        var (soonest, usual, latest) = Moments;
        Target? ring = null;
        foreach (float late in isUsualOnly ? (ReadOnlySpan<float>)[usual] : [soonest, usual, latest])
        {
            var (at, velocity) = (from, speed);
            if (!forecast.Fly(ref at, ref velocity, late - since))
                return false;

            // The lantern need only be a little ahead: whether the swing gets on is for its let-go to show, and a bounce in
            // place just short of the lantern must still be told how to get going.
            var nearest = forecast.NearestAt(at, late);
            if (nearest == null || nearest == left || (ring != null && nearest != ring) || !forecast.IsPressWorthIt(at, nearest, late, isAsked: true))
                return false;

            // Whenever the press comes, the swing it makes must have a let-go that a word, given once the rope is out,
            // can still ask for in time.
            ring = nearest;
            if (!HasRelease(ring, at, velocity, late, latest))
                return false;
        }

        return ring != null;
    }

    /// <summary>
    /// Whether a press made as late as this player acts, after a let-go that comes <paramref name="releaseIn"/> seconds
    /// from now, takes a lantern farther on with a swing that a word can still ask a let-go of.
    /// </summary>
    bool IsTapWorthIt(PlayerZoreController rope, Target lantern, float releaseIn)
    {
        if (releaseIn <= SwingForecast.Step || rope is PlayerZoreControllerGrappleMode)
            return false;

        var (at, velocity) = (rope.Body.Position, rope.Body.Velocity);
        return forecast.Swing(lantern, null, ref at, ref velocity, 0, releaseIn)
            && IsPressWorthIt(at, velocity + forecast.Kick, since: releaseIn, left: lantern);
    }

    /// <summary>
    /// On the rope: a let-go is asked for where, done late, it carries the character on; until then the rope is held, and
    /// a swing that no release will get on from is dropped.
    /// </summary>
    HintCue DecideHeld(PlayerZoreController rope, Target lantern, float now)
    {
        // The frame in which the finger lifts for a tap still shows the tap's word, until the rope has let go.
        (IsFingerToLift, IsCatchDead) = (false, false);
        if (!PlayFinger.Held)
            return Cue;

        IsTapAsked = false;

        // Once the word for a let-go or a drop has been up long enough to be read, and while the lift is still to come, the
        // press after it may be asked for, where the flight comes in reach of a lantern farther on too soon for a word
        // given once it is under way: the finger lifts and presses again, as a person taps.
        float sinceLift = now - liftAskedAt;
        if (Pace.IsTapping && sinceLift >= ShortestHold && sinceLift < LateSeconds + Spread + PatienceAfterExpected
            && (Cue == HintCue.Hold || ((Cue == HintCue.Drop || (Cue == HintCue.LetGo && !IsBoundForFinish)) && IsTapWorthIt(rope, lantern, liftAskedAt + LateSeconds - now))))
        {
            (IsTapAsked, isTapWord) = (true, true);
            return HintCue.Hold;
        }

        // A let-go asked for is about to come; a drop stays asked for until it comes, since nothing else gets the swing on.
        // A word to hold that the finger has not just answered stays long enough to be acted on.
        if ((Cue == HintCue.LetGo && now - cueSince < LateSeconds + Spread + PatienceAfterExpected) || Cue == HintCue.Drop
            || (Cue == HintCue.Hold && now - cueSince < ShortestHold && now - fingerAt >= ShortestHold))
            return Cue;

        var (at, velocity) = (rope.Body.Position, rope.Body.Velocity);
        float latest = Moments.Latest;
        if (rope is PlayerZoreControllerGrappleMode grapple)
            return DecidePull(lantern, new(grapple.Aim, at, velocity, grapple.FirstSpeed, grapple.PullSeconds, grapple.Easing));
        isFlightOn = false;
        if (IsLetGoSure(lantern, at, velocity))
        {
            // A let-go that is sure only just, onto a lantern whose own let-go flies only into trouble, or where one made a
            // little sooner or later leaves a swing there with no let-go, waits, where this swing allows, for a later one
            // that holds either way.
            stalledFor = 0;
            if (float.IsNaN(letGoAt))
                letGoAt = now + (!IsLetGoSteady(lantern, at, velocity, since: 0) ? LaterSteadyLetGo(lantern, at, velocity) ?? 0 : 0);
            return now < letGoAt - SwingForecast.Step ? HintCue.Hold : HintCue.LetGo;
        }

        // A swing held this long that has not yet come to its let-go is not going to: the forecast was out.
        if (heldFor < LongestHold && FindRelease(lantern, at, velocity, since: 0, from: latest, isHeld: true) != null)
        {
            (stalledFor, dropAt) = (0, float.NaN);
            return HintCue.Hold;
        }

        // With no better let-go to come, one that reaches the next lantern, though its swing from there is not sure, does
        // more than a drop.
        if (isFlightOn)
        {
            stalledFor = 0;
            return HintCue.LetGo;
        }

        if (!IsStalled())
            return Cue == HintCue.Drop ? HintCue.Drop : HintCue.Hold;

        // A dead swing is held on to the moment at which a drop, made as late as this player acts, flies best.
        if (float.IsNaN(dropAt))
            dropAt = now + BestDropIn(lantern, at, velocity);
        if (now < dropAt - SwingForecast.Step)
            return HintCue.Hold;

        IsDropCaught = IsCaughtLate(lantern, at, velocity);
        return HintCue.Drop;
    }

    /// <summary>
    /// On the grapple's pull: a let-go is asked for where, done late but before the pull arrives, it flies on; a pull
    /// whose arrival flies on by itself is held; one that gets nowhere is let go of.
    /// </summary>
    HintCue DecidePull(Target target, SwingForecast.Pulling pulling)
    {
        float latest = Moments.Latest;
        IsBoundForFinish = false;
        if (IsPullLetGoOn(target, pulling))
        {
            // A let-go whose flight reaches a target where a press does not pull on to a let-go of its own waits, where
            // the pull allows, for a later one whose flight does. One that comes down on the finish says so.
            stalledFor = 0;
            IsBoundForFinish = forecast.Reached == null;
            if (!IsBoundForFinish && !IsReachLive() && IsLaterPullReleaseLive(target, pulling))
            {
                IsBoundForFinish = false;
                return HintCue.Hold;
            }

            return HintCue.LetGo;
        }

        if (FindPullRelease(target, pulling, since: 0, from: latest) != null)
        {
            stalledFor = 0;
            return HintCue.Hold;
        }

        if (!IsStalled())
            return HintCue.Hold;
        IsDropCaught = IsCaughtLate(target, pulling.At, pulling.Velocity);
        return HintCue.Drop;
    }

    /// <summary>A swing that no release gets on from has lasted long enough, and its word to hold has been up long enough, to drop it.</summary>
    bool IsStalled()
    {
        stalledFor += sinceDecided;
        return stalledFor >= StallSeconds && Time.GameTime - cueSince >= ShortestHold;
    }

    /// <summary>
    /// Whether a drop made as late as this player acts comes down on something rather than out of play, or falls where the
    /// word to press then asks for a catch.
    /// </summary>
    bool IsCaughtLate(Target lantern, Vector2 at, Vector2 velocity)
    {
        if (forecast.Pull == null && !forecast.Swing(lantern, null, ref at, ref velocity, 0, LateSeconds))
            return false;
        // Whatever he comes down on catches him for now, even where he bounces on and a press must follow.
        velocity += forecast.Kick;
        if (!forecast.Falls(at, velocity, FlightHorizon * 2))
            return true;

        // Otherwise the catch is asked for as it will be once he is under way: when the fall is near, on a lantern that a
        // late press takes.
        return CatchAskedAt(ref at, ref velocity, LateSeconds) != null;
    }

    /// <summary>
    /// The moment, no sooner than <paramref name="since"/> seconds from now, at which the word to press asks for a catch
    /// of a flight that is here then, with <paramref name="at"/> and <paramref name="velocity"/> left where it is at that
    /// moment: of the first run of moments at which a catch is asked for, the first whose swing has a let-go, or else the
    /// first of all; null where it falls out first or is not caught within the flight horizon.
    /// </summary>
    float? CatchAskedAt(ref Vector2 at, ref Vector2 velocity, float since)
    {
        float? first = null;
        var (firstAt, firstVelocity) = (at, velocity);
        for (float t = since; t < since + FlightHorizon; t += CatchLookStep)
        {
            if (IsCatchAsked(at, velocity, t))
            {
                if (CaughtOn(at, velocity, t) is { IsLive: true })
                    return t;
                if (first == null)
                    (first, firstAt, firstVelocity) = (t, at, velocity);
            }
            else if (first != null)
            {
                break;
            }

            if (!forecast.Fly(ref at, ref velocity, CatchLookStep) || forecast.IsOutAt(at))
                break;
        }

        (at, velocity) = (firstAt, firstVelocity);
        return first;
    }

    /// <summary>
    /// The lantern that a press made as late as this player usually acts, after a word given to a flight that is here
    /// <paramref name="since"/> seconds from now, takes: its place across, and whether its swing has a let-go.
    /// </summary>
    (float Across, bool IsLive)? CaughtOn(Vector2 at, Vector2 velocity, float since)
    {
        var (_, usual, latest) = Moments;
        if (!forecast.Fly(ref at, ref velocity, usual) || forecast.NearestAt(at, since + usual) is not { } ring)
            return null;
        return (forecast.PlaceOf(ring, since + usual).X, HasRelease(ring, at, velocity, since + usual, latest));
    }

    /// <summary>What a drop comes to, from the worst to the best.</summary>
    enum DropEnd
    {
        /// <summary>Out of play, with no catch on the way.</summary>
        Falls,

        /// <summary>Caught on a lantern whose swing has no let-go, or reaching one such.</summary>
        CaughtDead,

        /// <summary>Caught on a lantern whose swing has a let-go.</summary>
        CaughtLive,

        /// <summary>Down on something that holds him in play.</summary>
        Lands,

        /// <summary>On to a lantern farther on, with a let-go from its swing, or onto the finish.</summary>
        GetsOn,
    }

    /// <summary>What a drop comes to, and how far on: the place across of the lantern it ends on, or of where it comes to rest.</summary>
    readonly record struct DropWorth(DropEnd End, float Progress)
    {
        public bool IsBetterThan(DropWorth other) =>
            End != other.End ? End > other.End : Progress > other.Progress + FartherOn;

        public static DropWorth Worse(DropWorth one, DropWorth other) =>
            one.End < other.End || (one.End == other.End && one.Progress < other.Progress) ? one : other;
    }

    /// <summary>
    /// How soon from now the drop of a dead swing is best asked for: the first moment, within the horizon and short of the
    /// longest hold, at which a drop made as late as this player acts comes to clearly more than one asked for at once.
    /// </summary>
    float BestDropIn(Target lantern, Vector2 at, Vector2 velocity)
    {
        // A drop is judged by the worst of those made as late as this player acts, a step sooner and a step later.
        float late = LateSeconds - LaterStep, horizon = Math.Min(LaterHorizon, LongestHold - heldFor - LateSeconds - LaterStep);
        if (!forecast.Swing(lantern, null, ref at, ref velocity, 0, late))
            return 0;

        List<DropWorth> worths = [WorthOfDrop(lantern, at, velocity, late)];
        for (float wait = 0; wait <= horizon + LaterStep && forecast.Swing(lantern, null, ref at, ref velocity, late, LaterStep); wait += LaterStep)
        {
            late += LaterStep;
            worths.Add(WorthOfDrop(lantern, at, velocity, late));
        }

        var (best, bestIn) = (new DropWorth(DropEnd.Falls, float.NegativeInfinity), 0f);
        for (int k = 1; k + 1 < worths.Count; k++)
        {
            var worth = DropWorth.Worse(DropWorth.Worse(worths[k - 1], worths[k]), worths[k + 1]);
            if (worth.IsBetterThan(best))
                (best, bestIn) = (worth, (k - 1) * LaterStep);
        }

        return bestIn;
    }

    /// <summary>What a drop from here, <paramref name="since"/> seconds from now, comes to.</summary>
    DropWorth WorthOfDrop(Target lantern, Vector2 at, Vector2 velocity, float since)
    {
        if (forecast.Release(at, velocity, lantern, since, LateSeconds - Spread, ReachWindow, FlightHorizon) == SwingForecast.Outcome.On)
        {
            if (forecast.Reached is not { } reached)
                return new(DropEnd.GetsOn, float.PositiveInfinity);

            // A lantern reached whose swing has no let-go is no better than a catch on it.
            var pose = reached.Middle;
            bool isLive = HasRelease(reached.Lantern, pose.At, pose.Velocity, pose.In, LateSeconds + Spread);
            return new(isLive ? DropEnd.GetsOn : DropEnd.CaughtDead, forecast.PlaceOf(reached.Lantern, pose.In).X);
        }

        // Coming down on something holds him only where he is still in play a while after: a wall he slides down does not.
        velocity += forecast.Kick;
        var (rest, restVelocity) = (at, velocity);
        if (forecast.Fly(ref rest, ref restVelocity, FlightHorizon * 2))
            return new(DropEnd.Lands, rest.X);
        if (forecast.IsAtFinish(rest))
            return new(DropEnd.GetsOn, float.PositiveInfinity);

        // Otherwise he is caught as the word to press will ask for it once he is under way.
        if (CatchAskedAt(ref at, ref velocity, since) is not { } caughtAt || CaughtOn(at, velocity, caughtAt) is not { } caught)
            return new(DropEnd.Falls, 0);
        return new(caught.IsLive ? DropEnd.CaughtLive : DropEnd.CaughtDead, caught.Across);
    }

    /// <summary>
    /// How soon after a pull's arrival, <paramref name="arrivesIn"/> seconds after the word to let go of it can first be
    /// given, the press after it can come: its word follows the let-go's once that has been read, and is acted on late;
    /// for a player who does not tap, only once the finger has lifted for the let-go's.
    /// </summary>
    float PressAfterArrival(float arrivesIn) => Math.Max((Pace.IsTapping ? ShortestHold : LateSeconds) + LateSeconds - Spread - arrivesIn, 0);

    /// <summary>
    /// Whether a release of the pull, this late after a word given <paramref name="since"/> seconds from now, comes before
    /// its arrival and flies on.
    /// </summary>
    bool IsPullReleaseOn(Target target, SwingForecast.Pulling pulling, float late, float since = 0)
    {
        // A pull that arrives first lets go by itself: the finger lifts after it, ready for the next press.
        for (float t = 0; t < late; t += SwingForecast.Step)
        {
            float clock = t + SwingForecast.Step;
            if (forecast.PullStep(ref pulling))
                return forecast.ReleasePull(pulling.At, pulling.Velocity, target, since + clock, isArrival: true, PressAfterArrival(clock), ReachWindow, FlightHorizon) == SwingForecast.Outcome.On;
        }

        return forecast.ReleasePull(pulling.At, pulling.Velocity, target, since + late, isArrival: false, LateSeconds - Spread, ReachWindow, FlightHorizon) == SwingForecast.Outcome.On;
    }

    /// <summary>
    /// Whether a let-go of the pull asked for <paramref name="since"/> seconds from now flies on whenever this player acts
    /// on it; the usual moment is judged last, so that the forecast's reach is its flight's.
    /// </summary>
    bool IsPullLetGoOn(Target target, SwingForecast.Pulling pulling, float since = 0)
    {
        var (soonest, usual, latest) = Moments;
        return IsPullReleaseOn(target, pulling, soonest, since) && IsPullReleaseOn(target, pulling, latest, since)
            && IsPullReleaseOn(target, pulling, usual, since);
    }

    /// <summary>Whether the flight forecast last reaches the finish, or a target where a press anywhere in the reach has a let-go.</summary>
    bool IsReachLive() => forecast.Reached is not { } reached || HasReleaseFromAll(reached);

    /// <summary>
    /// Whether the pull, held on within the horizon, comes to a moment at which a let-go asked for then flies on whenever
    /// this player acts, and at the usual moment to a reach that is live; its arrival included.
    /// </summary>
    bool IsLaterPullReleaseLive(Target target, SwingForecast.Pulling pulling)
    {
        float usual = Moments.Usual;
        for (float wait = 0; wait < LaterHorizon;)
        {
            for (float step = 0; step < LaterStep; step += SwingForecast.Step)
            {
                wait += SwingForecast.Step;
                if (forecast.PullStep(ref pulling))
                    return IsPullReleaseOn(target, pulling, usual, wait) && IsReachLive();
            }

            if (IsPullLetGoOn(target, pulling, wait) && IsReachLive())
                return true;
        }

        return false;
    }

    /// <summary>
    /// The first moment, no sooner than <paramref name="from"/>, of a pull begun <paramref name="since"/> seconds from now
    /// at which releases a little sooner and later all fly on; or the arrival, when it lets go by itself onto a way on.
    /// </summary>
    float? FindPullRelease(Target target, SwingForecast.Pulling pulling, float since, float from)
    {
        float clock = since;
        return FirstGoodRun(SwingForecast.Step, from, isJudged =>
        {
            clock += SwingForecast.Step;
            // A pull held to its arrival is told to let go only once the arrival comes sooner than a let-go could be
            // made, so the press after it is counted on no sooner than after a word given then.
            if (forecast.PullStep(ref pulling))
                return forecast.ReleasePull(pulling.At, pulling.Velocity, target, clock, isArrival: true, PressAfterArrival(Math.Min(clock - since, Moments.Soonest)), ReachWindow, FlightHorizon) == SwingForecast.Outcome.On ? Moment.Arrived : Moment.Ended;
            return isJudged && forecast.ReleasePull(pulling.At, pulling.Velocity, target, clock, isArrival: false, LateSeconds - Spread, ReachWindow, FlightHorizon) == SwingForecast.Outcome.On
                ? Moment.On
                : Moment.Off;
        });
    }

    /// <summary>
    /// Whether a let-go of the held swing, asked for <paramref name="since"/> seconds from now, gets on whenever this player
    /// acts on it, and the lantern it comes to swings on in its turn.
    /// </summary>
    /// <param name="isEverySwingJudged">Whether the swing on the next lantern is looked into for the soonest and latest let-go too.</param>
    bool IsLetGoSure(Target lantern, Vector2 at, Vector2 velocity, float since = 0, bool isEverySwingJudged = false)
    {
        var (soonest, usual, latest) = Moments;
        return IsReleaseOn(lantern, at, velocity, soonest, isEverySwingJudged, since)
            && IsReleaseOn(lantern, at, velocity, latest, isEverySwingJudged, since)
            && IsReleaseOn(lantern, at, velocity, usual, isNextSwingJudged: true, since: since);
    }

    /// <summary>Whether a let-go of the held swing, given a word <paramref name="since"/> seconds from now and made this late, gets on.</summary>
    /// <param name="isNextSwingJudged">Whether the swing from the lantern that the flight comes to is looked into too.</param>
    bool IsReleaseOn(Target lantern, Vector2 at, Vector2 velocity, float late, bool isNextSwingJudged = false, float since = 0)
    {
        if (!forecast.Swing(lantern, null, ref at, ref velocity, since, late) || !IsSwungUp(lantern, at, velocity, since + late))
            return false;

        var outcome = forecast.Release(at, velocity, lantern, since + late, TapSoonestAfter(late), ReachWindow, FlightHorizon);
        if (outcome != SwingForecast.Outcome.On)
            return false;

        // The lantern that the flight comes to must swing on in its turn, whenever in its reach the press comes, or the
        // let-go only flies into trouble: the word to press is asked for in the same way.
        nextReach = forecast.Reached;
        if (isNextSwingJudged && forecast.Reached is { } reached && !HasReleaseFromAll(reached))
        {
            isFlightOn = true;
            return false;
        }

        IsBoundForFinish = forecast.IsAtFinish(at) || IsFinishReached(at, velocity);
        return true;
    }

    /// <summary>
    /// Whether a sure let-go, asked for <paramref name="since"/> seconds from now, holds either way: its flight goes on
    /// beyond the next lantern too, and a let-go made as soon or as late as this player may act leaves a swing there with
    /// a let-go wherever in its reach the press comes, as the one made at the usual moment does.
    /// </summary>
    bool IsLetGoSteady(Target lantern, Vector2 at, Vector2 velocity, float since)
    {
        var (reach, isBoundForFinish, wasFlightOn) = (nextReach, IsBoundForFinish, isFlightOn);
        try
        {
            return IsLetGoSure(lantern, at, velocity, since, isEverySwingJudged: true) && (nextReach is not { } next || IsGoingOnBeyond(next));
        }
        finally
        {
            (nextReach, IsBoundForFinish, isFlightOn) = (reach, isBoundForFinish, wasFlightOn);
        }
    }

    /// <summary>
    /// Whether a press at the middle of a flight's reach of a lantern makes a swing whose let-go gets on in its turn, to a
    /// lantern whose swing has a let-go wherever in its reach the press comes, or onto the finish.
    /// </summary>
    bool IsGoingOnBeyond(SwingForecast.Arrival reached)
    {
        var (ring, pose) = (reached.Lantern, reached.Middle);
        if (FindRelease(ring, pose.At, pose.Velocity, pose.In, LateSeconds + Spread) is not { } releaseIn)
            return false;

        var (at, velocity) = (pose.At, pose.Velocity);
        var before = forecast.Suppose(ring, pose.In);
        try
        {
            if (!forecast.Swing(ring, forecast.RopeFrom(pose.At, ring, pose.In), ref at, ref velocity, pose.In, releaseIn)
                || forecast.Release(at, velocity, ring, pose.In + releaseIn, LateSeconds - Spread, ReachWindow, FlightHorizon) != SwingForecast.Outcome.On)
                return false;
        }
        finally
        {
            forecast.Unsuppose(before);
        }

        return forecast.Reached is not { } next || HasReleaseFromAll(next);
    }

    /// <summary>
    /// How soon from now, within the horizon and short of the longest hold, the held swing comes to a let-go that gets on
    /// whenever this player acts and holds either way; null where it comes to none.
    /// </summary>
    float? LaterSteadyLetGo(Target lantern, Vector2 at, Vector2 velocity)
    {
        float latest = Moments.Latest;
        var (isBoundForFinish, wasFlightOn) = (IsBoundForFinish, isFlightOn);
        try
        {
            float horizon = Math.Min(LaterHorizon, LongestHold - heldFor - latest);
            for (float wait = LaterStep; wait <= horizon; wait += LaterStep)
            {
                if (!forecast.Swing(lantern, null, ref at, ref velocity, wait - LaterStep, LaterStep))
                    return null;
                if (IsLetGoSteady(lantern, at, velocity, since: wait))
                    return wait;
            }

            return null;
        }
        finally
        {
            (IsBoundForFinish, isFlightOn) = (isBoundForFinish, wasFlightOn);
        }
    }

    /// <summary>
    /// How soon after a let-go, <paramref name="late"/> seconds from now, the press after it can come: its word follows
    /// the let-go's, and once that has been up long enough to be read it may come before the finger lifts; for a player
    /// who does not tap, only once it has.
    /// </summary>
    float TapSoonestAfter(float late) =>
        Math.Max(LateSeconds - Spread - (Pace.IsTapping ? Math.Max(late - ShortestHold, 0) : 0), SwingForecast.Step);

    bool IsFinishReached(Vector2 at, Vector2 velocity) => forecast.ReachesFinish(at, velocity + forecast.Kick, FlightHorizon);

    /// <summary>
    /// The first moment, no sooner than <paramref name="from"/>, of a swing from <paramref name="lantern"/> begun here
    /// <paramref name="since"/> seconds from now at which releases a little sooner and later all get on; null when there
    /// is none within the horizon.
    /// </summary>
    float? FindRelease(Target lantern, Vector2 at, Vector2 velocity, float since, float from, bool isHeld = false)
    {
        float? length = isHeld ? null : forecast.RopeFrom(at, lantern, since);
        float clock = since;

        // A lantern that waits for a grab sets off once the press takes it.
        var before = isHeld ? default : forecast.Suppose(lantern, since);
        try
        {
            return FirstGoodRun(ScanStep, from, isJudged =>
            {
                if (!forecast.Swing(lantern, length, ref at, ref velocity, clock, ScanStep))
                    return Moment.Ended;
                clock += ScanStep;
                return isJudged && IsSwungUp(lantern, at, velocity, clock) && forecast.Release(at, velocity, lantern, clock, LateSeconds - Spread, ReachWindow, FlightHorizon) == SwingForecast.Outcome.On
                    ? Moment.On
                    : Moment.Off;
            });
        }
        finally
        {
            if (!isHeld)
                forecast.Unsuppose(before);
        }
    }

    /// <summary>
    /// Whether a swing here has come up past its lantern, going on: a let-go sooner, on the way down or just past the
    /// bottom, is what the review calls too early, and is not asked for.
    /// </summary>
    bool IsSwungUp(Target lantern, Vector2 at, Vector2 velocity, float since) =>
        velocity.X > 0 && SwingReview.Judge(at - forecast.PlaceOf(lantern, since), velocity) != SwingFault.TooEarly;

    /// <summary>What a moment of a scan for a release came to.</summary>
    enum Moment
    {
        /// <summary>A release here does not get on, or is not looked at.</summary>
        Off,

        /// <summary>A release here gets on.</summary>
        On,

        /// <summary>The scan can go no farther: the swing fell out, or the pull arrived onto nothing.</summary>
        Ended,

        /// <summary>The pull arrived here and lets go by itself onto a way on.</summary>
        Arrived,
    }

    /// <summary>
    /// Steps a scan <paramref name="step"/> seconds at a time, up to the horizon, and gives the middle of its first run of
    /// moments, no sooner than <paramref name="from"/> and at least <see cref="ShortestRun"/> long, at which a release
    /// gets on; or the moment of an arrival that lets go by itself onto a way on. <paramref name="next"/> steps the scan
    /// on and says what that moment came to, judging it only when asked to.
    /// </summary>
    static float? FirstGoodRun(float step, float from, Func<bool, Moment> next)
    {
        float runStart = float.NaN;
        for (float t = 0; t < SwingHorizon;)
        {
            t += step;
            bool isJudged = t >= from - Spread;
            switch (next(isJudged))
            {
                case Moment.Ended:
                    return null;
                case Moment.Arrived:
                    return t;
                case Moment.On:
                    if (float.IsNaN(runStart))
                        runStart = t;
                    if (t - runStart >= ShortestRun)
                        return runStart + ShortestRun / 2;
                    break;
                default:
                    runStart = float.NaN;
                    break;
            }
        }

        return null;
    }
}
