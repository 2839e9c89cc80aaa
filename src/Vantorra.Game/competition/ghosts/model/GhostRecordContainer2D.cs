namespace Vantorra.Game.Competition;

/// <summary>A named recording of objects that are all sampled at the same instants.</summary>
public sealed class GhostRecordContainer2D(string name, List<GhostRecordStruct2D> recordCollection)
{
    public readonly string name = name;
    public readonly List<GhostRecordStruct2D> recordCollection = recordCollection;

    public GhostRecordContainer2D(GhostRecordStruct2D record) : this(record.name, [record])
    {
    }

    public GhostRecordContainer2D(string name, int accuracy, float startedTime, Ghostable2D[] targets)
        : this(name, [.. targets.Select(target => new GhostRecordStruct2D(name, accuracy, startedTime, target))])
    {
    }

    /// <summary>A shallow copy: the list is shared.</summary>
    public GhostRecordContainer2D(GhostRecordContainer2D other) : this(other.name, other.recordCollection)
    {
    }
}
