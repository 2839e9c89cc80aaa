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
    [InlineData(4)]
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
}
