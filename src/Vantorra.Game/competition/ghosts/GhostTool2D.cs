namespace Vantorra.Game.Competition;

/// <summary>The facade through which the game records objects and replays them as ghosts.</summary>
public sealed class GhostTool2D : Component
{
    const int FullAccuracy = 100;

    static readonly AppLocal<GhostTool2D?> live = new();
    static readonly AppLocal<Saved?> savedHandlers = new();
    static readonly AppLocal<Finished?> finishedHandlers = new();

    public delegate void Saved(string name);

    public delegate void Finished(string id);

    /// <summary>The frame-spread writer has finished a file.</summary>
    public static event Saved? OnSaved
    {
        add => Handlers.Add(ref savedHandlers.Value, value);
        remove => Handlers.Remove(ref savedHandlers.Value, value);
    }

    /// <summary>A replay has run out or was stopped.</summary>
    public static event Finished? OnFinished
    {
        add => Handlers.Add(ref finishedHandlers.Value, value);
        remove => Handlers.Remove(ref finishedHandlers.Value, value);
    }

    /// <summary>Missing until the game scene is loaded.</summary>
    public static GhostTool2D instance => live.Value!;

    /// <summary>Recordings hold local scales, so this stays at scale 1.</summary>
    public static Transform ghostParent => instance.Transform.Children[0];

    static List<GhostReplayContainer2D> Playing => GhostReplayHandler2D.recordedObjects;

    public static SceneObject Build() =>
        new SceneObject("Ghost Tool", new GhostTool2D(), new GhostRecordHandler2D(), new GhostReplayHandler2D())
            .Holding(new SceneObject("Ghosts"));

    public void startRecording(Ghostable2D target, string name) => startRecording([target], name);

    public void startRecording(Ghostable2D[] targets, string name)
    {
        if (targets.Length > 0)
            GhostRecordHandler2D.trackedObjects.Add(new GhostRecordContainer2D(name, FullAccuracy, Time.FixedTime, targets));
    }

    public void stopRecording(string name)
    {
        if (GhostRecordHandler2D.trackedObjects.Find(tracked => tracked.name == name) is not { } recording)
        {
            WarnUnknown(name);
            return;
        }

        GhostRecordHandler2D.trackedObjects.Remove(recording);
        GhostDataHandler2D.AddToCache(name, recording);
    }

    public void saveRecordingFromCache(string name, bool blocking, string saveName)
    {
        if (!GhostDataHandler2D.IsCached(name))
            Log.Error($"Error E1 - Cache does not contain {name}");
        else if (blocking)
            GhostDataHandler2D.SaveGhost(saveName, GhostDataHandler2D.SaveCache[name]);
        else
            GhostDataHandler2D.SaveGhostNonBlocking(saveName, GhostDataHandler2D.SaveCache[name]);
    }

    /// <summary>Makes a replay that is not playing yet, and answers its id. Throws when there is no sound recording of the name.</summary>
    public string loadReplay(string name)
    {
        var replay = new GhostReplayContainer2D(GhostDataHandler2D.LoadGhost(name));
        Playing.Add(replay);
        return replay.uniqueID;
    }

    public float getReplayDuration(string id) => Find(id)?.Duration ?? 0;

    public void startReplaying(string id) => Change(id, isPlaying: true, track =>
    {
        track.started = Time.FixedTime;
        track.ghostObject?.SetActive(true);
    });

    public void pauseReplaying(string id) => Change(id, isPlaying: false, track => track.paused = Time.GameTime);

    public void resumeReplaying(string id) => Change(id, isPlaying: true, track => track.started += Time.GameTime - track.paused);

    public void stopReplaying(string id)
    {
        if (Find(id) is { } replay)
            GhostReplayHandler2D.EndReplay(Playing.IndexOf(replay));
        else
            WarnUnknown(id);
    }

    public void StopAllReplays()
    {
        List<string> ids;
        lock (Playing)
            ids = Playing.ConvertAll(replay => replay.uniqueID);
        ids.ForEach(stopReplaying);
    }

    /// <summary>True also for a replay that is paused or merely loaded.</summary>
    public bool isReplaying(string id) => Find(id) != null;

    /// <summary>Forgets the replays without ending them: their objects stay, and no event is raised.</summary>
    public void clearAllReplayingCache2D() => Playing.Clear();

    public bool receiveReplay(string name, byte[] data) => GhostDataHandler2D.ReceiveReplay(name, data);

    public byte[]? shareReplay(string name) => GhostDataHandler2D.ShareReplay(name);

    public void deleteSavedReplay(string name) => GhostDataHandler2D.DeleteSavedReplay(name);

    public bool isReplayExisting(string name) => GhostDataHandler2D.CheckIfExists(name);

    internal static void RaiseSaved(string name) => savedHandlers.Value?.Invoke(name);

    internal static void RaiseFinished(string id) => finishedHandlers.Value?.Invoke(id);

    protected override void OnCreated()
    {
        if (instance.IsAlive())
        {
            // With the recorder and the replayer beside it, or every step would be sampled twice.
            SceneObject.Get<GhostRecordHandler2D>()?.DestroyComponent();
            SceneObject.Get<GhostReplayHandler2D>()?.DestroyComponent();
            DestroyComponent();
            return;
        }

        live.Value = this;
        SceneObject.SurvivesSceneLoads = true;
        GhostDataHandler2D.Init();
    }

    static GhostReplayContainer2D? Find(string id) => Playing.Find(replay => replay.uniqueID == id);

    static void WarnUnknown(string id) => Log.Warning($"{id} is not a valid ID - Aborting");

    static void Change(string id, bool isPlaying, Action<GhostReplayStruct2D> change)
    {
        if (Find(id) is not { } replay)
        {
            WarnUnknown(id);
            return;
        }

        replay.replayCollection.ForEach(change);
        replay.replay = isPlaying;
    }
}
