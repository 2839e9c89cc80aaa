namespace Vantorra.Game.Competition;

/// <summary>Writes a long recording without stalling a frame, and then removes its object.</summary>
public sealed class GhostSaveHelper2D : Component
{
    /// <summary>
    /// Lays out one object record in each frame. The file is replaced in one step at the end, so none is ever half written.
    /// </summary>
    public IEnumerator SaveGhostNonblocking(string name, GhostRecordContainer2D recording)
    {
        using var file = new GhostFileWriter(recording);
        foreach (var record in recording.recordCollection)
        {
            file.Write(record);
            yield return null;
        }

        if (GhostDataHandler2D.ReceiveReplay(name, file.ToArray()))
            GhostTool2D.RaiseSaved(name);
        SceneObject.Destroy();
    }
}
