/*
 * Keeps an autopilot racing on one course, and starts the race again once the player has finished.
 */
namespace Vantorra.Workbench;

/// <summary>Swinging among four ghosts, race after race.</summary>
public sealed class RaceScenario : IBenchScenario
{
    const int LongCourse = 10;

    readonly LivePilot pilot = new(PilotStyle.Decent);

    public string Name => "race";

    public void Enter(GameDriver game)
    {
        game.EnterLevel(GameModeType.Race, LongCourse);
        // Waiting here keeps the time before the start out of the measured frames, also when
        // BeforeFrame enters a new race.
        game.WaitUntil(() => RaceGhostsManager.Instance.racing, "the start");
        pilot.TakeOver();
    }

    public void BeforeFrame(GameDriver game, int frame)
    {
        if (PlayerController.player is { HasFinished: true })
            Enter(game);
        pilot.Steer();
    }
}
