/*
 * Opens the console's debug panels by tapping through buttons by name, then checks both the text
 * on screen and the objects the panels tune. Each test owns one ConsoleFixture, and a list of taps
 * is a path through nested panels, so its order matters. The objects under test are looked up in
 * the scene or through GameManager only once the taps have brought them there.
 */
namespace Vantorra.Game.Tests;

public class DebugScreenTests
{
    [Fact]
    public void TheTestCountdownRunsToItsEndAndRefusesAnImpossibleDate()
    {
        using var test = new ConsoleFixture();
        test.Tap("Parameters", "Timer test");
        var screen = Scene.Find<TimerTestScreen>()!;
        (screen.minutsInput.Text, screen.secondsInput.Text) = ("0", "4");
        test.Tap("Start");
        test.Game.Expect("Timer started !");
        test.Game.Expect("00:00:01");
        test.Game.Expect("Ding !");

        screen.daysInput.Text = "99999999";
        test.Tap("Start");
        test.Game.Expect("Error parsing days !");
        test.Tap("Close", "Timers");
        test.Game.Expect("Resets : 00:00:00/12:00:00/");
    }

    [Fact]
    public void TuningPanelsApplyOnClosingAndLeaveUntouchedValuesAlone()
    {
        using var test = new ConsoleFixture();
        var board = GameManager.Instance.pachinkoManager.PachinkoModeConfig;
        test.Tap("Parameters", "Pachinko tuning", "Buckets", "Board", "Cups");
        Assert.Equal(5, board.NumberOfBuckets);
        // The board still has 5 buckets after the taps, so the panel has to hold its edits until
        // this close applies them.
        test.Tap("Close");
        Assert.Equal((6, PachinkoLevelType.Cups, 7.5f), (board.NumberOfBuckets, board.LevelType, board.CameraSize));

        test.Tap("Close");
        test.Game.EnterLevel(GameModeType.MechanicalGrapple, 1);
        test.Tap("Pause");
        // The whole configuration is compared as JSON, so a panel that writes back even one value
        // it was not asked to change fails the test.
        string before = RecordJson.Write(GrappleModeConfig.Current);
        Scene.Find<GameModeTester>(includeInactive: true)!.SceneObject.SetActive(true);
        test.Tap("Close");
        Assert.Equal(before, RecordJson.Write(GrappleModeConfig.Current));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheScrollerPanelTunesThePagerInViewAndIsHarmlessWithoutOne()
    {
        using var test = new ConsoleFixture();
        test.Tap("Parameters", "Scroller", "Transition speed", "Use hard swipe");
        test.Game.Expect("No pager is shown");

        test.Tap("Close", "Collection");
        test.Game.OpenEditor();
        test.Tap("Scroller", "Fast swipe threshold value");
        test.Game.Type("0\n");
        var pager = Scene.Find<Pager>()!;
        // Typing 0 and Enter must leave 1300 here, not 0.
        Assert.Equal(1300, pager.FastSwipeThreshold);

        test.Tap("Use hard swipe");
        // The finger moves only 80 units to the left, from 600 to 520, and that must be enough to
        // end on page 1.
        test.Game.Drag(new Vector2(600, 1150), new Vector2(520, 1150), restFrames: 5);
        Assert.Equal(1, pager.CurrentPage);
    }
}
