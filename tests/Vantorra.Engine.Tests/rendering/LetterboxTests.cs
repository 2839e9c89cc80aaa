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

        Assert.Equal(new Vector2(0, Screen.Height), box.ToScreen(new Vector2(left, top)));
        Assert.Equal(new Vector2(Screen.Width, 0), box.ToScreen(new Vector2(right, bottom)));
    }

    /// <param name="near">A pixel of the bar by the view's left or top edge, whose half of the backdrop is red.</param>
    /// <param name="far">One by the right or bottom edge, and one a copy further on: both mirror the blue half.</param>
    [Theory]
    [InlineData(1000, 480, true, 345, 240, 655, 240, 5, 240)]
    [InlineData(270, 1000, false, 135, 240, 135, 760, 135, 5)]
    public void TheBarsCarryOnTheBackdropMirroredAndNothingThatStandsOnIt(
        int width, int height, bool isWide, int nearX, int nearY, int farX, int farY, int furthestX, int furthestY)
    {
        using var app = new HeadlessApp();
        var canvas = SceneObject.Element("Canvas", new Canvas());
        var backdrop = Place(canvas, Vector2.Zero, Vector2.One, new Surround());
        var split = isWide ? new Vector2(0.5f, 1) : new Vector2(1, 0.5f);
        Place(backdrop, isWide ? Vector2.Zero : new Vector2(0, 0.5f), isWide ? split : Vector2.One, new Box { Color = Red });
        Place(backdrop, isWide ? new Vector2(0.5f, 0) : Vector2.Zero, isWide ? Vector2.One : split, new Box { Color = Blue });
        Place(canvas, Vector2.Zero, isWide ? new Vector2(0.2f, 1) : new Vector2(1, 0.2f), new Box { Color = Green });
        Scene.Add(canvas);
        app.Frames();

        using var shot = Screenshot.Take(new PixelSize(width, height));

        var near = shot.ColorAt(nearX, nearY);
        Assert.True(near.R > 0.4f && near.G < 0.2f && near.B < 0.2f, $"{near}");
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(farX, farY), (furthestX, furthestY)])
        {
            var far = shot.ColorAt(x, y);
            Assert.True(far.B > 0.4f && far.R < 0.2f && far.G < 0.2f, $"{far} at {x}, {y}");
        }

        // The bars sit back: darker than the backdrop that they carry on.
        Assert.InRange(near.R, 0.4f, 0.8f);
    }

    static SceneObject Place(SceneObject parent, Vector2 from, Vector2 to, params Component[] components)
    {
        var element = SceneObject.Element("Element", components);
        (element.RectTransform.AnchorMin, element.RectTransform.AnchorMax, element.RectTransform.SizeDelta) = (from, to, Vector2.Zero);
        parent.Holding(element);
        return element;
    }
}
