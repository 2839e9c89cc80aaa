namespace Vantorra.Workbench;

/// <summary>A ball on its way through the fullest board, again and again.</summary>
public sealed class PachinkoScenario : IBenchScenario
{
    int drops;

    public string Name => "pachinko";

    public void Enter(GameDriver game)
    {
        game.EnterBoard(PachinkoLevelType.FullPegs);
        game.LetBallGo(drops++);
    }

    public void BeforeFrame(GameDriver game, int frame)
    {
        if (PlayerController.player == null)
            Enter(game);
    }
}
