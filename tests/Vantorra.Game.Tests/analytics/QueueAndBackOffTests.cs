/*
 * Drives a lockable queue and two retry loops inside a headless app whose frames and seconds the
 * tests step themselves. Each test's callback writes to a list what was handled, or when and with
 * which index an attempt ran, and the list is then judged.
 */
namespace Vantorra.Game.Tests;

public class QueueAndBackOffTests
{
    [Fact]
    public void AQueueHandsOutOneItemAFrameWhileUnlockedAndOutlivesABadItem()
    {
        using var app = new HeadlessApp().StartServices();
        var handled = new List<int>();
        var queue = new TriggeredQueueManager<int>(null, startLocked: false);
        foreach (int item in (int[])[1, 2, 0, 4])
            queue.AddToQueue(item);
        Assert.False(queue.TryUnlockQueue());

        // Items 1 and 2 give 4 and 2, item 0 throws on the division and costs the one failure, and
        // item 4 must still give 1.
        queue.SetProcessItemFunction(item => handled.Add(4 / item));
        Assert.True(queue.TryUnlockQueue());
        app.Frames();
        queue.ReLockQueue();
        app.Frames(5);
        Assert.Equal([4, 2], handled);

        queue.TryUnlockQueue();
        app.Frames(5);
        Assert.Equal([4, 2, 1], handled);
        Assert.Single(app.Failures);
    }

    [Theory]
    [InlineData(1, 10, 7, new[] { 1, 2, 4, 8, 10, 10 })]
    [InlineData(20, 15, 3, new[] { 20, 15 })]
    [InlineData(1, 10, 0, new int[0])]
    public void WaitsGrowUpToTheCeilingUntilTheAttemptsRunOut(float first, float ceiling, int attempts, int[] waits)
    {
        using var app = new HeadlessApp().StartServices();
        var times = new List<double>();
        // Seven attempts leave six waits: 1, 2, 4, 8, then 16 cut to 10, and 10 again. The ceiling
        // does not touch the first wait, so 20 comes before 15.
        var backOff = new ExponentialBackOff(Attempt, first, ceiling, 2, attempts);

        Assert.False(app.Complete(backOff.Start()));
        Assert.True(backOff.HasFailed);
        Assert.Equal(waits, times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier)));

        AsyncResult Attempt(string loop, int index)
        {
            times.Add(Time.RealTime);
            return AsyncResult.FAILED_RETRYABLE;
        }
    }

    [Fact]
    public void ASlowAttemptFailsAtItsLimitAndANewStartEndsTheOldLoop()
    {
        using var app = new HeadlessApp().StartServices();
        var indices = new List<int>();
        var backOff = new ExponentialBackOffAsync(Attempt, 5, 5, 1, asyncTimeoutInMs: 10000);

        // The first attempt is cut off at 10 s and its successor is due at 15 s, so the start at
        // 13 s comes in between. The new loop times out at 23 s and succeeds with index 1 from 28
        // s; a surviving old loop would add another 1.
        var old = backOff.Start();
        app.Seconds(13);
        Assert.True(app.Complete(backOff.Start()));
        Assert.False(app.Complete(old));
        Assert.Equal([0, 0, 1], indices);

        async Task<AsyncResult> Attempt(string loop, int index)
        {
            indices.Add(index);
            await Delay.Seconds(index == 0 ? 12 : 1);
            return AsyncResult.SUCCEEDED;
        }
    }
}
