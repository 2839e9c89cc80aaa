/*
 * Walks the tree from node 0, letting each node pick the next from the inputs, until a leaf gives
 * the value.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Evaluates a remote decision tree. A tree that cannot be evaluated throws.</summary>
public sealed class ConfigFile(AttributionConfig config)
{
    const string FallbackCountry = "US";

    public string Version => config.version;

    public int TrackedTime => config.trackedTime;

    /// <summary>
    /// An empty or unlisted country uses the fallback's figure; if that is absent too, Get throws.
    /// </summary>
    public float GetRpmForCountry(string? countryCode) =>
        config.rpm.Get(!string.IsNullOrEmpty(countryCode) && config.rpm.Has(countryCode) ? countryCode : FallbackCountry);

    public int ComputeConversionValue(IReadOnlyDictionary<string, float> inputs)
    {
        var node = config.tree.Get(0);
        for (int steps = 0; !node.isLeaf; steps++)
        {
            // A path without repeats visits each key at most once, so more steps than keys means a
            // loop that would otherwise never end.
            if (steps > config.tree.m_keys.Count)
                throw new InvalidOperationException("The conversion-value tree has a cycle.");
            node = config.tree.Get(node.GetNextNode(inputs));
        }

        return node.conversionValue;
    }
}
