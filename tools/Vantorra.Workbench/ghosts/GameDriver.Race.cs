namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    const double LongestReaction = 0.3;

    /// <summary>Waits out the countdown and a moment of reaction, and flies. A finish may be one that the last ghost forced.</summary>
    public Flight Race(PilotStyle style, Random random, int attempts = MostAttempts)
    {
        WaitUntil(() => PlayerController.player is { HasFinished: false, ZoreController.canGrab: true }, "the start");
        Wait(LongestReaction * random.NextDouble());
        return Fly(style, attempts, random.Next());
    }
}
