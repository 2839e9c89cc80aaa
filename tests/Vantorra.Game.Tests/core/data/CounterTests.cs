/*
 * Checks a persistent count and the clearing of the download folder against a headless app. The
 * count is read back through a second object after a relaunch, so only what reached the store can
 * pass.
 */
namespace Vantorra.Game.Tests;

public class CounterTests
{
    [Fact]
    public void ACountNeverGoesBelowZeroAndAddsToWhatTheLastRunStored()
    {
        using var app = new HeadlessApp().StartCache();
        var attempts = new PersistentValue("attempts");
        List<int> told = [];
        attempts.OnCurrencyCountChanged += told.Add;

        // Listeners hear 2, then 0, because 2 - 5 stops at zero. The silent 7 is still stored, so
        // adding 1 after the relaunch gives 8.
        attempts.Add(2);
        attempts.Add(-5);
        attempts.Set(7, shouldTriggerChangeEvent: false);
        app.Relaunch();
        app.StartCache();
        attempts = new PersistentValue("attempts");
        attempts.Add(1);

        Assert.Equal([2, 0], told);
        Assert.Equal(8, attempts.GetValue());
    }

    [Fact]
    public void ClearingTheDownloadCacheLeavesOtherFilesAlone()
    {
        using var app = new HeadlessApp();
        DataFiles.WriteText($"{DownloadCache.Folder}/old.bin", "old");
        DataFiles.WriteText("replays/best.bin", "kept");

        Scene.Add(new SceneObject("Cleaner", new ClearCaching()));
        app.Frames();

        Assert.Empty(DataFiles.List(DownloadCache.Folder));
        Assert.True(DataFiles.Exists("replays/best.bin"));
    }
}
