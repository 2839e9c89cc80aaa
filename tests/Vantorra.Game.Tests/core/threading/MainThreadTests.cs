/*
 * Checks work that is tied to the frame loop: actions queued on MainThreadExecutor, waits,
 * sequences and counters. Nothing here waits in real time. The tests move the app with Frames,
 * Seconds or Complete, which makes order and frame numbers exact.
 */
namespace Vantorra.Game.Tests;

public class MainThreadTests
{
    static MainThreadExecutor Executor => Services.Require<MainThreadExecutor>();

    [Fact]
    public void QueuedActionsRunInOrderAndOutliveOneThatThrows()
    {
        using var app = new HeadlessApp().StartServices();
        List<string> ran = [];
        var worker = new Thread(() =>
        {
            Executor.ExecuteInLateUpdate(() => ran.Add("late"));
            Executor.ExecuteInUpdate(() => Executor.ExecuteInUpdate(() => ran.Add("next frame")));
            Executor.ExecuteInUpdate(() => throw new InvalidOperationException());
            Executor.ExecuteInUpdate(() => ran.Add("after the fault"));
        });
        worker.Start();
        // Joining before the first frame ensures that all four actions are queued, so the order
        // depends on the executor and not on thread timing.
        worker.Join();

        app.Frames(3);

        // The late action runs in the first frame after the updates. The nested one was queued
        // during an update and has to wait for the next frame, so it comes last. The exception
        // costs one logged failure and does not stop the action behind it.
        Assert.Equal(["after the fault", "late", "next frame"], ran);
        Assert.Single(app.Failures);
    }

    [Fact]
    public void OnlyPersistentFocusActionsRunAgain()
    {
        using var app = new HeadlessApp().StartServices();
        List<string> ran = [];
        Executor.ExecuteOnEachApplicationFocus(focused => ran.Add($"each {focused}"));
        Executor.ExecuteOnApplicationFocus(focused => ran.Add($"once {focused}"));

        app.App.SetFocus(false);
        app.App.SetFocus(true);

        // One-time actions run before persistent ones, although the persistent one was added
        // first. Only that one is left for the second change of focus.
        Assert.Equal(["once False", "each False", "each True"], ran);
    }

    [Fact]
    public void RunTaskPassesOnResultsAndFaultsAFrameLater()
    {
        using var app = new HeadlessApp().StartServices();
        var result = Executor.RunTask(Task.FromResult(7));
        var fault = Executor.RunTask(Task.FromException(new FormatException()));

        // The given task is already complete, but the outcome is passed on only after a frame.
        Assert.False(result.IsCompleted);
        Assert.Equal(7, app.Complete(result));
        Assert.Throws<FormatException>(() => app.Complete(fault));
    }

    [Fact]
    public void AWaitThatIsCancelledMidwayAnswersCancelled()
    {
        using var app = new HeadlessApp();
        using var cancellation = new CancellationTokenSource();
        // The condition never holds and the timeout is a minute away, so only the cancellation can
        // end the wait within the one second allowed below.
        var wait = TasksExtensions.WaitUntilConditionIsTrue(() => false, 60_000, cancellation.Token);
        app.Frames(2);

        cancellation.Cancel();

        Assert.Equal(RESPONSE_TYPE.CANCELLED, app.Complete(wait, timeoutSeconds: 1));
    }

    [Fact]
    public void ASequenceStartsAtOnceAndEachActionCostsAFrame()
    {
        using var app = new HeadlessApp().StartServices();
        List<int> frames = [];
        void Note() => frames.Add(Time.FrameCount);
        var sequence = Sequence.Create().AddAction(Note).AddFrameDelay(1).AddAction(Note).AddDelay(0.5f).AddAction(Note);

        sequence.Run();
        // A second Run while the sequence is running changes nothing, otherwise there would be
        // more than three entries.
        sequence.Run();
        app.Seconds(1);

        // The first action runs inside Run, in frame 0. It costs one frame and the delay another,
        // so the second runs in frame 2. One more frame and 0.5 seconds at 60 frames a second give
        // 2 + 1 + 30 = 33.
        Assert.Equal([0, 2, 33], frames);
        Assert.False(sequence.IsRunning);
    }

    /// <summary>
    /// A count of 3 gives three passes, while 0 and -2 still give one. Only -1 repeats without end:
    /// one pass a second makes 5 in the time observed.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    [InlineData(-1, 5)]
    public void ASequenceRepeats(int count, int passesInFiveSeconds)
    {
        using var app = new HeadlessApp().StartServices();
        int passes = 0;

        Sequence.Create().AddAction(() => passes++).RunRepeat(count, repeatRate: 1);
        app.Seconds(5);

        Assert.Equal(passesInFiveSeconds, passes);
    }

    [Fact]
    public void OnlyRealTimeWorkGoesOnWhileTheGameIsPaused()
    {
        using var app = new HeadlessApp().StartServices();
        List<string> ended = [];
        List<int> counted = [];
        // Stops game time, so both delays of 0.1 seconds must never end during this test.
        Extensions.SetTimeScale(0);

        // A delay of zero runs without waiting for game time, so the pause does not hold it back.
        Executor.ExecuteWithDelay(0, () => ended.Add("at once"));
        Executor.ExecuteWithDelay(0.1f, () => ended.Add("game time"));
        Sequence.Create().AddDelay(0.1f).AddAction(() => ended.Add("game time")).Run();
        Sequence.Create().AddRealTimeDelay(0.5f).AddAction(() => ended.Add("real time")).Run();
        Extensions.CountTo(0, 10, 1, counted.Add, () => ended.Add("count"), EasingFunctions.QUADRATIC_EASE_IN);
        app.Seconds(1.1);

        Assert.Equal(["at once", "real time", "count"], ended);
        // Entry 30 lies half a second into the one second count. Quadratic easing gives 0.5 * 0.5
        // * 10 = 2.5, reported as the whole number 2.
        Assert.Equal((0, 2, 10), (counted[0], counted[30], counted[^1]));
    }
}
