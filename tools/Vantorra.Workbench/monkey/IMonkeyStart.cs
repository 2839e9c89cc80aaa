namespace Vantorra.Workbench;

/// <summary>A save that the monkey may start from; the seed picks one. Every class of this kind is found by itself.</summary>
public interface IMonkeyStart
{
    /// <summary>Is given a new install that has not started yet.</summary>
    void Arrange(GameDriver game);
}
