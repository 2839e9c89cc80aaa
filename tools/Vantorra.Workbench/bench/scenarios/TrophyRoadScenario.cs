namespace Vantorra.Workbench;

/// <summary>The trophy road, flung up and down so that its cells are recycled all the time.</summary>
public sealed class TrophyRoadScenario : IBenchScenario
{
    const int FramesPerSweep = 120;
    const float UnitsPerSecond = 2400;

    public string Name => "trophy_road";

    public void Enter(GameDriver game)
    {
        game.SetPlayerLevel(40, 5);
        game.Home();
        game.Tap("Trophy Road");
        game.Wait(1);
    }

    public void BeforeFrame(GameDriver game, int frame) =>
        GameManager.Instance.trophyRoadManager.Trpm!.Scroller.PooledScroller.ScrollRect.Velocity =
            new Vector2(0, frame / FramesPerSweep % 2 == 0 ? UnitsPerSecond : -UnitsPerSecond);
}
