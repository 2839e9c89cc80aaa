/*
 * Checks by pixels and by counts of drawings that shortcuts in rendering do not change what is
 * finally seen. One test leaves pictures unprepared and takes screenshots until all are sharp; the
 * other covers an element with a ground and counts whether it is still drawn. Both stack full-size
 * elements on a canvas with Stretch, where later ones lie on top.
 */
namespace Vantorra.Engine.Tests;

/// <summary>What is left out or put off to keep a frame short must not stay missing.</summary>
public class DrawingShortcutTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void PicturesThatAFrameHasNoTimeForAreThereAndSharpLater()
    {
        const int Pictures = 9;
        using var app = new HeadlessApp();
        // Swallows the work handed to it, so no picture is made ready ahead of the frame.
        SpriteWarmUp.Worker = _ => { };
        var canvas = SceneObject.Element("Canvas", new Canvas());
        for (int i = 1; i <= Pictures; i++)
            Stretch(canvas, new Image { Sprite = Hairline(50 * i) });
        Scene.Add(canvas);
        app.Frames();

        static int SharpLines()
        {
            using var shot = Screenshot.Take();
            // Line i covers the columns 50i to 50i + 2. Its middle must be bright and the column
            // two to its left quite black, which a blurred line would fail.
            return Enumerable.Range(1, Pictures).Count(i =>
                shot.ColorAt(50 * i + 1, 480).R > 0.95f && shot.ColorAt(50 * i - 2, 480).R == 0);
        }

        // At least one picture must have been put off, or the wait below would prove nothing.
        Assert.InRange(SharpLines(), 0, Pictures - 1);
        Assert.True(SpinWait.SpinUntil(() => SharpLines() == Pictures, TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 1)]
    public void AGroundSparesWhatLiesUnderItOnlyWhileItIsUnfaded(float alpha, int drawingsUnder)
    {
        using var app = new HeadlessApp();
        var under = new CountingGraphic();
        var canvas = SceneObject.Element("Canvas", new Canvas());
        Stretch(canvas, under);
        Stretch(canvas, new Box { Color = Blue }, new OpaqueGround(), new CanvasGroup { Alpha = alpha });
        Stretch(canvas, new Image { Sprite = Square(), Mode = ImageMode.Fit, Color = Red });
        Scene.Add(canvas);
        app.Frames();

        using var shot = Screenshot.Take();

        // A half-faded ground lets the element below show, so it has to be drawn; the count covers
        // the frame and the screenshot together.
        Assert.Equal(drawingsUnder, under.Drawings);
        Assert.Equal(Red, shot.ColorAt(270, 480));
        // The square fits the width and leaves the top free, so here the blue shows at the
        // ground's own alpha.
        Assert.Equal(alpha, shot.ColorAt(270, 10).B, 0.01f);
    }

    /// <summary>
    /// White, so that the image's colour comes out unchanged.
    /// </summary>
    static Sprite Square() => Sprite.FromSvg("square", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#fff"/></svg>""");

    static Sprite Hairline(int x) => Sprite.FromSvg("hairline", () =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="540" height="960"><rect x="{x}" width="3" height="960" fill="#fff"/></svg>""");

    static void Stretch(SceneObject parent, params Component[] components)
    {
        var element = SceneObject.Element("Element", components);
        var rect = element.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        parent.Holding(element);
    }

    sealed class CountingGraphic : Graphic
    {
        public int Drawings { get; private set; }

        protected override void Draw(Painter painter, Rect rect) => Drawings++;
    }
}
