namespace Vantorra.Workbench;

/// <summary>Measured times, in milliseconds.</summary>
sealed class Samples(int capacity)
{
    readonly List<double> milliseconds = new(capacity);

    public double Median => Percentile(0.5);

    public void Add(TimeSpan time) => milliseconds.Add(time.TotalMilliseconds);

    public double Percentile(double fraction) => Math.Round(milliseconds.Order().ElementAt((int)(fraction * (milliseconds.Count - 1))), 3);
}
