namespace Vantorra.Workbench;

/// <summary>Swinging through a level, again and again.</summary>
public sealed class PlayScenario : IBenchScenario
{
    const int Level = 5;

    Pilot pilot = null!;
    bool isHeld;

    public string Name => "play";

    public void Enter(GameDriver game)
    {
        game.EnterLevel(GameModeType.Normal, Level);

        // A pilot studies the level that stands when it is made.
        pilot = new Pilot(PilotStyle.Steady, new Random(1));
    }

    public void BeforeFrame(GameDriver game, int frame)
    {
        if (PlayerController.player is { HasFinished: true })
            Enter(game);
        if (pilot.Holds(PlayerController.player) == isHeld)
            return;

        isHeld = !isHeld;
        Input.Send(isHeld ? new InputEvent.Pressed(GameDriver.PlayArea) : new InputEvent.Released(GameDriver.PlayArea));
    }
}
