namespace Vantorra.Game.Competition;

/// <summary>The recording of one object.</summary>
public sealed class GhostRecordStruct2D
{
    public readonly string name;

    /// <summary>How many fixed steps are left out after each sample.</summary>
    public readonly int skipStep;

    public readonly float startedTime;
    public readonly Ghostable2D? trackedObject;

    /// <summary>The samples by seconds since the start, in the order in which they were taken.</summary>
    public readonly OrderedDictionary<float, GhostTransform2D> ghostMovements = [];

    public int skipped;

    /// <summary>Starts recording, with a first sample at once.</summary>
    public GhostRecordStruct2D(string name, int accuracy, float startedTime, Ghostable2D trackedObject)
    {
        this.name = name;
        this.startedTime = startedTime;
        this.trackedObject = trackedObject;
        skipStep = accuracy switch
        {
            5 => 10,
            25 => 2,
            50 => 1,
            _ => 0,
        };
        AddMovement(startedTime);
    }

    /// <summary>A recording that was read from a file.</summary>
    public GhostRecordStruct2D(
        string name,
        int skipStep,
        OrderedDictionary<float, GhostTransform2D> ghostMovements,
        string id,
        string[] materialsPath)
    {
        this.name = name;
        this.skipStep = skipStep;
        this.ghostMovements = ghostMovements;
        trackedObject = Ghostable2D.InstantiateSavedSprites(id, materialsPath).Require<Ghostable2D>();
    }

    public void AddMovement(float time)
    {
        if (trackedObject.IsAlive() && trackedObject.spriteRender.IsAlive())
            ghostMovements[time - startedTime] = new GhostTransform2D(trackedObject.Transform, trackedObject.spriteRender);
        skipped = 0;
    }
}
