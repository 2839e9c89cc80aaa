namespace Vantorra.Engine.Tests;

public class LetterboxTests
{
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
}
