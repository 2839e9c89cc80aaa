namespace Vantorra.Workbench;

/// <summary>A single action whose time is measured, such as loading a level. Every class of this kind is found by itself.</summary>
public interface IBenchTiming
{
    /// <summary>The key of its figures.</summary>
    string Name { get; }

    /// <summary>Is given a new install that has not started yet.</summary>
    void Enter(GameDriver game);

    /// <summary>The measured action. It is repeated, with a second of play in between.</summary>
    void Act(GameDriver game, int round);
}
