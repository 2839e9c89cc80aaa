/*
 * Keeps recordings and their replay templates by name, and moves recordings to and from files. A
 * stopped recording enters both caches at once; a stored one is read and turned into a template
 * when it is first loaded. Templates have objects under the ghost parent, so GhostTool2D must be
 * live before either happens. A blocking save encodes the tracks and then stores the bytes through
 * ReceiveReplay, as is done with bytes handed in from outside.
 */
namespace Vantorra.Game.Competition;

/// <summary>The store of recordings: two caches for the life of the app, and the ".ghost" files.</summary>
public static class GhostDataHandler2D
{
    public const string Folder = "Brimquay/Skelvane/Replays";

    const string Extension = ".ghost";

    static readonly AppLocal<Dictionary<string, GhostRecordContainer2D>> recordings = new(() => []);
    static readonly AppLocal<Dictionary<string, GhostReplayContainer2D>> templates = new(() => []);

    /// <summary>The recordings that were stopped in this run.</summary>
    public static Dictionary<string, GhostRecordContainer2D> SaveCache => recordings.Value;

    /// <summary>The templates of live replays. A name that is here is never read from its file again.</summary>
    public static Dictionary<string, GhostReplayContainer2D> CachedReplays => templates.Value;

    public static void Init()
    {
        DataFiles.CreateFolder(Folder);
        GhostResources.Preload();
    }

    public static bool IsCached(string name) => SaveCache.ContainsKey(name);

    /// <summary>
    /// Replaces an earlier recording and template of the same name, so the next load replays the
    /// new one without touching a file.
    /// </summary>
    public static void AddToCache(string name, GhostRecordContainer2D recording)
    {
        SaveCache[name] = new GhostRecordContainer2D(recording);
        CachedReplays[name] = new GhostReplayContainer2D(SaveCache[name]);
    }

    /// <exception cref="KeyNotFoundException">The name is neither cached nor stored.</exception>
    /// <exception cref="InvalidDataException">Its file is damaged.</exception>
    public static GhostReplayContainer2D LoadGhost(string name)
    {
        if (!CachedReplays.ContainsKey(name))
            LoadToCache(name);
        // A name without a file is still absent after LoadToCache, so the indexer throws here. The
        // answer is the cached template itself, which loadReplay copies before playing.
        return CachedReplays[name];
    }

    public static void LoadToCache(string name)
    {
        if (ReadFile(name) is not { } bytes)
        {
            Log.Warning($"No such replay saved {name}");
            return;
        }

        try
        {
            CachedReplays[name] = new GhostReplayContainer2D(GhostFileReader.Read(bytes));
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"Deserialization failed - eC12 : {exception.Message}");
            throw;
        }
    }

    public static void SaveGhost(string name, GhostRecordContainer2D recording)
    {
        using var file = new GhostFileWriter(recording);
        recording.recordCollection.ForEach(file.Write);
        ReceiveReplay(name, file.ToArray());
    }

    public static void SaveGhostNonBlocking(string name, GhostRecordContainer2D recording)
    {
        // The writer's object outlives scene loads, so that a change of scene does not cut the
        // routine off halfway.
        var helper = Scene.Add(new SceneObject("Ghost Writer") { SurvivesSceneLoads = true }).Add<GhostSaveHelper2D>();
        helper.StartRoutine(helper.SaveGhostNonblocking(name, recording));
    }

    /// <summary>
    /// Reads only the file: a recording that was never saved answers null even while it is cached.
    /// </summary>
    public static byte[]? ShareReplay(string name)
    {
        byte[]? bytes = ReadFile(name);
        if (bytes == null)
            Log.Error("No such file");
        return bytes;
    }

    public static bool ReceiveReplay(string name, byte[] data)
    {
        if (IsFileName(name))
            return DataFiles.WriteBytes(PathOf(name), data, waitForDisk: false);

        Log.Error($"\"{name}\" cannot be the name of a replay.");
        return false;
    }

    /// <summary>
    /// Removes the file alone. A cached template of the name stays and can still be loaded.
    /// </summary>
    public static void DeleteSavedReplay(string name)
    {
        if (CheckIfExists(name))
            DataFiles.Delete(PathOf(name));
        else
            Log.Warning($"No such replay: {name} - Deleting aborted");
    }

    public static bool CheckIfExists(string name) => IsFileName(name) && DataFiles.Exists(PathOf(name));

    static byte[]? ReadFile(string name) => IsFileName(name) ? DataFiles.ReadBytes(PathOf(name)) : null;

    /// <summary>
    /// The extension is included, so that the check covers the very file name that PathOf builds.
    /// </summary>
    static bool IsFileName(string name) => DataFiles.IsSafeName(name + Extension);

    static string PathOf(string name) => $"{Folder}/{name}{Extension}";
}
