namespace Vantorra.Game.Analytics;

/// <summary>A milestone that is fired by its name.</summary>
public sealed class AdjustCustomEvent : AdjustMilestone
{
    public string Name = "";

    public void Trigger(bool debug) => Fire(Name, $"Send custom event {Name} with key ${GetKey()}");
}
