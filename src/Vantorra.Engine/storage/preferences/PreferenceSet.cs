namespace Vantorra.Engine;

/// <summary>All that the preference file holds: the entries, and the keys of those that are sealed.</summary>
sealed record PreferenceSet(Dictionary<string, object> Entries, HashSet<string> SealedKeys)
{
    public static PreferenceSet Empty() => new([], []);

    public PreferenceSet Copy() => new(new Dictionary<string, object>(Entries), [.. SealedKeys]);
}
