using System.Text.Json;

namespace Vantorra.Game.Core;

/// <summary>A dictionary as it is stored: its keys and its values side by side.</summary>
public sealed class DictionaryCache<K, V>() where K : notnull
{
    public K[] keys = [];
    public V[] values = [];

    public DictionaryCache(Dictionary<K, V> dictionary) : this() => (keys, values) = ([.. dictionary.Keys], [.. dictionary.Values]);

    /// <summary>A key that occurs twice ends with the later value.</summary>
    public Dictionary<K, V> ToDictionary()
    {
        if (keys.Length != values.Length || keys.Any(key => key == null))
            throw new JsonException("The keys and values do not form pairs.");

        var dictionary = new Dictionary<K, V>(keys.Length);
        foreach (var (key, value) in keys.Zip(values))
            dictionary[key] = value;
        return dictionary;
    }
}
