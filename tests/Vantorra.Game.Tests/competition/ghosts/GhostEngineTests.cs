/*
 * Covers a ghost's way from recording through cache and file to replay. Start puts a GhostTool2D
 * into the scene, which the static Ghosts property relies on, so it comes first in each test.
 * Actor supplies something to record, while Load skips recording and file by putting made-up
 * tracks into the cache. Results are read from the handlers' static collections, the tool's events
 * and the ghost objects in the scene.
 */
namespace Vantorra.Game.Tests;

public class GhostEngineTests
{
    static GhostTool2D Ghosts => GhostTool2D.instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARecordingComesBackFromEitherWritersFileUnderTheFilesName(bool blocking)
    {
        using var app = Start();
        var actor = Actor();
        List<string> saved = [];
        GhostTool2D.OnSaved += saved.Add;
        Ghosts.startRecording(actor, "inner");
        (actor.Transform.Position, actor.Transform.Rotation, actor.spriteRender!.FlipY) = (new Vector2(3, 4), 30, true);
        // The 11 samples expected below match one at zero and one each 0.02 s up to 0.2 s.
        app.Seconds(0.21);
        Ghosts.stopRecording("inner");

        Ghosts.saveRecordingFromCache("inner", blocking, "outer");
        // Gives the writer that does not block the frames it needs to finish and to raise OnSaved.
        // The blocking one raises no event.
        app.Frames(2);

        var recorded = GhostDataHandler2D.SaveCache["inner"].recordCollection[0].ghostMovements;
        var loaded = GhostDataHandler2D.LoadGhost("outer");
        Assert.Equal(11, recorded.Count);
        Assert.Equal(recorded.ToList(), loaded.replayCollection[0].ghostMovements.ToList());
        // The file is found as "outer", but the recording inside keeps the name it was made under.
        Assert.Equal("inner", loaded.name);
        Assert.Equal(blocking ? [] : ["outer"], saved);

        // New bytes replace the file and leave the cached ghost alone: loading returns the same
        // object, while sharing reads the single byte from the file.
        Ghosts.receiveReplay("outer", [1]);
        Assert.Same(loaded, GhostDataHandler2D.LoadGhost("outer"));
        Assert.Equal([1], Ghosts.shareReplay("outer"));
    }

    [Fact]
    public void TheFileHasNoHeaderAndItsFieldsInTheirOrder()
    {
        using var app = Start();
        var actor = Actor();
        (actor.Transform.Position, actor.Transform.Rotation, actor.spriteRender!.FlipX) = (new Vector2(2, -2), 0.5f, true);
        GhostDataHandler2D.SaveGhost("file", new GhostRecordContainer2D("n", 5, 0, [actor]));

        // Pins the stored layout byte for byte. Without a header a reader cannot tell one layout
        // from another, so moving, adding or dropping a field would make existing files
        // unreadable. The spaces only group the bytes and are removed before comparing.
        const string Expected = "016E 01000000 016E 0A000000 056261736963 01000000 016D 01000000 00000000 01"
            + " 00000040 000000C0 00000000 0000803F 0000803F 0000803F 00000000 00000000 0000003F 01 00 05726F6C6C30";
        Assert.Equal(Expected.Replace(" ", ""), Convert.ToHexString(Ghosts.shareReplay("file")!));
    }

    [Fact]
    public void AReplayShowsTheLastDueSampleAndWaitsOutAPause()
    {
        using var app = Start();
        string id = Load("run", [0.5f, 1, 2]);
        var ghost = GhostReplayHandler2D.recordedObjects[0].replayCollection[0].ghostObject!.Transform;
        // A loaded replay already counts as replaying before it is started.
        Assert.True(Ghosts.isReplaying(id));

        Ghosts.startReplaying(id);
        app.Seconds(0.3);
        // At 0.3 s the first sample, due at 0.5 s, is still ahead, so the ghost is kept invisible
        // by a zero scale.
        Assert.Equal(Vector2.Zero, ghost.LocalScale);
        app.Seconds(0.6);
        // At 0.9 s the ghost stands on the sample of 0.5 s; positions are not blended towards the
        // next one.
        Assert.Equal(0.5f, ghost.Position.X);

        Ghosts.pauseReplaying(id);
        app.Seconds(3);
        Ghosts.resumeReplaying(id);
        // The 3 s of pause do not count: the replay is now at 1.9 s and shows the sample of 1 s.
        // Another 0.2 s takes it past its last sample, and the ghost is destroyed.
        app.Seconds(1);
        Assert.Equal(1, ghost.Position.X);
        app.Seconds(0.2);
        Assert.False(ghost.IsAlive());
    }

    [Fact]
    public void ReplaysThatRunOutTogetherEndOnceEachWithTheirShortestTrack()
    {
        using var app = Start();
        List<string> ended = [];
        GhostTool2D.OnFinished += ended.Add;
        // "b" ends at 1 s with its shorter track, together with "a", and "empty" ends at once
        // because its track has no samples. Several replays leave the list in one go, and none may
        // be skipped or reported twice.
        string[] ids = [Load("a", [0, 1]), Load("b", [0, 9], [0, 1]), Load("long", [0, 9]), Load("empty", [[]])];
        Array.ForEach(ids, Ghosts.startReplaying);

        app.Seconds(1.1);

        Assert.Equal([ids[3], ids[0], ids[1]], ended);
        Assert.Equal(ids[2], Assert.Single(GhostReplayHandler2D.recordedObjects).uniqueID);
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void ADamagedFileCostsOneLineAndLittleMemoryAndCachesNothing()
    {
        using var app = Start();
        GhostDataHandler2D.SaveGhost("whole", new GhostRecordContainer2D("n", 100, 0, [Actor()]));
        byte[] whole = Ghosts.shareReplay("whole")!;
        string[] hostile = ["FFFFFFFF07", "FFFFFFFFFFFF", "00 FFFFFF7F", "00 FFFFFFFF", "00 01000000 00 00000000 00 00000000 FFFFFF7F"];
        // Takes each possible truncation of a good file, from no bytes up to one byte short, and
        // adds the handmade ones.
        var files = Enumerable.Range(0, whole.Length).Select(length => whole[..length]).Concat(hostile.Select(hex =>
            Convert.FromHexString(hex.Replace(" ", ""))));

        foreach (byte[] file in files)
        {
            // The same name serves for each file, which works only because a failed load leaves
            // nothing in the cache to be found the next time.
            Ghosts.receiveReplay("bad", file);
            (int lines, long allocated) = (app.LogLines.Count, GC.GetAllocatedBytesForCurrentThread());
            Assert.Throws<InvalidDataException>(() => Ghosts.loadReplay("bad"));
            // Bounds the memory of one load, so a size read from the file cannot be allocated
            // unchecked.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 10_000_000);
            Assert.StartsWith("Deserialization failed - eC12 : ", Assert.Single(app.LogLines.Skip(lines)).Message);
        }

        Assert.Empty(GhostDataHandler2D.CachedReplays);
        Assert.Empty(GhostTool2D.ghostParent.Children);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("..\\escape")]
    [InlineData("/tmp/escape")]
    [InlineData("sub/escape")]
    public void ANameCannotLeaveTheReplayFolder(string name)
    {
        using var app = Start();

        // Both calls refuse the name, but only one failure is reported between them.
        Assert.False(Ghosts.receiveReplay(name, [1]));
        Assert.False(Ghosts.isReplayExisting(name));
        Assert.Single(app.Failures);
        Assert.Empty(Directory.GetFiles(app.App.Host.DataFolder, "*.ghost", SearchOption.AllDirectories));
    }

    static HeadlessApp Start()
    {
        var app = new HeadlessApp();
        Scene.Add(GhostTool2D.Build());
        return app;
    }

    static Ghostable2D Actor()
    {
        var renderer = new SpriteRenderer { Sprite = PellickSprites.Of("basic").Frame("roll0") };
        return Scene.Add(new SceneObject("Actor", renderer))
            .Add(new Ghostable2D { id = "basic", materialsPath = ["m"], spriteRender = renderer });
    }

    /// <summary>Each sample lies at the x of its time.</summary>
    static string Load(string name, params float[][] tracks)
    {
        // Cached under its name, the replay loads without a file. The returned id, not the name,
        // is what the replay calls take.
        GhostDataHandler2D.AddToCache(name, new GhostRecordContainer2D(name, [.. tracks.Select(Track)]));
        return Ghosts.loadReplay(name);

        GhostRecordStruct2D Track(float[] times) =>
            new(
                name,
                0,
                new(times.ToDictionary(
                    time => time,
                    time => new GhostTransform2D { position = new(time, 0, 0), scale = Vector3.One, spriteName = "" })),
                "basic",
                []);
    }
}
