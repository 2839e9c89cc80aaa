/*
 * Checks the staff log console from outside: who gets it, how filtering, pausing, clearing and
 * copying treat the entries, and which toasts appear. Most tests build a ConsoleFixture, log some
 * lines and call Drain before reading Shown, because a logged line reaches the list with a later
 * drain and not at once. HandleLog is called directly where a test needs its own stack text or log
 * type.
 */
namespace Vantorra.Game.Tests;

public class ConsoleTests
{
    [Fact]
    public void PlayersHaveNoConsoleToastsOrDebugScreens()
    {
        using var game = Playing.AtHome();
        Log.Warning("Only staff see this");
        game.OpenEditor();
        game.Wait(1.5);

        Assert.Null(LogSystem.GetInstance());
        Assert.Null(Scene.Find<GameModeTester>(includeInactive: true));
        Assert.False(Sight.Shows("Only staff"));
    }

    [Fact]
    public void FiltersHoldForLaterEntriesAndCountersIgnoreThem()
    {
        using var test = new ConsoleFixture();
        Log.Info("A rope");
        Log.Info("A lantern");
        test.Drain();
        test.Tap("Filter");
        test.Game.Type("ROPE");
        Assert.Equal(["A rope"], test.Shown);

        Log.Warning("A frayed rope");
        // The title has no "rope" in it, so this entry passes the filter through its stack text,
        // "at Rope.Cut". Type 7 is no named LogType, which puts it among the unknown logs.
        test.Console.HandleLog("Odd", new string('x', 60) + "\n at Rope.Cut\n", (LogType)7);
        // With the two lines from the start this makes 1,002 infos, past the 999 that the counter
        // spells out, although the filter hides the noise.
        for (int i = 0; i < 1000; i++)
            Log.Info("Noise");
        test.Drain();
        Assert.Equal(["A rope", "A frayed rope", "Odd"], test.Shown);
        Assert.Equal("999+", test.Console.templateRefs.infoLogsCount.Text);
        Assert.Contains("Type: 7\nOdd\n", Assert.Single(test.Console._unknownLogs).ToString());

        test.Tap("Info", "Errors", "Reset filter");
        Assert.Equal(["A frayed rope"], test.Shown);
    }

    [Fact]
    public void APausedConsoleKeepsWhatIsLoggedAndAClearedOneCountsFromZero()
    {
        using var test = new ConsoleFixture();
        Log.Info("Old");
        test.Drain();
        test.Tap("Pause log");
        Log.Info("Waiting");
        test.Drain();
        Assert.Equal(["Old"], test.Shown);

        // Clearing drops "Old" but not the line held back by the pause. That line arrives after
        // the second "Pause log" tap and gets index 0, so numbering starts again.
        test.Tap("Clear", "Yes", "Pause log");
        test.Drain();
        Assert.Equal(["Waiting"], test.Shown);
        Assert.Equal([0], test.Console.displayedLogsInts);
    }

    [Fact]
    public void ALineLoggedDuringTheDrainArrivesInTheNextOne()
    {
        using var test = new ConsoleFixture();
        var toasts = test.Console.templateRefs.notificationView;
        // Keep the first delegate in a local: a replacement that read the field again would call
        // itself without end.
        var build = toasts._textTemplate;
        toasts._textTemplate = () =>
        {
            Log.Info("From inside");
            return build();
        };

        for (int i = 0; i < 20; i++)
            Log.Warning("Toast");
        test.Drain();
        test.Drain();
        Assert.Contains("From inside", test.Shown);
    }

    [Fact]
    public void DetailsShowEachLineAndCopyTheWholeText()
    {
        using var test = new ConsoleFixture();
        test.Console.HandleLog("<b>Broken", "at First\nat Second\n", LogType.Log);
        test.Drain();
        test.Tap("Log Row", "Copy");

        Assert.Contains("at Second", Sight.Texts());
        Assert.Matches(@"^\[06/10/2026 12:00:\d\d\] <b>Broken\nat First\nat Second$", Device.Clipboard.Text);
        test.Tap("Back");
        Assert.Null(test.Console.OpenEntry);
    }

    [Fact]
    public void SavedToastSwitchesHoldAfterARestart()
    {
        using var test = new ConsoleFixture();
        var page = Scene.Find<NotificationCommands>()!;
        (page.warningEnabled, page.assertEnabled) = (false, true);
        page.Save();
        test.Game.Restart();
        test.Game.Home();

        test.Console.HandleLog("Loud", "", LogType.Assert);
        Log.Warning("Quiet");
        test.Game.Expect("Loud");
        Assert.False(Sight.Shows("Quiet"));

        // Scaled time now stands still, so the toast can leave only if its timer runs on unscaled
        // time.
        Time.Scale = 0;
        test.Game.Wait(2.1);
        Assert.False(Sight.Shows("Loud"));
    }
}
