/*
 * Empties dictionaries when they come back, through the ClearItem override, so the base needs no
 * clearing delegate.
 */
namespace Vantorra.Game.Core;

/// <summary>Recycles dictionaries.</summary>
public sealed class DictPool<K, V>(int dictDefaultCapacity, int poolDefaultCapacity = 16)
    : GenericPool<Dictionary<K, V>>(null, poolDefaultCapacity) where K : notnull
{
    /// <summary>A dictionary of the pool with the given entries.</summary>
    public Dictionary<K, V> GetCopyOf(IEnumerable<KeyValuePair<K, V>>? dict)
    {
        var copy = GetOne();
        // Null gives an empty dictionary, and of entries with equal keys the last one stays.
        foreach (var (key, value) in dict ?? [])
            copy[key] = value;
        return copy;
    }

    protected override Dictionary<K, V> GetNewInstance() => new(dictDefaultCapacity);

    protected override Dictionary<K, V> ClearItem(Dictionary<K, V> returnedItem)
    {
        returnedItem.Clear();
        return returnedItem;
    }
}
