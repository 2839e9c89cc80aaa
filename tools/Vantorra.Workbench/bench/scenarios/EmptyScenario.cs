namespace Vantorra.Workbench;

/// <summary>The engine with no scene: what a frame costs before the game adds to it.</summary>
public sealed class EmptyScenario : IBenchScenario
{
    public string Name => "empty";

    public void Enter(GameDriver game)
    {
    }
}
