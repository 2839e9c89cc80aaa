namespace Vantorra.Game.Analytics;

/// <summary>A milestone that fires when a counter is exactly at its threshold.</summary>
public sealed class AdjustConversionEntry : AdjustMilestone
{
    public int Threshold;

    public void Trigger(bool debug, string context) =>
        Fire($"{Threshold} {context}", $"Send event ${context} with threshold {Threshold} with key ${GetKey()}");
}
