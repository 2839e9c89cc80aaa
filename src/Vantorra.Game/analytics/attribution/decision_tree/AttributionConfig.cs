namespace Vantorra.Game.Analytics;

/// <summary>The remote decision tree, with the revenue figures that feed it.</summary>
public sealed class AttributionConfig
{
    public string version = "";

    /// <summary>The hours after the first start in which the value is updated.</summary>
    public int trackedTime;
    public List<string> parameters = [];

    /// <summary>Revenue per mille, by two-letter country code.</summary>
    public PairedLists<string, float> rpm = new();

    /// <summary>The root is node 0.</summary>
    public PairedLists<int, TreeNode> tree = new();
}
