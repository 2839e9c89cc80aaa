namespace Vantorra.Game.Analytics;

/// <summary>A node of the remote decision tree: a result, or a comparison of one input with a threshold.</summary>
public sealed class TreeNode
{
    public bool isLeaf;
    public int conversionValue;
    public string? parameter;
    public float threshold;
    public int falseNextNode;
    public int trueNextNode;

    public int GetNextNode(IReadOnlyDictionary<string, float> inputs)
    {
        if (isLeaf)
            throw new InvalidOperationException("Cannot make calculation on Leaf.");
        return inputs[parameter ?? ""] > threshold ? falseNextNode : trueNextNode;
    }

    public override string ToString() => isLeaf
        ? FormattableString.Invariant($"LEAF: {conversionValue}")
        : FormattableString.Invariant($"NODE: if {parameter} <= {threshold} ? {trueNextNode} : {falseNextNode}");
}
