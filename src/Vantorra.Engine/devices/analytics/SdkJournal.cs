namespace Vantorra.Engine;

/// <summary>The base of a stand-in that only notes the latest things it was handed.</summary>
public abstract class SdkJournal<T>
{
    const int MostKept = 256;

    readonly Queue<T> entries = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<T> Entries
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    protected void Note(T entry)
    {
        lock (entries)
        {
            if (entries.Count == MostKept)
                entries.Dequeue();
            entries.Enqueue(entry);
        }
    }
}
