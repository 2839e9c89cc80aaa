/*
 * Draws sprites, trails and particles through a camera and checks the colours at chosen world
 * points. Place puts a component on an object of its own at a position; ColorsAt then draws a
 * frame and looks the points up through the main camera, so a test has to place a camera first.
 */
namespace Vantorra.Engine.Tests;

public class WorldTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    /// <summary>One unit square: red above white, with its pivot at the bottom.</summary>
    static readonly Sprite Flag = Sprite.FromSvg("flag", () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-pivot="0.5 0">
          <rect width="100" height="100" fill="#fff"/><rect width="100" height="50" fill="#f00"/>
        </svg>
        """);

    [Fact]
    public void SpritesAreSortedFlippedAndRepeatedAsTheCameraSeesThem()
    {
        using var app = new HeadlessApp();
        var rope = new Material { RepeatProperty = "Length" };
        rope.SetFloat("Length", 3);
        Place(new Camera { BackgroundColor = Blue }, 10, 0);
        // Added before the plain flag at the same place, so only its sorting order puts it on top;
        // green over the white half gives green.
        Place(new SpriteRenderer { Sprite = Flag, SortingOrder = 1, Color = Green }, 10, 0);
        Place(new SpriteRenderer { Sprite = Flag }, 10, 0);
        // Flipped about its pivot, it hangs from 0 down to -1 with the red half lowest, hence red
        // at -0.75.
        Place(new SpriteRenderer { Sprite = Flag, FlipY = true }, 8, 0);
        // Three repeats over three units make each flag one unit high: 2.25 falls in the white
        // half of the third and 0.75 in the red half of the first. One stretched flag would give
        // the opposite colours.
        Place(new SpriteRenderer { Sprite = Flag, Material = rope }, 12, 0).Transform.LocalScale = new Vector2(1, 3);
        Place(new SpriteRenderer { Sprite = Flag }, 10, -3).Enabled = false;

        Assert.Equal(
            [Green, Red, Color.White, Red, Blue],
            ColorsAt(new(10, 0.25f), new(8, -0.75f), new(12, 2.25f), new(12, 0.75f), new(10, -2.5f)));
    }

    [Fact]
    public void ATrailFollowsItsObjectAndFadesBehindIt()
    {
        using var app = new HeadlessApp();
        Place(new Camera { BackgroundColor = Blue }, 0, 0);
        var trail = Place(
            new TrailRenderer(new TrailSettings { Colors = [Red], Lifetime = 0.5f, StartWidth = 0.5f, EndWidth = 0.5f }),
            -2,
            0);

        // Moves from -2 to 2 in 40 frames. The lifetime of 0.5 s is 30 frames, or 3 units, so the
        // trail reaches back to about -1 and has gone from -1.5.
        for (int i = 0; i < 40; i++)
        {
            trail.Transform.Position += new Vector2(0.1f, 0);
            app.Frames();
        }

        Assert.Equal([Blue, Red, Red], ColorsAt(new(-1.5f, 0), new(0, 0), new(1.8f, 0)));
        // Longer than the lifetime, so even the newest piece has faded.
        app.Seconds(0.6);
        Assert.Equal([Blue], ColorsAt(new Vector2(1.8f, 0)));
    }

    [Fact]
    public void ABurstPlaysWithinItsLimitAndRemovesItself()
    {
        using var app = new HeadlessApp();
        Place(new Camera(), 0, 0);
        var settings = new ParticleSettings { Burst = 50, MaxParticles = 20, Colors = [Green], Size = Vector2.One };
        var emitter = Place(new ParticleEmitter(settings) { DestroyWhenOver = true }, 1, 1);

        app.Frames();
        // The limit cuts the burst of 50 down to 20.
        Assert.Equal(20, emitter.Particles.Count);
        Assert.Equal([Green], ColorsAt(new Vector2(1, 1)));

        app.Seconds(1.1);
        Assert.True(emitter.IsDestroyed);
    }

    static T Place<T>(T component, float x, float y) where T : Component =>
        SceneObject.Instantiate(() => new SceneObject("Thing", component), position: new Vector2(x, y)).Require<T>();

    static Color[] ColorsAt(params Vector2[] worldPoints)
    {
        const int Shrink = 4;
        // A quarter of the screen's size each way, so the points are divided by 4 too.
        using var surface = new PixelSurface(new PixelSize(Screen.Width / Shrink, Screen.Height / Shrink));
        surface.DrawFrame();
        // Screen points count up from the bottom and rows of pixels down from the top, hence the
        // subtraction.
        return [.. worldPoints.Select(Camera.Main!.WorldToScreenPoint)
            .Select(point => surface.ColorAt((int)point.X / Shrink, (Screen.Height - (int)point.Y) / Shrink))];
    }
}
