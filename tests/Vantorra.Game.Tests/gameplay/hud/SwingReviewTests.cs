using static Vantorra.Game.Tests.Playing;

namespace Vantorra.Game.Tests;

public class SwingReviewTests
{
    const int FirstUncoachedStage = 4;

    static SwingReview Review => Scene.Find<SwingReview>()!;

    static Vector2 SecondLantern => Scene.FindAll<Target>().Select(target => target.Transform.Position).OrderBy(at => at.X).ElementAt(1);

    static void ThrowBy(Vector2 lantern, Vector2 offset, Vector2 velocity)
    {
        Throw(lantern + offset, velocity);
        CameraRig.Instance.CutToTargets();
    }

    /// <summary>Throws the character by the second lantern, takes it, and lets go after a few frames.</summary>
    static void SwingFromSecondLantern(GameDriver game, Vector2 offset, Vector2 velocity, int frames)
    {
        ThrowBy(SecondLantern, offset, velocity);
        game.Press();
        game.Frames(frames);
        game.Release();
    }

    [Theory]
    [InlineData(-0.5f, -2.5f, 4, 1, SwingFault.TooEarly)]
    [InlineData(0.1f, -2.5f, 5, 0.5f, SwingFault.TooEarly)]
    [InlineData(0.5f, -2.5f, 5, 1, SwingFault.TooEarly)]
    [InlineData(1.2f, -2.2f, 4, 3, null)]
    [InlineData(2.4f, -0.3f, 1, 4, SwingFault.TooLate)]
    [InlineData(1.5f, -1.5f, 2, -1, SwingFault.TooLate)]
    [InlineData(0.8f, -2.5f, -3, 1, SwingFault.Backwards)]
    public void AReleaseIsJudgedByWhereItLeavesTheSwing(float pastX, float belowY, float speedX, float speedY, SwingFault? fault) =>
        Assert.Equal(fault, SwingReview.Judge(new(pastX, belowY), new(speedX, speedY)));

    /// <summary>A fall starts the coaching: a live word to act on, and under it what went wrong, until the next lantern.</summary>
    [Fact]
    public void AFallAfterAnEarlyReleaseIsCoachedWithWhatWentWrong()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        SwingFromSecondLantern(game, new(-1.5f, -2), new(3, -1), frames: 5);
        Assert.Null(Review.Shown);

        Player.Respawn();
        game.Frames();
        Assert.Equal(SwingFault.TooEarly, Review.Shown);
        Assert.Equal(SwingReview.Lesson(SwingFault.TooEarly), Review.advice.Text);
        Assert.Contains(Review.title.Text, new[] { SwingReview.WaitTitle, SwingReview.HoldNowTitle });

        game.Wait(3);
        Assert.Equal(SwingFault.TooEarly, Review.Shown);
        game.Press();
        game.Wait(0.3f);
        Assert.Equal(SwingFault.NoWay, Review.Shown);

        // The word to hold stays on the rope that its press took, until the next word that asks for something.
        Assert.Contains(Review.title.Text, new[] { SwingReview.HoldNowTitle, SwingReview.HangOnTitle, SwingReview.DropTitle, SwingReview.LetGoNowTitle });
    }

    /// <summary>
    /// A finger kept down through a fall and the character's appearing has to lift before a press takes a lantern. The
    /// word to lift stays until it does, rather than giving way within half a second to "Hold now!" for a tap, which a
    /// player still holding reads as "keep holding"; once the finger is up, the press is asked for.
    /// </summary>
    [Fact]
    public void AFingerDownSinceTheCharacterAppearedIsAskedToLiftUntilItDoes()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        SwingFromSecondLantern(game, new(-1.5f, -2), new(3, -1), frames: 5);
        Player.Respawn();
        game.Frames();
        ThrowBy(SecondLantern, new(-1.5f, -2), new(3, -1));
        game.Press();
        game.Frames(5);
        Player.Respawn();
        game.Wait(1.5f);

        var titles = new List<string>();
        for (int frame = 0; frame < 180; frame++)
        {
            game.Frames();
            titles.Add(Review.title.Text);
        }

        Assert.All(titles, title => Assert.Equal(SwingReview.LetGoNowTitle, title));
        Assert.Equal(SwingReview.LiftAdvice, Review.advice.Text);
        game.Release();
        bool isPressAsked = false;
        for (int frame = 0; frame < 360 && !isPressAsked; frame++)
        {
            game.Frames();
            isPressAsked = Review.title.Text == SwingReview.HoldNowTitle;
        }

        Assert.True(isPressAsked, Review.title.Text);
    }

    /// <summary>
    /// A coach that has learnt the player to be very late finds no press on the bounce at a grapple stage's start worth
    /// asking for; it does not wait on that for good, with nothing to learn from, but takes the player to be quicker while
    /// he makes no way, and asks.
    /// </summary>
    [Fact]
    public void AWaitWithNoWayMadeTakesThePlayerToBeQuicker()
    {
        using var game = Level(GameModeType.MechanicalGrapple, 8);
        (PlayerPace.Current.LateSeconds, PlayerPace.Current.IsTapping) = (1.1f, false);
        bool isPressAsked = false;
        for (int frame = 0; frame < 60 * 20 && !isPressAsked; frame++)
        {
            game.Frames();
            isPressAsked = Review.title.Text == SwingReview.HoldNowTitle;
        }

        Assert.True(isPressAsked, $"still \"{Review.title.Text}\" after 20 s, the player taken to be {PlayerPace.Current.LateSeconds:F2} s late");
    }

    /// <summary>
    /// A tap on the pause button is no press for the rope, and the words do not take it for one: they neither ask the
    /// finger on the button to let go nor learn from the tap how late this player acts, and after the pause they still
    /// ask for the press that was due.
    /// </summary>
    [Fact]
    public void ATapOnThePauseButtonIsNoPressForTheWords()
    {
        using var game = Level(GameModeType.Normal);
        var pause = Sight.Buttons().Single(button => button.Name == "Pause");
        game.WaitUntil(() => WordsPilot.Asks(WordsPilot.Titles()) == true && pause.Control.TakesPressFrom(Time.RealTime), "the word to hold");
        game.Wait(1);
        float late = PlayerPace.Current.LateSeconds;

        game.Press(pause.Point);
        for (int frame = 0; frame < 10; frame++)
        {
            game.Frames();
            Assert.NotEqual(false, WordsPilot.Asks(WordsPilot.Titles()));
        }

        game.Release();
        game.Frames(3);
        Assert.Equal(0, Time.Scale);
        game.Tap("Resume");
        game.WaitUntil(() => WordsPilot.Asks(WordsPilot.Titles()) == true, "the word to hold again", timeoutSeconds: 3);
        Assert.Equal(late, PlayerPace.Current.LateSeconds);
    }

    /// <summary>
    /// The line under "Hold now!" promises a let-go only where the swing that the press makes has one. On Challenge 20 a
    /// quarter of a second late, falls were caught on lanterns from which only "Drop off" followed, under "Then let go as
    /// you swing up"; such a catch says only that it stops the fall.
    /// </summary>
    [Fact]
    public void ACatchOnASwingWithNoLetGoPromisesNone()
    {
        using var game = new GameDriver(new LaunchOptions { Seed = 20 });
        game.EnterLevel(GameModeType.Challenge, 20);
        game.WaitForPlayer();
        var pilot = new WordsPilot(0.25);
        HashSet<string> lines = [];
        double start = game.App.Clock.Seconds;
        while (PlayerController.player is { deathCount: 0, HasFinished: false } && game.App.Clock.Seconds - start < 30)
        {
            game.Hold(pilot.Holds(game.App.Clock.Seconds));
            if (Review is { Shown: not null } review && review.title.Text == SwingReview.HoldNowTitle)
                lines.Add(review.advice.Text);
        }

        Assert.Contains(SwingReview.CatchAdvice, lines);
    }

    /// <summary>
    /// Where a flight comes in reach of the next lantern soon after the let-go, "Hold now!" takes the place of "Let go now!"
    /// once that has been up long enough to be read, and the finger lifts and presses again as one taps. A player who acts
    /// only on a word still up when the finger follows never lifts for it: such a player, seen keeping the finger down
    /// through a word to tap, is asked for the lift and the press one at a time, and wins stage 4 read 0.6 s late. On the
    /// grapple's stage 28, after a pull that arrived before his lift, such a player lifted only for the "Let go now!" that
    /// followed the word to tap, or fell with the finger still down, and was still taken to tap: six falls at one spot,
    /// as a tester in the real window had them. A lift that comes only after the word to tap has gone, or a fall before
    /// any, shows that he does not tap; a lift sooner than anyone acts on the word just given answers the one before it,
    /// and is not learnt from; and the press after a let-go, for one who does not tap, is counted on only once he has lifted.
    /// </summary>
    [Theory]
    [InlineData(GameModeType.Normal, FirstUncoachedStage, 0.6)]
    [InlineData(GameModeType.MechanicalGrapple, 28, 0.54)]
    public void APlayerWhoActsOnlyOnAWordStillUpIsAskedForNoTapOnceSeenNotToTap(GameModeType mode, int number, double lateSeconds)
    {
        var flight = LevelTrial.ByWords(new LevelCase(mode, number, IsEndless: false), new LaunchOptions(), lateSeconds, isActingOnlyOnShown: true);

        Assert.True(flight.Finished, $"most at x {flight.MostSeenAt} after {flight.Falls} falls");
    }

    [Fact]
    public void AFallAfterAGoodReleaseAsksForAnotherPress()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        SwingFromSecondLantern(game, new(1.2f, -2.2f), new(4, 3), frames: 1);

        Player.Respawn();
        game.Frames();
        Assert.Equal(SwingFault.NoCatch, Review.Shown);
    }

    /// <summary>Once the flight has come down on a mushroom, a fall after it is no longer the release's fault.</summary>
    [Fact]
    public void AFallAfterComingDownOnAMushroomAsksForAnotherPressInsteadOfJudgingTheRelease()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        SwingFromSecondLantern(game, new(-1.5f, -2), new(3, -1), frames: 5);

        var cap = Scene.FindAll<BumperAnimationController>().Select(bumper => bumper.Transform.Position).MinBy(at => Math.Abs(at.X - Player.Transform.Position.X));
        Throw(cap + new Vector2(0, 1), new(0, -4));
        game.Frames(20);
        Player.Respawn();
        game.Frames();
        Assert.Equal(SwingFault.NoCatch, Review.Shown);
    }

    /// <summary>The coaching never hides the character: down at the foot of the view, it rises above him at full strength.</summary>
    [Fact]
    public void TheCoachingStaysLegibleOverTheCharacterWithoutHidingIt()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        SwingFromSecondLantern(game, new(-1.5f, -2), new(3, -1), frames: 5);
        Player.Respawn();
        game.Wait(1);
        Assert.Equal(1, Review.title.Color.A, 0.01f);

        var view = CameraRig.Instance.Camera.View;
        Throw(new(view.Center.X, view.Y + 0.5f), Vector2.Zero);
        game.Frames(10);
        Assert.NotNull(Review.Shown);
        var camera = CameraRig.Instance.Camera;
        var at = Player.Transform.Position;
        var drawn = Rect.Between(camera.WorldToScreenPoint(at - new Vector2(0.5f)), camera.WorldToScreenPoint(at + new Vector2(0.5f)));
        Assert.False(drawn.Overlaps(Review.pill.RectTransform.WorldRect), "the pill lies over the character");
        Assert.True(Review.title.Color.A > 0.9f, $"the title shows at {Review.title.Color.A:0.00}");
    }

    /// <summary>
    /// A rope that hangs still under its lantern gets nowhere: the coaching's word is up within three seconds, and it
    /// soon says to drop off, not to let go as if the swing carried on, and says what comes after.
    /// </summary>
    [Fact]
    public void ARopeTakenRightUnderItsLanternIsToldToDropOff()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        ThrowBy(SecondLantern, new(0.1f, -2.5f), Vector2.Zero);
        game.Press();
        game.Wait(1.2f);
        Assert.Null(Review.Shown);

        // The coaching's first word, to hold on, stays a moment before the drop takes its place.
        game.Wait(2.2f);
        Assert.Equal(SwingFault.NoWay, Review.Shown);
        Assert.Equal(SwingReview.DropTitle, Review.title.Text);
        Assert.Contains(Review.advice.Text, new[] { SwingReview.DropCaughtAdvice, SwingReview.DropFallAdvice });
    }

    /// <summary>A player who drops off when asked, and falls, did what the words said: the next try lays no fault at his door.</summary>
    [Fact]
    public void AFallAfterADropThatWasAskedForIsNotTakenForThePlayersFault()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        ThrowBy(SecondLantern, new(0.1f, -2.5f), Vector2.Zero);
        game.Press();
        game.WaitUntil(() => Review.title.Text == SwingReview.DropTitle, "the word to drop off");
        game.Release();
        game.Frames(2);

        Player.Respawn();
        game.Frames();
        Assert.Equal(SwingFault.NoWay, Review.Shown);
    }

    [Fact]
    public void ARopeTakenOnTheLanternBehindIsToldAtOnce()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        TakeBackAfterLettingGo(game);

        Assert.Equal(SwingFault.RingBehind, Review.Shown);
        Assert.Equal(SwingReview.Lesson(SwingFault.RingBehind), Review.advice.Text);
        Assert.Equal(0, Player.deathCount);
    }

    /// <summary>A lantern taken just after passing under it, on the way from another, is a good short swing.</summary>
    [Fact]
    public void ARopeTakenOnALanternJustPassedUnderIsNotFaulted()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        ThrowBy(SecondLantern, new(0.4f, -1.5f), new(6, -0.3f));
        game.Press();
        game.Frames(2);

        Assert.Null(Review.Shown);
    }

    /// <summary>Hangs on the second lantern, lets go too soon, and takes it again from just past it.</summary>
    static void TakeBackAfterLettingGo(GameDriver game)
    {
        SwingFromSecondLantern(game, new(-0.5f, -2), new(3, 0), frames: 3);
        game.Frames(2);
        ThrowBy(SecondLantern, new(1, -2), new(3, 1));
        game.Press();
        game.Frames(2);
    }

    /// <summary>
    /// A mushroom just short of a lantern kicks the character straight back up: left alone it bounces there for ever. The
    /// coaching's word is up within three seconds, in a mode that judges no swings too, and stays while the character
    /// makes no way, through a press that the player makes anyway and its let-go.
    /// </summary>
    [Fact]
    public void ACharacterThatMakesNoWayIsCoachedWithinThreeSecondsAndStays()
    {
        using var game = Pattern(new()
        {
            Start = new(),
            Targets = [new(4.5f, 3), new(9, 3)],
            Bumpers = [new() { At = new(3.5f, -3.6f), Kick = new(0, 9) }],
            Finish = new() { At = new(20, -3), Land = true },
        }, GameModeType.Challenge);
        Throw(new(3.5f, -2), Vector2.Zero);
        CameraRig.Instance.CutToTargets();

        game.Wait(SwingReview.NoWaySeconds - 0.5f);
        Assert.Null(Review.Shown);
        game.Wait(0.9f);
        Assert.Equal(SwingFault.NoWay, Review.Shown);
        Assert.True(Review.title.Color.A >= 0.5f);

        game.Wait(6);
        Assert.Equal(SwingFault.NoWay, Review.Shown);
        game.Press();
        game.Wait(0.3f);
        Assert.Contains(Review.title.Text, new[] { SwingReview.HangOnTitle, SwingReview.DropTitle });
        game.Release();
        game.Wait(0.5f);
        Assert.Equal(SwingFault.NoWay, Review.Shown);
    }

    /// <summary>
    /// A flight that comes down on the landing pad by itself is told so while it waits, not to hold for a lantern, with the
    /// grapple too (past its first stage, which the hint teaches).
    /// </summary>
    [Theory]
    [InlineData(GameModeType.Challenge, 1)]
    [InlineData(GameModeType.MechanicalGrapple, 2)]
    public void AFlightOntoThePadWaitsForNoLantern(GameModeType mode, int level)
    {
        using var game = Pattern(new()
        {
            Start = new(),
            Targets = [new(4.5f, 3)],
            Bumpers = [new() { At = new(3.5f, -3.6f), Kick = new(0, 9) }],
            Finish = new() { At = new(12, -3), Land = true },
        }, mode, level);
        Throw(new(3.5f, -2), Vector2.Zero);
        CameraRig.Instance.CutToTargets();
        game.Wait(SwingReview.NoWaySeconds + 0.5f);
        Assert.Equal(SwingFault.NoWay, Review.Shown);

        Throw(new(8, 0), new(4, 3));
        game.Wait(0.3f);
        Assert.Equal((SwingReview.WaitTitle, SwingReview.LetGoToFinishAdvice), (Review.title.Text, Review.advice.Text));
        game.Wait(2);
        Assert.True(Player.HasFinished);
    }

    /// <summary>
    /// Mushrooms under a reach throw the character back and forth between them, behind the lantern ahead. A player who
    /// only does what the words say, quick or slow to act, swings on out of there, and the coaching has learnt how late
    /// that player acts, and still knows it on the next stage.
    /// </summary>
    [Theory]
    [InlineData(0.25)]
    [InlineData(0.5)]
    [InlineData(0.75)]
    public void ThePlayerWhoDoesWhatTheWordsSayGetsGoingAgain(double lateSeconds)
    {
        using var game = Pattern(new()
        {
            Start = new(),
            Targets = [new(2.8f, 3), new(7.9f, 3), new(12.5f, 3)],
            Bumpers =
            [
                new() { At = new(4.5f, -3.7f), Width = 1.8f, Kick = new(1.5f, 9) },
                new() { At = new(6.6f, -3.7f), Width = 2, Kick = new(1.5f, 9) },
                new() { At = new(8.3f, -3.7f), Width = 1.4f, Kick = new(-2.6f, 10) },
            ],
            Finish = new() { At = new(24, -3), Land = true },
        }, GameModeType.Challenge);
        Throw(new(6.4f, -2), Vector2.Zero);
        CameraRig.Instance.CutToTargets();
        var pilot = new WordsPilot(lateSeconds);
        bool HasLeft() => Player.Transform.Position.X > 10 || Player.deathCount > 0;
        double start = game.App.Clock.Seconds;
        while (!HasLeft() && game.App.Clock.Seconds - start < 30)
            game.Hold(pilot.Holds(game.App.Clock.Seconds));
        Assert.True(HasLeft(), $"still at {Player.Transform.Position}");
        Assert.Equal(0, Player.deathCount);
        Assert.InRange(pilot.Presses, 1, 5);
        Assert.InRange(Review.LateSeconds, lateSeconds - 0.15, lateSeconds + 0.15);

        game.EnterLevel(GameModeType.Normal, FirstUncoachedStage + 1);
        game.WaitForPlayer();
        Assert.InRange(Review.LateSeconds, lateSeconds - 0.15, lateSeconds + 0.15);
    }

    /// <summary>
    /// A word to wait or to hold on that comes between two words asking for something is up long enough to be read, or
    /// not at all: the word just answered stays up in its place, and so does the line under it, until the rope changes.
    /// </summary>
    [Fact]
    public void NoQuietWordFlashesUpBetweenTwoThatAskForSomething()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        var pilot = new WordsPilot(0.5);
        List<(string Title, string Line, Target? Rope, double At)> shown = [];
        double start = game.App.Clock.Seconds;
        while (!Player.HasFinished && game.App.Clock.Seconds - start < 40)
        {
            game.Hold(pilot.Holds(game.App.Clock.Seconds));
            if (Review.Shown != null && (shown.Count == 0 || shown[^1].Title != Review.title.Text || shown[^1].Line != Review.advice.Text))
                shown.Add((Review.title.Text, Review.advice.Text, Player.ZoreController.hookedTarget, game.App.Clock.Seconds));
        }

        Assert.True(Player.HasFinished);
        Assert.True(shown.Count > 4, $"only {shown.Count} words");
        for (int i = 1; i + 1 < shown.Count; i++)
        {
            bool isQuiet = shown[i].Title is SwingReview.WaitTitle or SwingReview.HangOnTitle;
            // A line may change as the rope is taken: the press it follows is the player's doing.
            bool isLineOnly = shown[i].Title == shown[i - 1].Title && shown[i].Rope == shown[i - 1].Rope;
            if (isQuiet || isLineOnly)
                Assert.True(shown[i + 1].At - shown[i].At >= 0.2, $"{shown[i].Title} / {shown[i].Line} flashed up between {shown[i - 1].Title} / {shown[i - 1].Line} and {shown[i + 1].Title} / {shown[i + 1].Line}");
        }
    }

    /// <summary>
    /// A drop that says to try again from the start is one that no press will catch: on stage 24, a slow player's drops
    /// there fell onto a lantern that the word to press then caught him on, once he was under way.
    /// </summary>
    [Fact]
    public void ADropToldToTryAgainFromTheStartEndsInAFall()
    {
        using var game = Level(GameModeType.Normal, 24);
        var pilot = new WordsPilot(0.75);
        List<double> told = [], falls = [];
        string line = "";
        double start = game.App.Clock.Seconds;
        while (!Player.HasFinished && game.App.Clock.Seconds - start < 60)
        {
            game.Hold(pilot.Holds(game.App.Clock.Seconds));
            double now = game.App.Clock.Seconds;
            string shown = Review.Shown != null && Review.title.Text == SwingReview.DropTitle ? Review.advice.Text : "";
            if (shown == SwingReview.DropFallAdvice && line != shown)
                told.Add(now);
            line = shown;
            if (Player.deathCount > falls.Count)
                falls.Add(now);
        }

        foreach (double at in told)
            Assert.True(falls.Exists(fall => fall > at && fall - at < 4), $"no fall followed the drop told to try again at {at - start:0.0} s");
    }

    /// <summary>
    /// Stage 68 starts under a lantern high above a deep gap: the swing's downward half carries the character fast
    /// towards the next, but a let-go there is what the review calls too early, and it falls short. The coaching asks for
    /// no let-go that it would itself fault.
    /// </summary>
    [Fact]
    public void TheCoachingAsksForNoLetGoThatItWouldCallTooEarly()
    {
        using var game = Level(GameModeType.Normal, 68);
        var pilot = new WordsPilot(0.25);
        List<SwingFault?> asked = [];
        GameManager.Instance.eventsManager.OnPlayerUnGrab.Register(target =>
        {
            if (Review.Cue == HintCue.LetGo)
                asked.Add(SwingReview.Judge(Player.Transform.Position - target.Transform.Position, Player.Body.Velocity));
        });
        double start = game.App.Clock.Seconds;
        while (asked.Count < 2 && Player.deathCount == 0 && game.App.Clock.Seconds - start < 15)
            game.Hold(pilot.Holds(game.App.Clock.Seconds));

        Assert.NotEmpty(asked);
        Assert.DoesNotContain(SwingFault.TooEarly, asked);
    }

    /// <summary>
    /// On the grapple's first stage, pulls on short ropes arrive and let go by themselves before a player half a second
    /// late has lifted: the press after such an arrival cannot come at once, and the words count on none that does.
    /// </summary>
    [Fact]
    public void AGrapplePlayerHalfASecondLateIsNotLetGoIntoAFall()
    {
        using var game = Level(GameModeType.MechanicalGrapple);
        var flight = game.FlyByWords(0.5, 40, () => Assert.Fail("the try ended"));

        Assert.True(flight.Finished, $"most at x {flight.MostSeenAt} after {flight.Falls} falls");
        Assert.InRange(flight.Falls, 0, 1);
    }

    /// <summary>
    /// A player who acts on each word almost as it comes is learnt from like any other, however quick: taking every
    /// answer sooner than a person reads for one to an earlier word left the coach timing its words for a player half a
    /// second late, and stage 1 read a twentieth of a second late took 42 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05)]
    [InlineData(3, 0.1)]
    public void APlayerWhoActsAtOnceIsCoachedAtHisOwnPace(int stage, double lateSeconds)
    {
        var flight = LevelTrial.ByWords(new LevelCase(GameModeType.Normal, stage, IsEndless: false), new LaunchOptions(), lateSeconds);

        Assert.True(flight.Finished, $"most at x {flight.MostSeenAt} after {flight.Falls} falls");
        Assert.InRange(flight.Seconds, 0, 20);
    }

    /// <summary>
    /// On the grapple's seventh stage a pull that arrives by itself is held through, and the press after the arrival can
    /// come only once the word to lift for it has been read: a "Hold now!" that counted on a sooner press was followed,
    /// at the arrival, by "Drop off" and a fall, again and again.
    /// </summary>
    [Fact]
    public void AGrapplePullHeldToItsArrivalIsAskedForOnlyWhereThePressAfterItComesInTime()
    {
        var flight = LevelTrial.ByWords(new LevelCase(GameModeType.MechanicalGrapple, 7, IsEndless: false), new LaunchOptions(), 0.4);

        Assert.True(flight.Finished, $"most at x {flight.MostSeenAt} after {flight.Falls} falls");
        Assert.InRange(flight.Falls, 0, 1);
    }

    /// <summary>
    /// The landing pad finishes a stage only for a character that comes down on top of it: one that meets its side
    /// bounces off into the gap, and a forecast that took the touch for the finish let him fall with no word.
    /// </summary>
    [Fact]
    public void OnlyTheTopOfThePadIsForeseenAsTheFinish()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        var top = Scene.Find<FinishScript>()!.Transform.Position;
        var forecast = new SwingForecast();
        forecast.Survey(Player.ZoreController);

        Assert.True(forecast.IsAtFinish(top + new Vector2(0, PlayerTemplates.Radius)));
        var (beside, towards) = (top + new Vector2(-1.6f, -0.4f), new Vector2(4, 0));
        Assert.False(forecast.IsAtFinish(beside + new Vector2(0.1f, 0)));
        Assert.True(forecast.Fly(ref beside, ref towards, 0.2f), "a bump on the side of the pad was taken for the finish");
        var (above, down) = (top + new Vector2(0, 1), new Vector2(0, -2));
        Assert.False(forecast.Fly(ref above, ref down, 0.6f), "coming down on the pad was not taken for the finish");
        var (corner, falling) = (top + new Vector2(-1.7f, 1), new Vector2(0, -6));
        Assert.True(forecast.Fly(ref corner, ref falling, 0.3f), "a fall past the pad's corner was taken for the finish");
    }

    /// <summary>
    /// The line over the pad finishes a stage for a character that enters it, not for one that passes under the pad, and
    /// the camera's right border, once the camera has come to the level's end, takes out a character off the rope: the
    /// forecast that took any flight past the line for the finish told "Fly on to the landing pad" to flights that went
    /// under it and on out of play.
    /// </summary>
    [Fact]
    public void OnlyTheLineItselfIsForeseenAsTheFinishAndTheFarBorderAsOut()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        var top = Scene.Find<FinishScript>()!.Transform.Position;
        var line = Scene.Find(PlayerCollisionController.ForceFinishName)!.Transform.Position;
        var forecast = new SwingForecast();
        forecast.Survey(Player.ZoreController);

        Assert.True(forecast.IsAtFinish(new Vector2(line.X, top.Y + 2)));
        Assert.False(forecast.IsAtFinish(new Vector2(line.X, top.Y - 1.5f)), "a flight under the pad was taken for the finish");
        Assert.False(forecast.IsAtFinish(new Vector2(line.X + 1.5f, top.Y + 0.5f)), "a flight past the line was taken for the finish");
        Assert.False(forecast.IsOutAt(top + new Vector2(0, 2)));
        Assert.True(forecast.IsOutAt(top + new Vector2(2 * CameraManager._cameraSize.X, 2)), "beyond the far border was taken for in play");
    }

    /// <summary>Levels that a player who does what the words say, this late, once could not win.</summary>
    [Theory]
    // The grapple holds nothing up: on its eighth stage a fall under a target was met with "Hold now!", a pull that got
    // nowhere, "Drop off" and the fall, again and again. A catch with the grapple is asked for only where its pull has a
    // let-go that flies on.
    [InlineData(GameModeType.MechanicalGrapple, 8, 0.75)]
    // A swing that no let-go gets on from is held to the moment at which a drop comes to the most: on Challenge 9's low
    // lantern over a gap a drop asked for at once was caught again a little lower each time, and then fell.
    [InlineData(GameModeType.Challenge, 9, 0.5)]
    // A fall is caught at a moment whose swing has a let-go, where the fall leaves one: over Challenge 8's bumpers the
    // catch asked for at once took the low lantern above them on a swing too shallow to let go of, whose drop the next
    // bounce brought back to the same catch, for the whole of the try.
    [InlineData(GameModeType.Challenge, 8, 0.25)]
    // A let-go onto a lantern whose own let-go flies only into trouble waits for a later one of the same swing that goes
    // on beyond it too: on Challenge 1 the first let-go that got on led, a lantern later, to swings with no sure let-go
    // and on to a fall, where one a tenth of a second later goes on.
    [InlineData(GameModeType.Challenge, 1, 0.75)]
    // A flight that meets a wall on its way down into a gap is still falling, and the word to press asks for the catch
    // over it: on Challenge 6 a let-go that came short slid down a wall with "Wait" up to the fall.
    [InlineData(GameModeType.Challenge, 6, 0.75)]
    // A let-go that is sure only for the usual moment waits for one that holds either way: on Normal 29 the one asked for
    // at once led, by the tap after it, to a swing whose let-go reached only a lantern with none, and on to a fall, five
    // times over.
    [InlineData(GameModeType.Normal, 29, 0.75)]
    // A flight that comes down on the finish by itself is left to land: on the fourth race "Wait" over "Fly on to the
    // landing pad" gave way to "Hold now!" for the lantern beyond the pad, whose swing had no way back, and a fall.
    [InlineData(GameModeType.Race, 4, 0.25)]
    // A grapple's pull that meets a wall on its way is foreseen stopped by it: on grapple 13 "Let go now!" for a pull
    // from the pit before the first wall, foreseen flying over it, slid him back into the pit, where he bounced for the
    // rest of the try with "Wait" up.
    [InlineData(GameModeType.MechanicalGrapple, 13, 0.25)]
    // A catch on the lantern just dropped off, whose swing has no let-go either, is not asked for once it has only led
    // to the same drop three times in a row: on Challenge 13 "Hold now!" and "Drop off" took turns on one lantern for
    // the rest of the try.
    [InlineData(GameModeType.Challenge, 13, 0.25)]
    // A let-go of the grapple's pull waits, where the pull allows, for one whose flight comes to a target where a press
    // pulls on to a let-go of its own: on grapple 29 half a second late "Let go now!" came at once on the pulls over the
    // first walls, and their flights, with no press worth making on the way, fell under "Wait" eleven times.
    [InlineData(GameModeType.MechanicalGrapple, 29, 0.5)]
    // A player who has waited a while, with nothing asked for and no way made, is asked for a press that is worth making
    // at his usual moment, though not a little sooner or later: on grapple 27 a quarter of a second late he bounced on
    // the mushroom between a target behind him and a wall for the rest of the try with "Wait" up, where a press at the
    // foot of each bounce pulls him over the wall.
    [InlineData(GameModeType.MechanicalGrapple, 27, 0.25)]
    public void ALevelOnceLostByTheWordsIsWon(GameModeType mode, int number, double lateSeconds)
    {
        var flight = LevelTrial.ByWords(new LevelCase(mode, number, IsEndless: false), new LaunchOptions(), lateSeconds);

        Assert.True(flight.Finished, $"most at x {flight.MostSeenAt} after {flight.Falls} falls");
    }

    /// <summary>
    /// The grapple's rope eases its speed up and gives a little as it turns the character: a pull fired across the
    /// character's own way is foreseen as it comes, to within a few centimetres and a few tenths of a metre a second; one
    /// fired over a wall that the character meets on the way, which stops it short and lets it slide up, to within a
    /// fifth of a metre.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.05f)]
    [InlineData(13, true, 0.2f)]
    public void AGrapplePullIsForeseenAsTheRopeDrivesIt(int level, bool isIntoWall, float near)
    {
        using var game = Level(GameModeType.MechanicalGrapple, level);
        if (isIntoWall)
        {
            // Beside the level's first wall, low in the pit before it, falling back from it, with the lantern beyond it up high.
            var wall = Scene.FindAll<Collider>().Where(collider => collider.SceneObject.Name == "Wall").MinBy(collider => collider.Transform.Position.X)!;
            Throw(new(wall.Transform.Position.X - 1, wall.Transform.Position.Y), new(-3.5f, -6.5f));
            CameraRig.Instance.CutToTargets();
        }
        else
        {
            ThrowBy(SecondLantern, new(-3, -3.5f), new(6, 1));
        }
        game.Frames();
        game.Press();
        var rope = (PlayerZoreControllerGrappleMode)Player.ZoreController;
        Assert.True(rope.hookedTarget.IsAlive());

        var forecast = new SwingForecast();
        forecast.Survey(rope);
        var pulling = new SwingForecast.Pulling(rope.Aim, rope.Body.Position, rope.Body.Velocity, rope.FirstSpeed, rope.PullSeconds, rope.Easing);
        var from = pulling.At;
        for (int step = 0; step < 20; step++)
            Assert.False(forecast.PullStep(ref pulling), "the pull arrived too soon to be looked at");
        game.Wait(20 * SwingForecast.Step);

        Assert.True(rope.hookedTarget.IsAlive());
        Assert.True(Vector2.Distance(pulling.At, rope.Body.Position) < near, $"foreseen at {pulling.At}, came to {rope.Body.Position}");
        Assert.True(Vector2.Distance(pulling.Velocity, rope.Body.Velocity) < 0.4f, $"foreseen going {pulling.Velocity}, came going {rope.Body.Velocity}");
        if (isIntoWall)
            Assert.True(rope.Body.Position.X - from.X < 0.5f, $"the pull went on through the wall, from {from} to {rope.Body.Position}");
    }

    /// <summary>A player who swings on well without being asked is left to play: the coaching is over.</summary>
    [Fact]
    public void TheCoachingEndsWhenThePlayerSwingsOnUnasked()
    {
        using var game = Level(GameModeType.Normal, FirstUncoachedStage);
        TakeBackAfterLettingGo(game);
        Assert.True(Review.IsCoaching);
        game.Release();

        var flight = game.Fly(PilotStyle.Steady, attempts: 1, until: () => !Review.IsCoaching);
        Assert.False(Review.IsCoaching);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(FirstUncoachedStage)]
    public void AGoodRunIsNeverReviewed(int stage)
    {
        using var game = Level(GameModeType.Normal, stage);
        bool wasShown = false;
        var flight = game.Fly(PilotStyle.Steady, attempts: 1, until: () => (wasShown |= Review.Shown != null) && false);

        Assert.True(flight.Finished);
        Assert.Equal(0, Player.deathCount);
        Assert.False(wasShown);
    }
}
