namespace Vantorra.Game.Competition;

/// <summary>Advances the playing replays in each frame, and ends those that have run out.</summary>
public sealed class GhostReplayHandler2D : Component
{
    static readonly AppLocal<List<GhostReplayContainer2D>> replays = new(() => []);
    static readonly AppLocal<List<int>> ended = new(() => []);

    /// <summary>The playing list: every replay that was loaded and has not ended, playing or not.</summary>
    public static List<GhostReplayContainer2D> recordedObjects => replays.Value;

    public static List<int> deletePositions => ended.Value;

    public static void EndReplay(int position)
    {
        if (recordedObjects.ElementAtOrDefault(position) is not { } replay)
            return;

        foreach (var track in replay.replayCollection)
            track.ghostObject?.Destroy();
        recordedObjects.RemoveAt(position);
        GhostTool2D.RaiseFinished(replay.uniqueID);
    }

    protected override void OnFrame()
    {
        for (int position = 0; position < recordedObjects.Count; position++)
        {
            if (recordedObjects[position].replay && !Advance(recordedObjects[position]))
                deletePositions.Add(position);
        }

        if (deletePositions.Count > 0)
            EndNoted();
    }

    static bool Advance(GhostReplayContainer2D replay)
    {
        bool goesOn = true;
        foreach (var track in replay.replayCollection)
            goesOn &= track.Advance(Time.GameTime);
        return goesOn;
    }

    // Each ending shifts the positions after it, and its listeners may end further replays.
    static void EndNoted()
    {
        var noted = deletePositions.ConvertAll(position => recordedObjects[position]);
        deletePositions.Clear();
        foreach (var replay in noted)
            EndReplay(recordedObjects.IndexOf(replay));
    }
}
