namespace Vantorra.Workbench;

/// <summary>Building a course, and choosing and storing its ghosts.</summary>
public sealed class RaceLoadTiming : IBenchTiming
{
    public string Name => "raceLoad";

    public void Enter(GameDriver game) => game.EnterLevel(GameModeType.Race, 1);

    public void Act(GameDriver game, int round) => game.EnterLevel(GameModeType.Race, (round + 1) % GhostSaver.Load().saves.Count + 1);
}
