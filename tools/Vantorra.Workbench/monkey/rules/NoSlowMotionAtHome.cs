namespace Vantorra.Workbench;

/// <summary>However a level was left, its pause or slow motion has ended with it.</summary>
public sealed class NoSlowMotionAtHome : IMonkeyRule
{
    public string? FindBreach(GameDriver game) => Time.Scale == 1 && Time.FixedStep == Time.DefaultFixedStep
        ? null
        : $"At home the time scale is {Time.Scale} and the fixed step {Time.FixedStep}.";
}
