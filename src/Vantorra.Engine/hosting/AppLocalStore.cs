namespace Vantorra.Engine;

/// <summary>One app's values of all <see cref="AppLocal{T}"/> members. Safe from any thread.</summary>
sealed class AppLocalStore
{
    static int slotCount;

    readonly Lock gate = new();
    readonly Stack<IDisposable> disposables = new();
    volatile object?[] boxes = new object?[256];

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public object? Find(int slot)
    {
        var known = boxes;
        return slot < known.Length ? known[slot] : null;
    }

    /// <summary>Answers the box that holds the slot, which is another thread's if that came first.</summary>
    public object Add(int slot, object box, IDisposable? disposable)
    {
        lock (gate)
        {
            if (Find(slot) is { } earlier)
                return earlier;

            var grown = boxes;
            if (slot >= grown.Length)
                Array.Resize(ref grown, slot * 2);
            grown[slot] = box;
            boxes = grown;
            if (disposable != null)
                disposables.Push(disposable);
            return box;
        }
    }

    public void DisposeValues()
    {
        while (disposables.TryPop(out var disposable))
            Log.Guard(disposable.Dispose);
    }
}
