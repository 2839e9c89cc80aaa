namespace Vantorra.Engine.Tests;

public sealed class ForwardFocusTests
{
    [Theory]
    [InlineData(0, 0, 0.68)]
    [InlineData(4, 0, 0)]
    [InlineData(4, 2, 0.34)]
    [InlineData(4, 8, 0.68)]
    [InlineData(4, -8, -0.68)]
    public void TheLookAheadGrowsWithTheSpeedOfTravel(float fullFocusSpeed, float travel, float share)
    {
        var focus = new ForwardFocus { LeftFocus = 0.68f, RightFocus = 0.68f, FullFocusSpeed = fullFocusSpeed, TurningDistance = 7 };
        const float Step = 1 / 60f;
        float x = 0, seen = focus.Restart(x);
        for (int frame = 0; frame < 600; frame++)
            seen = focus.Advance(x += travel * Step, Step);

        Assert.Equal(share, seen, 0.02);
    }
}
