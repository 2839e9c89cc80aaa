/*
 * Flies the character through whole runs and checks the rope, the finish, falls, moving lanterns
 * and the figure on the home page. Most tests load the small Course through Pattern, put the
 * character where they need it with Throw, act by pointer (Press, Release) or directly on the rope
 * (Grab, UnGrab), and let frames pass before they look. After a Throw far from the start the
 * camera is cut to the character, so that the run goes on from a settled view. Player, Modes and
 * Scene refer to the running game, so references taken before a new level is loaded belong to the
 * old one.
 */
using static Vantorra.Game.Tests.Playing;

namespace Vantorra.Game.Tests;

public class RunTests
{
    /// <summary>
    /// Two lanterns near the start and a finish far off at x = 30, so a test can swing, fall or
    /// stand still without finishing by accident. The lantern at (3, 3) is the one a character at
    /// the start takes.
    /// </summary>
    static readonly PatternData Course = new()
    {
        Start = new(),
        Targets = [new(3, 3), new(8, 3)],
        Finish = new() { At = new(30, -3), Land = true },
    };

    [Theory]
    [InlineData(GameModeType.Normal)]
    [InlineData(GameModeType.MechanicalGrapple)]
    [InlineData(GameModeType.EasterEvent)]
    public void AFirstLevelIsFinishedByPressAndReleaseAndEndsInSlowMotion(GameModeType mode)
    {
        using var game = Level(mode);
        int finishes = 0;
        GameManager.Instance.eventsManager.OnPlayerFinish.Register(_ => finishes++);

        Assert.True(game.Fly(PilotStyle.Steady).Finished);
        // The run is already finished, so this second finish must be ignored; the counter below
        // has to stay at 1.
        Player.ForceFinish();
        // Lands inside the slow motion, with the time scale at 0.05 and the camera zoomed in to 2.
        // Half a second later the scale must be back at 1.
        game.Wait(1.2);
        Assert.Equal(0.05f, Time.Scale, 0.001);
        Assert.Equal(2, CameraRig.Instance.Camera.OrthographicSize);
        Assert.True(CameraRig.Instance.Camera.View.Contains(Player.Transform.Position));
        game.Wait(0.5);

        Assert.Equal((1, 1f), (finishes, Time.Scale));
        Assert.Empty(game.App.Failures);
    }

    [Fact]
    public void AnIdleCharacterBouncesOnItsPerchAndAPressAttachesInItsOwnFrame()
    {
        using var game = Pattern(Course);
        game.Wait(30);
        Assert.Equal(0, Player.deathCount);
        // After 30 seconds of bouncing the character may have drifted by no more than 0.05, or an
        // idle player would in time slip off the perch.
        Assert.Equal(0, Player.Transform.Position.X, 0.05);

        game.Press();
        // Checked without asking for another frame, so a grab that came one frame late would fail
        // here.
        Assert.Equal(new Vector2(3, 3), Player.ZoreController.hookedTarget!.Transform.Position);
        Assert.Equal(TargetState.Hooked, Player.ZoreController.hookedTarget.currentState);
    }

    /// <summary>Frames without a press or release do nothing, so a finger held from before takes no lantern.</summary>
    [Fact]
    public void AFingerDownBeforeTheCharacterCanGrabTakesNothingUntilItPressesAgain()
    {
        using var game = Pattern(Course);
        var rope = Player.ZoreController;
        rope.canGrab = false;
        game.Press();
        game.Frames(2);
        Assert.Null(rope.hookedTarget);

        rope.canGrab = true;
        // The finger is still down from the press above. Being allowed to grab again is not
        // enough; a new press has to begin.
        game.Frames(30);
        Assert.Null(rope.hookedTarget);

        game.Release();
        game.Frames(2);
        game.Press();
        game.Frames();
        Assert.Equal(new Vector2(3, 3), rope.hookedTarget?.Transform.Position);

        game.Release();
        game.Frames(2);
        Assert.Null(rope.hookedTarget);
    }

    /// <summary>The pause is kept from pausing, so that only the rope answers the pointer.</summary>
    [Fact]
    public void ATouchThatBeginsOnAButtonNeitherGrabsNorLetsGo()
    {
        using var game = Pattern(Course);
        var rope = Player.ZoreController;
        var pause = ((InGameUIManager)Modes.GetCurrentInGameUI()!).pauseButton;
        // The touch still begins on the button and is claimed by it, but the game goes on running.
        pause.Interactable = false;
        var onPause = PointerSystem.VisibleArea(pause.SceneObject)!.Value.Center;

        game.Press(onPause);
        game.Frames(2);
        Assert.Null(rope.hookedTarget);

        // Hooks the rope without the pointer, so that the finger lifted next is still the one that
        // went down on the button.
        rope.Grab();
        game.Release();
        game.Frames(2);
        Assert.NotNull(rope.hookedTarget);

        // The rope is still held here. A touch that begins on the button but is lifted over the
        // play area does let go, unlike the one lifted on the button above.
        game.Press(onPause);
        game.Move(GameDriver.PlayArea);
        game.Release();
        game.Frames(2);
        Assert.Null(rope.hookedTarget);
    }

    [Fact]
    public void TwoQuickReleasesGiveOneKickAndBothSpin()
    {
        using var game = Pattern(Course);
        var (rope, body) = (Player.ZoreController, Player.Body);
        Assert.Equal(new PlayerZoreController().ropeImpulseForce, rope.ropeImpulseForce);

        // The first release adds the impulse divided by the mass as upward speed; the second,
        // straight after it, adds nothing. Velocity and spin are set back each time, so the rounds
        // differ only in the kick.
        foreach (float kick in new[] { rope.ropeImpulseForce / body.Mass, 0 })
        {
            rope.Grab();
            (body.Velocity, body.AngularVelocity) = (new(3, 0), 0);
            rope.UnGrab();
            Assert.Equal(new Vector2(3, kick), body.Velocity);
            // The spin follows the speed after the kick: without one the speed is 3 and the spin
            // -600.
            Assert.Equal(-200 * body.Velocity.Length(), body.AngularVelocity, 0.1);
        }
    }

    [Fact]
    public void AFallFarFromTheStartCostsExactlyOneLife()
    {
        using var game = Pattern(Course);
        // Beyond the last lantern at x = 8 and well short of the finish at 30, so there is nothing
        // to land on.
        Throw(new(15, 4), Vector2.Zero);
        CameraRig.Instance.CutToTargets();

        game.Wait(5);

        // Exactly 1: the character must be put back in view of the camera, and the same fall must
        // not be counted again on later frames.
        Assert.Equal(1, Player.deathCount);
        Assert.True(CameraRig.Instance.Camera.View.Contains(Player.Transform.Position));
    }

    [Theory]
    [InlineData(0, -4, true)]
    [InlineData(-4.8f, 9, false)]
    public void OnlyALandingFromAboveFinishes(float height, float speed, bool finishes)
    {
        using var game = Pattern(Course);
        // The finish pad lies at height -3. The first row drops onto it from 0, the second comes
        // up at it from below.
        Throw(new(30, height), new(0, speed));
        CameraRig.Instance.CutToTargets();

        game.Wait(0.9);

        Assert.Equal(finishes, Player.HasFinished);
    }

    [Fact]
    public void LeavingDuringTheFinishCancelsItsSlowMotionAndZoom()
    {
        using var game = Level(GameModeType.Normal);
        Player.ForceFinish();
        game.Wait(0.2);

        // Leaves 0.2 seconds into the finish, while its effects are still running. The wait is
        // long enough for any leftover step of them to spoil the new level's time scale of 1 or
        // its camera size of 5.
        Modes.LoadNextLevel();
        game.Wait(3);

        Assert.Equal((1f, 5f), (Time.Scale, CameraRig.Instance.Camera.OrthographicSize));
        Assert.Equal(1, Modes.GetCurrentGameMode().GetCurrentLevel());
        Assert.False(Player.HasFinished);
    }

    [Theory]
    [InlineData(10, 6.25f)]
    [InlineData(-8, 2.5f)]
    public void AGrappleStartsFromTheCharactersSpeedAndLetsGoOnArrival(float speed, float startSpeed)
    {
        using var game = Pattern(Course, GameModeType.MechanicalGrapple);
        var rope = (PlayerZoreControllerGrappleMode)Player.ZoreController;
        // Level with the lantern at (3, 3), so the pull runs straight along x. A speed of 10 heads
        // towards it, while -8 heads away and must still give a forward start of 2.5.
        Throw(new(0, 3), new(speed, 0));

        rope.Grab();
        Assert.Equal(startSpeed, rope.currentSpeed, 0.001);
        // Nothing calls UnGrab: the rope lets go by itself on reaching the lantern, within the
        // second allowed.
        game.WaitUntil(() => rope.hookedTarget == null, "the arrival", 1);

        Assert.Equal(3, Player.Body.Position.X, 0.4);
        // The character leaves with three quarters of the grapple speed, and gravity acts on it
        // again.
        Assert.Equal(0.75f * GrappleModeConfig.Current.GrappleSpeed, Player.Body.Velocity.X, 0.5);
        Assert.Equal(1.1f, Player.Body.GravityScale);
    }

    [Fact]
    public void SingleUseObjectsAreGoneAfterOneGrab()
    {
        using var game = Pattern(Course, GameModeType.ValentineDay);
        game.Press();
        var used = Player.ZoreController.hookedTarget;
        game.Release();
        game.Wait(0.15);

        // The used lantern and the start bumper are both gone, so the nearest lantern is now the
        // one at x = 8.
        Assert.False(used.IsAlive());
        Assert.Null(Scene.Find<StartBumper>());
        Assert.Equal(8, Player.ZoreController.closestTarget!.Transform.Position.X);
    }

    [Fact]
    public void AWaitingTargetMakesOneCircuitForAGrabAndOneWithoutAPathRests()
    {
        using var game = Pattern(new()
        {
            Start = new(),
            Movers = [new() { Path = [new(2, 3), new(5, 3)], Wait = true }, new() { Path = [new(9, 1)] }],
        });
        var movers = Scene.FindAll<TargetMover>();
        game.Wait(1);
        // A waiting mover has not stirred from its first point after a second; only the grab sets
        // it going.
        Assert.Equal(2, movers[0].Transform.Position.X);

        movers[0].OnHooked();
        game.Wait(1.2);
        Assert.Equal(5, movers[0].Transform.Position.X, 0.2);
        // Time enough to come back to the first point and for a second circuit to show, if one
        // were wrongly begun.
        game.Wait(5);

        Assert.Equal(2, movers[0].Transform.Position.X, 0.11);
        Assert.Equal(new Vector2(9, 1), movers[1].Transform.Position);
    }

    [Fact]
    public void AMoverIsForeseenWhereItGoesThroughItsRestsAndAfterAGrab()
    {
        using var game = Pattern(new()
        {
            Start = new(),
            Movers =
            [
                new() { Path = [new(2, 3), new(5, 3), new(5, 6)], Delay = 0.4f },
                new() { Path = [new(9, 1), new(12, 1)], Wait = true, Delay = 0.3f },
            ],
        });
        var (moving, waiting) = (Scene.FindAll<TargetMover>()[0], Scene.FindAll<TargetMover>()[1]);
        game.Frames();

        // Along a leg, over a rest at a corner, round the corner and back along the closing leg, to within a twelfth of a
        // second of its travel.
        float[] aheads = [0.7f, 1.6f, 2.3f, 3.4f, 5.1f];
        // Forecasts count from the moment of the call, so they are all taken now, before time
        // moves on.
        var foreseen = aheads.Select(ahead => moving.PositionIn(ahead)).ToList();
        // Foresees a grab that has not happened yet; the loop makes it at 0.7 seconds and compares
        // at 1.6.
        var afterGrab = waiting.PositionIn(1.6f, grabbedIn: 0.7f);
        Assert.Equal(new Vector2(9, 1), waiting.PositionIn(2));
        float waited = 0;
        foreach (var (ahead, expected) in aheads.Zip(foreseen))
        {
            // The times are measured from the start, so only the difference is waited: 0.7, then
            // 0.9, then 0.7 and so on.
            game.Wait(ahead - waited);
            waited = ahead;
            Assert.True(Vector2.Distance(expected, moving.Transform.Position) < 0.25f, $"{ahead} s: foreseen {expected}, came to {moving.Transform.Position}");
            if (ahead == 0.7f)
                waiting.OnHooked();
            if (ahead == 1.6f)
                Assert.True(Vector2.Distance(afterGrab, waiting.Transform.Position) < 0.25f, $"grabbed: foreseen {afterGrab}, came to {waiting.Transform.Position}");
        }

        // From the grab to 1.6 there are 0.9 seconds. Less the delay of 0.3, that leaves 0.6
        // seconds at 3 units a second, which is 1.8 units on from x = 9.
        Assert.Equal(10.8f, afterGrab.X, 0.05f);
    }

    [Fact]
    public void TheHomeFigureKeepsItsSwingAndChangesItsTrailWithoutStartingARun()
    {
        using var game = Level(GameModeType.Normal);
        // Ends the run first, so that a player found at the end could only come from the home
        // figure.
        GameManager.Instance.GoHome();
        var figure = SceneObject.Instantiate(PlayerTemplates.HomeFigure).GetInChildren<PlayerHomeZoreController>()!;
        // The farthest point to the right over 400 frames. Each call advances the game, so two
        // calls measure two different stretches of the swing.
        float Reach() => Enumerable.Range(0, 400).Max(_ =>
        {
            game.Frames();
            return figure.Transform.Position.X;
        });

        float first = Reach();
        game.Wait(120);
        var trail = figure.Transform.FindChild("Trail");
        // Selects the trail that is already worn; even so, the figure must swap its trail object
        // for a new one.
        ShopEvents.ItemSelected.Trigger(ShopController.Instance.GetSelectedItem("trails")!);

        Assert.InRange(first, 0.5, 2);
        // After two minutes the swing must reach as far as at first, neither dying down nor
        // building up.
        Assert.Equal(first, Reach(), 0.1);
        Assert.NotSame(trail, figure.Transform.FindChild("Trail"));
        Assert.Null(PlayerController.player);
    }
}
