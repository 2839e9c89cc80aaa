/*
 * Keeps an autopilot swinging through one level, and enters the level anew once the player has
 * finished. The pilot takes over after each entry, because it studies the level that stands at
 * that moment.
 */
namespace Vantorra.Workbench;

/// <summary>Swinging through a level, again and again.</summary>
public sealed class PlayScenario : IBenchScenario
{
    const int Level = 5;

    readonly LivePilot pilot = new(PilotStyle.Steady);

    public string Name => "play";

    public void Enter(GameDriver game)
    {
        game.EnterLevel(GameModeType.Normal, Level);
        pilot.TakeOver();
    }

    public void BeforeFrame(GameDriver game, int frame)
    {
        if (PlayerController.player is { HasFinished: true })
            Enter(game);
        pilot.Steer();
    }
}
