namespace Vantorra.Workbench;

/// <summary>Unloading one level and building the next.</summary>
public sealed class LevelLoadTiming : IBenchTiming
{
    public string Name => "levelLoad";

    public void Enter(GameDriver game) => game.EnterLevel(GameModeType.Normal, 1);

    public void Act(GameDriver game, int round) => game.EnterLevel(GameModeType.Normal, round + 2);
}
