using static Vantorra.Game.Tests.Playing;

namespace Vantorra.Game.Tests;

public class SwingFramingTests
{
    /// <summary>How far inside the edges the held lantern's centre stays, so that it shows whole.</summary>
    const float LanternRoom = 0.35f;

    /// <summary>
    /// The most that the camera moves in a frame: about the speed of a fast swing, reached as the view eases ahead again
    /// after a release; a cut would be many times as far.
    /// </summary>
    const float LongestStep = 0.34f;

    static readonly PatternData Course = new()
    {
        Start = new(),
        Targets = [new(3, 3), new(7.5f, 3), new(11.5f, 2.5f), new(15.5f, 3), new(19.5f, 3), new(23.5f, 3)],
        Finish = new() { At = new(29, -3), Land = true },
    };

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, -2)]
    [InlineData(-7, 0)]
    public void TheLanternHeldStaysInViewThroughAFastSwing(float speedX, float speedY)
    {
        using var game = Pattern(Course);
        Throw(new(7.5f, 0), new(speedX, speedY));
        CameraRig.Instance.CutToTargets();
        Player.ZoreController.Grab();
        var held = Player.ZoreController.hookedTarget!.Transform;
        Assert.Equal(new Vector2(7.5f, 3), held.Position);

        var view = CameraRig.Instance.Camera;
        for (int frame = 0; frame < 150; frame++)
        {
            game.Frames();
            Assert.True(Inset(view.View, LanternRoom).Contains(held.Position), $"frame {frame}: {held.Position} outside {view.View}");
            Assert.True(view.View.Contains(Player.Transform.Position), $"frame {frame}: the character left the view at {Player.Transform.Position}, {view.View}");
        }
    }

    [Fact]
    public void ALanternThatMovesStaysInViewWhileTheCharacterHangsOnIt()
    {
        using var game = Pattern(new()
        {
            Start = new(),
            Movers = [new() { Path = [new(4, 3), new(12, 3)], Speed = 6, Pause = 0 }],
            Finish = new() { At = new(30, -3), Land = true },
        });
        Throw(new(4, 0), Vector2.Zero);
        CameraRig.Instance.CutToTargets();
        Player.ZoreController.Grab();
        var held = Player.ZoreController.hookedTarget!.Transform;

        var view = CameraRig.Instance.Camera;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Frames();
            Assert.True(Inset(view.View, LanternRoom).Contains(held.Position), $"frame {frame}: {held.Position} outside {view.View}");
        }
    }

    /// <summary>
    /// A steady player sees the lantern it hangs on in every frame; a sloppy one may grab back at one farther off than the
    /// view is wide, but the view still never jumps.
    /// </summary>
    [Fact]
    public void ASteadyPilotSeesWhatItHangsOnAndTheViewNeverJumps()
    {
        using var game = Pattern(Course);
        var watch = new GrabWatch();
        var camera = CameraRig.Instance.Transform;
        float longestStep = 0;
        var last = camera.Position;
        bool Watch()
        {
            longestStep = Math.Max(longestStep, Vector2.Distance(last, camera.Position));
            last = camera.Position;
            return false;
        }

        foreach (var (style, player) in new[] { (PilotStyle.Steady, TrialPlayer.Steady), (PilotStyle.Sloppy, TrialPlayer.Sloppy) })
        {
            for (int seed = 1; seed <= 3; seed++)
            {
                Modes.LoadLevel(Modes.GetCurrentGameMode());
                game.WaitForPlayer();
                (watch.Player, last) = (player, camera.Position);
                watch.Begin();
                game.Fly(style, attempts: 1, seed, Watch, watch);
            }
        }

        Assert.InRange(watch.Hangs[TrialPlayer.Steady].Frames, 300, int.MaxValue);
        Assert.Equal(watch.Hangs[TrialPlayer.Steady].Frames, watch.Hangs[TrialPlayer.Steady].OnScreen);
        Assert.InRange(longestStep, 0, LongestStep);
    }

    static Rect Inset(Rect view, float by) => new(view.X + by, view.Y + by, view.Width - 2 * by, view.Height - 2 * by);
}
