/*
 * Checks a batch queue that keeps its entries in the preferences and hands them to a sender, whose
 * answer decides what becomes of each batch. The manager under test calls back into this class,
 * which records the batch and then returns whatever answer the running test has set. Time moves
 * only through the headless app, so flushes come from its timer, from a loss of focus or from
 * creating a manager over stored batches.
 */
namespace Vantorra.Game.Tests;

public class BatchManagerTests
{
    const string IdsKey = "BatchManager_batches_Test";

    readonly List<(string Items, int Attempts)> handed = [];
    Func<Batch<int>, BATCH_RESPONSE> answer = _ => BATCH_RESPONSE.REMOVE;

    [Fact]
    public void BatchesHoldOneMoreThanTheLimitGoNewestFirstAndOutliveTheRun()
    {
        using var app = new HeadlessApp();
        var manager = Start(app, maxBatches: 3);
        // Batches take two entries although the size limit is 1, so three batches hold 1 to 6 and
        // the seventh entry gets an empty id.
        string[] ids = [.. Enumerable.Range(1, 7).Select(manager.AddToBatch)];
        Assert.Equal("", ids[6]);
        Assert.EndsWith("Max batches reached, entry discarded.", Assert.Single(app.Failures).Message);

        // The exception for "5,6" does not end the flush, but the stop after "3,4" does, so "1,2"
        // is not handed out.
        answer = batch => batch.Items[0] == 5 ? throw new IOException("down") : BATCH_RESPONSE.STOP_PROCESSING_QUEUE;
        app.Seconds(5.5);
        Assert.Equal([("5,6", 1), ("3,4", 1)], handed);

        // The loss of focus on quitting is one more flush.
        app.Relaunch(handed.Clear);
        answer = _ => BATCH_RESPONSE.REMOVE;
        Start(app);
        // The first two batches were tried by the timer, at the quit and now, which makes 3. The
        // oldest was held back both times before, so this is its first attempt.
        Assert.Equal([("5,6", 3), ("3,4", 3), ("1,2", 1)], handed);
        Assert.False(Preferences.HasKey(ids[0]));
    }

    [Fact]
    public void AFullStoreIsLoggedOnceUntilItHasHadRoomAgain()
    {
        using var app = new HeadlessApp();
        var manager = Start(app, maxBatches: 1);
        foreach (int entry in Enumerable.Range(1, 5))
            manager.AddToBatch(entry);
        app.Seconds(5.5);
        foreach (int entry in Enumerable.Range(6, 5))
            manager.AddToBatch(entry);

        Assert.Equal(["1,2"], handed.Select(batch => batch.Items));
        // Entries 3 to 5 share one log line. The flush then makes room for 6 and 7, and 8 to 10
        // cause the second.
        Assert.Equal(2, app.Failures.Count(line => line.Message.Contains("Max batches reached")));
    }

    [Fact]
    public void ADamagedBatchIsDeletedAndBlocksNothingAndADamagedListIsEmpty()
    {
        using var app = new HeadlessApp();
        answer = _ => BATCH_RESPONSE.RETRY;
        var manager = Start(app);
        string newest = Enumerable.Range(1, 3).Select(manager.AddToBatch).ToList()[^1];

        app.Relaunch(handed.Clear);
        Preferences.SetString(newest, "{\"value\":[");
        Start(app);
        Assert.Equal("1,2", Assert.Single(handed).Items);
        Assert.False(Preferences.HasKey(newest));

        app.Relaunch(handed.Clear);
        // With the list of ids unreadable, the kept batch "1,2" is no longer found, so only the
        // new entry goes out.
        Preferences.SetString(IdsKey, "rubbish");
        Start(app).AddToBatch(9);
        app.Seconds(5.5);
        Assert.Equal("9", Assert.Single(handed).Items);
    }

    [Fact]
    public void TheTimerWaitsAtLeastAFrameAndRestsInTheBackground()
    {
        using var app = new HeadlessApp();
        answer = _ => BATCH_RESPONSE.RETRY;
        Start(app, seconds: 0).AddToBatch(1);
        app.Frames(10);
        Assert.InRange(handed.Count, 1, 10);

        app.App.SetFocus(false);
        // Losing the focus flushes by itself, so the record is emptied after it and not before.
        handed.Clear();
        app.Frames(10);
        Assert.Empty(handed);
        app.App.SetFocus(true);
        app.Frames(2);
        Assert.NotEmpty(handed);
    }

    BatchManager<int> Start(HeadlessApp app, uint seconds = 5, uint maxBatches = 100)
    {
        app.StartServices(typeof(DataCacheLocal));
        return new BatchManager<int>(Send, BatchOptions.WithSizeAndTimeLimit(seconds, 1, "Test", maxBatches), "Test");
    }

    Task<BATCH_RESPONSE> Send(Batch<int> batch)
    {
        // Recorded before the answer is asked for, so that a batch whose answer throws still
        // counts as handed out.
        handed.Add((string.Join(',', batch.Items), batch.Attempts));
        return Task.FromResult(answer(batch));
    }
}
