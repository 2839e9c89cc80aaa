/*
 * Feeds a target's position to ForwardFocus at 60 frames a second and checks the look-ahead it
 * settles on. Each test calls Restart first and then Advance once a frame with the new position.
 */
namespace Vantorra.Engine.Tests;

public sealed class ForwardFocusTests
{
    const float Step = 1 / 60f;

    static ForwardFocus Focus(float fullFocusSpeed) =>
        new() { LeftFocus = 0.68f, RightFocus = 0.68f, FullFocusSpeed = fullFocusSpeed, TurningDistance = 7 };

    [Theory]
    [InlineData(0, 0, 0.68)]
    [InlineData(4, 0, 0)]
    [InlineData(4, 2, 0.34)]
    [InlineData(4, 8, 0.68)]
    [InlineData(4, -8, -0.68)]
    public void TheLookAheadGrowsWithTheSpeedOfTravel(float fullFocusSpeed, float travel, float share)
    {
        var focus = Focus(fullFocusSpeed);
        // One second at speed 8 covers 8 units, more than the turning distance of 7, so the
        // look-ahead is under way before the pace changes.
        float x = 0, seen = focus.Restart(x);
        // Sets off at speed, then keeps to its own pace.
        for (int frame = 0; frame < 60; frame++)
            seen = focus.Advance(x += 8 * Step, Step);
        for (int frame = 0; frame < 600; frame++)
            seen = focus.Advance(x += travel * Step, Step);

        // Travel 2 of a full speed of 4 gives 0.68 * 2 / 4 = 0.34; 8 is capped at 0.68, and a full
        // speed of 0 looks fully ahead even at rest.
        Assert.Equal(share, seen, 0.02);
    }

    [Fact]
    public void ATargetThatHasJustAppearedIsLookedAheadOfUntilItSetsOff()
    {
        var focus = Focus(4);
        Assert.Equal(0.68, focus.Restart(3), 0.02);
        // It bounces where it appeared, and the view stays where the cut put it.
        for (int frame = 0; frame < 120; frame++)
            Assert.Equal(0.68, focus.Advance(3 + 0.05f * MathF.Sin(frame / 10f), Step), 0.02);

        float x = 3, seen = 0;
        // Travels 4 * 30 / 60 = 2 units, then stands for 270 frames, after which nothing is left
        // of the look-ahead.
        for (int frame = 0; frame < 300; frame++)
            seen = focus.Advance(x += frame < 30 ? 4 * Step : 0, Step);
        Assert.Equal(0, seen, 0.02);
    }
}
