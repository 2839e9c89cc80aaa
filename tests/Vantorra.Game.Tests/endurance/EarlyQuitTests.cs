/*
 * Quits the game after each frame count in a range, starts it again and expects it to reach the
 * home page. FramesUntil measures where the range lies on an undisturbed start.
 */
using Xunit.Abstractions;

namespace Vantorra.Game.Tests;

public sealed class EarlyQuitTests(ITestOutputHelper output)
{
    const int FramesAroundTheSceneLoad = 6;

    [Fact]
    public void TheGameCanBeClosedInAnyFrameOfItsStart()
    {
        int loaded = FramesUntil(() => GameManager.Instance != null);
        // If the manager appears in frame 40, a quick run quits after 34 to 46 frames. A full run
        // goes from frame 1 to 60 frames past the home page.
        int first = Effort.Of(quick: loaded - FramesAroundTheSceneLoad, full: 1);
        int last = Effort.Of(quick: loaded + FramesAroundTheSceneLoad, full: FramesUntil(() => Sight.Page == UIPage.HomePage) + 60);
        var findings = new Findings(output);
        for (int frames = first; frames <= last; frames++)
        {
            using var game = RichSave.Resume(RichSave.Bytes);
            findings.Try(() => $"a quit after {frames} frames", () =>
            {
                game.Frames(frames);
                game.Restart();
                game.Home();
            });
        }

        findings.AssertNone($"Quit after {first} to {last} frames");
    }

    /// <summary>
    /// Derives the count from the game clock, and rounds because the division may fall just beside
    /// a whole number.
    /// </summary>
    static int FramesUntil(Func<bool> condition)
    {
        using var game = RichSave.Resume(RichSave.Bytes);
        game.WaitUntil(condition, "the start");
        return (int)Math.Round(game.App.Clock.Seconds / HeadlessApp.FrameSeconds);
    }
}
