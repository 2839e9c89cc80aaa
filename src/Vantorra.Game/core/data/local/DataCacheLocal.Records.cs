namespace Vantorra.Game.Core;

// Records and dictionaries are shared by reference: every reader sees a change at once, the store only after a set.
public partial class DataCacheLocal
{
    public void SetObject<T>(string key, T value, bool wrapInCacheObject = true)
    {
        WriteObject(key, value, wrapInCacheObject);
        AddCacheKey(key);
    }

    public void SetDictionary<K, V>(string key, Dictionary<K, V> value) where K : notnull
    {
        WriteDictionary(key, value);
        AddCacheKey(key);
    }

    /// <summary>Throws on a stored text that cannot be read; see <see cref="GetObjectOrDefault"/>.</summary>
    public T? GetObject<T>(string key, T? defaultValue = default, bool wrapInCacheObject = true) =>
        GetParsed(
            key,
            defaultValue,
            wrapInCacheObject,
            static (text, wrapped) => wrapped ? Cache<T>.Unwrap(text) : RecordJson.Read<T>(text));

    /// <summary>Throws on a stored text that cannot be read; see <see cref="GetDictionaryOrDefault"/>.</summary>
    public Dictionary<K, V>? GetDictionary<K, V>(string key, Dictionary<K, V>? defaultValue = null, bool wrapInCacheObject = true)
        where K : notnull =>
        GetParsed(key, defaultValue, wrapInCacheObject, static (text, wrapped) =>
            wrapped ? RecordJson.Read<DictionaryCache<K, V>>(text)?.ToDictionary() : RecordJson.Read<Dictionary<K, V>>(text));

    void WriteObject<T>(string key, T value, bool wrapInCacheObject) =>
        WriteParsed(key, value, wrapInCacheObject ? RecordJson.Write(new Cache<T> { value = value }) : RecordJson.Write(value));

    void WriteDictionary<K, V>(string key, Dictionary<K, V> value) where K : notnull =>
        WriteParsed(key, value, RecordJson.Write(new DictionaryCache<K, V>(value)));

    T? GetParsed<T>(string key, T? defaultValue, bool wrapped, Func<string, bool, T?> parse)
    {
        if (MemoryCache.TryGetValue(key, out object? known))
            return known == null ? default : (T)known;

        string text = GetString(key);
        if (text.Length == 0)
            return defaultValue;

        var value = parse(text, wrapped);
        MemoryCache[key] = value;
        return value;
    }
}
