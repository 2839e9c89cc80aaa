using static Vantorra.Game.Tests.Playing;

namespace Vantorra.Game.Tests;

public class EdgeMarkerTests
{
    static readonly PatternData Course = new()
    {
        Start = new(),
        Targets = [new(3, 3), new(14, 3)],
        Finish = new() { At = new(30, -3), Land = true },
    };

    /// <summary>
    /// The character is held still where it is put. The view looks ahead of it and, where the table says, stops at a right
    /// edge; the marker shows the closest target, and only while it lies beyond the view.
    /// </summary>
    [Theory]
    [InlineData(7, float.PositiveInfinity, 3, -1)]
    [InlineData(10.5f, 11, 14, 1)]
    [InlineData(2.5f, float.PositiveInfinity, 3, 0)]
    public void TheMarkerShowsAClosestTargetBeyondTheEdgeAtThatEdgePointingAtIt(float x, float rightEdge, float closestX, int side)
    {
        using var game = Pattern(Course);
        var marker = Player.SceneObject.Require<EdgeMarker>();
        HoldStill(new(x, 0));
        CameraRig.Instance.Boundaries.Right = rightEdge;
        game.Wait(0.5);

        var closest = Player.ZoreController.closestTarget!;
        var view = CameraRig.Instance.Camera.View;
        Assert.Equal(closestX, closest.Transform.Position.X);
        Assert.Equal(side != 0, !view.Contains(closest.Transform.Position));
        if (side == 0)
        {
            Assert.Null(marker.MarkedTarget);
            Assert.False(marker.marker.ActiveSelf);
            return;
        }

        Assert.Same(closest, marker.MarkedTarget);
        var at = marker.marker.Transform.Position;
        Assert.True(view.Contains(at));
        Assert.Equal(side < 0 ? view.X : view.XMax, at.X, 1.1);
        var towards = Vector2.Normalize(closest.Transform.Position - at);
        Assert.True(Vector2.Dot(Vector2.Normalize(marker.Pointing), towards) > 0.99, $"points {marker.Pointing}, not {towards}");
    }

    [Fact]
    public void TheMarkerFadesOutWhenTheTargetIsHeldOrComesIntoView()
    {
        using var game = Pattern(Course);
        var marker = Player.SceneObject.Require<EdgeMarker>();
        HoldStill(new(7, 0));
        game.Wait(0.5);
        Assert.NotNull(marker.MarkedTarget);

        // While the character hangs, no press can take another target, and the view pans over to the held one.
        Player.ZoreController.Grab();
        game.Wait(0.8);
        Assert.Null(marker.MarkedTarget);
        Assert.True(CameraRig.Instance.Camera.View.Contains(Player.ZoreController.hookedTarget!.Transform.Position));

        // Hanging far out towards the next one, which is now the closest and lies beyond the edge: still nothing to show.
        HoldStill(new(9.5f, 0));
        game.Wait(0.5);
        var closest = Player.ZoreController.closestTarget!;
        Assert.NotSame(Player.ZoreController.hookedTarget, closest);
        Assert.False(CameraRig.Instance.Camera.View.Contains(closest.Transform.Position));
        Assert.Null(marker.MarkedTarget);

        Player.ZoreController.UnGrab();
        HoldStill(new(7, 0));
        game.Wait(0.5);
        Assert.NotNull(marker.MarkedTarget);
        HoldStill(new(2.5f, 0));
        game.Frames();
        Assert.NotNull(marker.MarkedTarget);
        game.Wait(0.3);
        Assert.Null(marker.MarkedTarget);
    }

    static void HoldStill(Vector2 at)
    {
        (Player.Body.Kind, Player.Body.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
        Player.Transform.Position = at;
        CameraRig.Instance.CutToTargets();
    }
}
