namespace Vantorra.Game.Analytics;

/// <summary>A dictionary as the remote file writes it: keys and values, matched by position.</summary>
public sealed class PairedLists<TKey, TValue>
{
    public List<TKey> m_keys = [];
    public List<TValue> m_values = [];

    public bool Has(TKey key) => m_keys.Contains(key);

    public TValue Get(TKey key) =>
        Has(key) ? m_values[m_keys.IndexOf(key)] : throw new KeyNotFoundException($"There is no entry \"{key}\".");
}
