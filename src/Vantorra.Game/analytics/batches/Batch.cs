namespace Vantorra.Game.Analytics;

/// <summary>Items that are stored and sent together.</summary>
public sealed class Batch<T>()
{
    public List<T> itemsToBatch = [];
    public string id = Rng.NewGuid().ToString("N");

    /// <summary>When its first item was added, in seconds of local time since 1970.</summary>
    public long creationTsInSeconds = DateUtilities.GetTimestampSeconds();

    /// <summary>How often it was handed to the send function.</summary>
    public int attempts;

    public Batch(long timestampInSec, List<T> items, int attempts, int queueRetriesCount, string batchId) : this()
    {
        creationTsInSeconds = timestampInSec;
        itemsToBatch = items;
        this.attempts = attempts;
        id = batchId;
    }

    public IReadOnlyList<T> Items => itemsToBatch;

    public int Count => itemsToBatch.Count;

    public string ID => id;

    public int Attempts => attempts;

    public void Add(T item)
    {
        RefreshDateIfNeeded();
        itemsToBatch.Add(item);
    }

    void RefreshDateIfNeeded()
    {
        if (Count == 0)
            creationTsInSeconds = DateUtilities.GetTimestampSeconds();
    }
}
