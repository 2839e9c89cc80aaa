/*
 * Checks how the game's view is fitted into windows of other shapes: the mapping of points to the
 * screen, and the colours of the bars beside the view. The bar test builds a canvas with Place,
 * takes a screenshot at the window's size and samples one point near each end of the bars.
 */
namespace Vantorra.Engine.Tests;

public class LetterboxTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1000, 480, 365, 0, 635, 480)]
    [InlineData(270, 1000, 0, 260, 270, 740)]
    public void TheViewsCornersAreTheScreensCorners(int width, int height, float left, float top, float right, float bottom)
    {
        using var app = new HeadlessApp();
        var box = new Letterbox(new PixelSize(width, height));

        // Window points count down from the top and screen points up from the bottom. A window of
        // 1000 by 480 holds a view 480 * 540 / 960 = 270 wide, which starts at (1000 - 270) / 2 =
        // 365.
        Assert.Equal(new Vector2(0, Screen.Height), box.ToScreen(new Vector2(left, top)));
        Assert.Equal(new Vector2(Screen.Width, 0), box.ToScreen(new Vector2(right, bottom)));
    }

    [Theory]
    [InlineData(1000, 480, 50, 5, 50, 475)]
    [InlineData(270, 1000, 135, 50, 135, 950)]
    public void TheBarsCarryOnTheSkyOfTheMarkedBackdropAndItsShadesOnly(int width, int height, int topX, int topY, int bottomX, int bottomY)
    {
        using var app = new HeadlessApp();
        var canvas = SceneObject.Element("Canvas", new Canvas());
        Place(canvas, Vector2.Zero, Vector2.One, new Box { Gradient = new Gradient(Red, Blue) }, new Surround());
        // Covers the upper half of the view but has no Surround, so no green may reach the bars.
        Place(canvas, new Vector2(0, 0.5f), Vector2.One, new Box { Color = Green });
        var shade = Place(canvas, Vector2.Zero, Vector2.One, new Box { Color = Color.Black.WithAlpha(0.5f) }, new Surround());
        // Hidden at first, to get the unshaded colour that the later one is compared with.
        shade.SetActive(false);
        Scene.Add(canvas);
        app.Frames();

        var (top, bottom) = Bars();
        Assert.True(top.R > 0.3f && top.G < 0.15f && top.B < 0.25f, $"{top}");
        Assert.True(bottom.B > 0.3f && bottom.G < 0.15f && bottom.R < 0.15f, $"{bottom}");

        // Dimmed, so that the screen stands out.
        Assert.InRange(top.R, 0.3f, 0.8f);

        shade.SetActive(true);
        app.Frames();
        var (shadedTop, _) = Bars();
        // Black at half alpha halves the red, give or take a tenth.
        Assert.InRange(shadedTop.R, top.R * 0.4f, top.R * 0.6f);

        (Color, Color) Bars()
        {
            // Taken anew at each call, so it shows the shade as it is at that moment.
            using var shot = Screenshot.Take(new PixelSize(width, height));
            return (shot.ColorAt(topX, topY), shot.ColorAt(bottomX, bottomY));
        }
    }

    /// <summary>
    /// Fills the part of the parent between the two anchors, given as shares of its size, and
    /// returns the element so that a test can switch it.
    /// </summary>
    static SceneObject Place(SceneObject parent, Vector2 from, Vector2 to, params Component[] components)
    {
        var element = SceneObject.Element("Element", components);
        (element.RectTransform.AnchorMin, element.RectTransform.AnchorMax, element.RectTransform.SizeDelta) = (from, to, Vector2.Zero);
        parent.Holding(element);
        return element;
    }
}
