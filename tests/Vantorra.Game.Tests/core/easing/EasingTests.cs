/*
 * Samples each easing at 2001 evenly spaced points to check its ends and its smoothness.
 */
namespace Vantorra.Game.Tests;

public class EasingTests
{
    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        const int Steps = 2000;
        Assert.All(Enum.GetValues<EasingFunctions>(), easing =>
        {
            float[] values = [.. Enumerable.Range(0, Steps + 1).Select(step => Easings.Interpolate((float)step / Steps, easing))];
            Assert.Equal(0, values[0], 1e-3);
            Assert.Equal(1, values[^1], 1e-3);
            // Neighbouring samples may differ by at most 0.04, which leaves room for steep curves
            // but catches a break between two pieces of a formula.
            Assert.InRange(values.Zip(values.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.04);
        });
        // The bare formula 1 - 2^(-10t) gives about 0.99902 here, so the end has to be snapped to
        // exactly 1.
        Assert.Equal(1, Easings.ExponentialEaseOut(0.9995f));
    }
}
