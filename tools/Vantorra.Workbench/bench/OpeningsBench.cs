/*
 * Tours the game's screens once and reports the longest frame of each. Measure installs a frame
 * runner that times and draws the frames, and Tour then only taps and waits while that runner
 * collects samples by screen. The tour needs a game that has not been used yet, since a screen
 * opened before would no longer show the cost of its first opening.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Workbench;

/// <summary>Tours the game once at a player's pace, drawing every frame, and finds the longest frame of each screen.</summary>
static class OpeningsBench
{
    const int LevelWithAllModes = 40;

    static readonly string[] Menus = ["Settings", "Shop", "Modes", "Trophy Road", "Roulette", "Tournament"];
    static readonly string[] CollectionTabs = ["Collection", "Page 2", "Page 3", "Ropes", "Trails"];

    public static JsonObject Measure(GameDriver game, BenchOutput output)
    {
        Dictionary<string, Samples> screens = [];
        using var warmer = new ArtWarmer();
        game.FrameRunner = () =>
        {
            // The frame that takes the splash away is the last of the launch.
            bool isLaunching = ScreenOnTop() == null;
            // The screen is looked up again after the frame, so the frame that opens a screen is
            // charged to the new screen and not to the one it replaces.
            var start = Moment.Now;
            game.App.Frames();
            output.Draw();
            var elapsed = start.Elapsed;
            if (!isLaunching && ScreenOnTop() is { } screen)
                (screens.GetValueOrDefault(screen) ?? (screens[screen] = new Samples())).Add(elapsed);

            // The background work gets the time that it has in play.
            var spare = TimeSpan.FromSeconds(HeadlessApp.FrameSeconds) - start.Elapsed.Wall;
            // Sleeping holds the tour to real time. It comes after the sample was taken, so it
            // does not lengthen the measured frame, and a frame that overran its time gets no
            // sleep.
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        };
        Tour(game);
        game.FrameRunner = null;

        return new JsonObject
        {
            ["worstMs"] = screens.Values.Max(frames => frames.Wall(1)),
            ["worstBusyMs"] = screens.Values.Max(frames => frames.Busy(1)),
            ["peakMegabytes"] = BenchCommand.PeakMegabytes,
            ["worstMsByScreen"] = new JsonObject(screens.Select(screen =>
                KeyValuePair.Create(screen.Key, (JsonNode?)screen.Value.Wall(1)))),
        };
    }

    /// <summary>Null behind the splash, which is there to hide the loading.</summary>
    static string? ScreenOnTop() => Sight.Page is UIPage.Unknown or UIPage.SplashPage
        ? null
        : Sight.Popups is [.., var popup] ? popup.ToString() : Sight.Page.ToString();

    static void Tour(GameDriver game)
    {
        game.SkipConsent();
        game.SetPlayerLevel(LevelWithAllModes);
        game.Home();

        // The tabs follow one another without a return home, so "Collection" must stay first: it
        // opens the page on which the others are tapped.
        foreach (string tab in CollectionTabs)
            Visit(game, tab);
        game.Home();

        foreach (string menu in Menus)
        {
            Visit(game, menu);
            game.Home();
        }

        game.Tap("Play");
        game.Autoplay();
        game.ReachEndScreen();
        game.Home();

        Visit(game, "Tournament");
        game.Tap("Race");
        // Fixed seeds here and for the ball below keep the tour alike from run to run.
        game.Race(PilotStyle.Decent, new Random(1));
        game.ReachEndScreen();
        game.Home();

        game.OpenPachinko();
        game.Wait(1);
        game.EnterBoard(PachinkoLevelType.FullPegs);
        game.DropBall(seed: 1);
        game.Wait(3);
    }

    static void Visit(GameDriver game, string button)
    {
        game.Tap(button);
        // The wait gives the opened screen frames of its own before the tour moves on.
        game.Wait(0.75);
    }
}
