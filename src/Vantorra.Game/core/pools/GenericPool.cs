namespace Vantorra.Game.Core;

/// <summary>Recycles plain objects, last in first out. Safe from any thread.</summary>
/// <param name="clearingMethod">Readies a returned item for its next use.</param>
public class GenericPool<T>(Func<T, T>? clearingMethod, int defaultCapacity = 16) where T : new()
{
    readonly Stack<T> pool = new(defaultCapacity);

    public T GetOne()
    {
        lock (pool)
            return pool.TryPop(out var item) ? item : GetNewInstance();
    }

    public void ReturnOne(T returnedItem)
    {
        var cleared = ClearItem(returnedItem);
        lock (pool)
            pool.Push(cleared);
    }

    protected virtual T GetNewInstance() => new();

    protected virtual T ClearItem(T returnedItem) => clearingMethod == null ? returnedItem : clearingMethod(returnedItem);
}
