namespace Vantorra.Workbench;

/// <summary>Something that must hold each time the monkey is home. Every class of this kind is found by itself.</summary>
public interface IMonkeyRule
{
    /// <summary>What is wrong, or null.</summary>
    string? FindBreach(GameDriver game);
}
