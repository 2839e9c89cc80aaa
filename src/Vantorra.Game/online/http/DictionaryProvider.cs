/*
 * Lends dictionaries from a queue and creates one when the queue is empty; the capacity sizes new
 * objects and limits nothing.
 */
namespace Vantorra.Game.Online;

/// <summary>A pool of string dictionaries whose keys ignore case. Safe from any thread.</summary>
public sealed class DictionaryProvider(int defaultCapacity)
{
    readonly Queue<Dictionary<string, string>> _dictionaryCache = new(defaultCapacity);
    readonly int _defaultCapacity = defaultCapacity;

    public Dictionary<string, string> GetDictionary()
    {
        lock (_dictionaryCache)
            return _dictionaryCache.TryDequeue(out var idle) ? idle : new(_defaultCapacity, StringComparer.OrdinalIgnoreCase);
    }

    public void ReturnDictionary(Dictionary<string, string> dictionary)
    {
        // Cleared first, so that the next borrower finds no old entries.
        dictionary.Clear();
        lock (_dictionaryCache)
            _dictionaryCache.Enqueue(dictionary);
    }
}
