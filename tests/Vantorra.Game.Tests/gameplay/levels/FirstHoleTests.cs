using static Vantorra.Game.Tests.Playing;

namespace Vantorra.Game.Tests;

/// <summary>The first holes of the normal mode send the player back only for a reach the stage has taught.</summary>
public class FirstHoleTests
{
    const float FloorHeight = -3.7f;

    /// <summary>
    /// A player who takes the lantern over the hole and lets go late, on the swing back, comes down on the floor before the
    /// hole; that floor must hand them another swing rather than throw them on into the hole.
    /// </summary>
    [Theory]
    [InlineData(3)]
    public void ALateReleaseOnTheSwingBackFromTheLanternOverTheHoleIsCaught(int stage)
    {
        using var game = Level(GameModeType.Normal, stage);
        var terrain = new Terrain();
        bool IsOverHole(Vector2 lantern) =>
            Enumerable.Range(0, 10).All(step => terrain.IsFree(new(lantern.X, FloorHeight + 0.5f - step * 0.1f)));
        var lantern = Scene.FindAll<Target>().Select(target => target.Transform.Position).OrderBy(at => at.X).First(IsOverHole);

        foreach (float rope in (float[])[3.5f, 4.5f, 5.5f])
            foreach (float degrees in (float[])[25, 35, 45])
                foreach (float speed in (float[])[2, 4, 6])
                {
                    int deaths = Player.deathCount;
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                    Throw(lantern + rope * new Vector2(-sin, -cos), speed * new Vector2(-cos, sin));
                    CameraRig.Instance.CutToTargets();

                    bool isLost = game.TryWaitUntil(() => Player.deathCount != deaths, 4);

                    Assert.False(isLost, $"Let go {degrees}° back on a rope of {rope} at {speed}/s, the character fell into the hole under {lantern}.");
                }
    }

    /// <summary>
    /// A floor that only lifts keeps a character bouncing on the spot, and a press there takes the nearest lantern: the
    /// one ahead, wherever on the floor it bounces, or a player who never swings back stays there.
    /// </summary>
    [Theory]
    [InlineData(3)]
    public void ACharacterLiftedOnTheSpotIsNearestToTheLanternAhead(int stage)
    {
        using var game = Level(GameModeType.Normal, stage);
        var lifts = Scene.FindAll<BumperAnimationController>()
            .Where(bumper => bumper is { forceBounce: true, forceImpulse: { X: 0, Y: > 0 } })
            .Select(bumper => Solid.Of(bumper.Get<CapsuleCollider>()!))
            .ToList();
        Assert.NotEmpty(lifts);

        foreach (var lift in lifts)
            foreach (float side in (float[])[-1, 1])
            {
                Throw(new(lift.Centre.X + side * (lift.HalfWidth - 0.1f), lift.Centre.Y + 1), Vector2.Zero);
                CameraRig.Instance.CutToTargets();
                game.WaitUntil(() => Player.Body.Velocity.Y > 0, "the lift");
                game.WaitUntil(() => Player.Body.Velocity.Y <= 0, "the top of the bounce");

                var (at, nearest) = (Player.Transform.Position, Player.ZoreController.closestTarget!.Transform.Position);
                Assert.True(nearest.X > at.X, $"Lifted at {at}, the character is nearest to the lantern behind it at {nearest}.");
            }
    }
}
