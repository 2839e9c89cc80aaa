namespace Vantorra.Workbench;

/// <summary>Something that must hold throughout the monkey's play. Every class of this kind is found by itself.</summary>
public interface IMonkeyRule
{
    /// <summary>Is asked each time the monkey is home: what is wrong, or null.</summary>
    string? FindBreach(GameDriver game) => null;

    /// <summary>Is told all that the game reports to analytics, in order: what is wrong, or null.</summary>
    string? FindBreach(GameEvent reported) => null;
}
