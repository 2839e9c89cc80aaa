/*
 * Collects pairs of wall and busy time and gives percentiles of either. The two clocks are sorted
 * apart, so their medians may come from different frames.
 */
namespace Vantorra.Workbench;

/// <summary>Measured times. Percentiles are in milliseconds.</summary>
sealed class Samples
{
    readonly List<Moment> times = [];

    public void Add(Moment elapsed) => times.Add(elapsed);

    public double Wall(double fraction) => Percentile(time => time.Wall, fraction);

    public double Busy(double fraction) => Percentile(time => time.Busy, fraction);

    /// <summary>
    /// The index is cut down to a whole number: for 600 samples, 0.99 gives 593, the 594th
    /// shortest, and 1 gives the longest. With no samples it throws.
    /// </summary>
    double Percentile(Func<Moment, TimeSpan> clock, double fraction) =>
        Math.Round(times.Select(clock).Order().ElementAt((int)(fraction * (times.Count - 1))).TotalMilliseconds, 2);
}
