namespace Vantorra.Engine;

/// <summary>How an element wants to be treated by its parent's layout group.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group neither moves nor counts the element.</summary>
    public bool Ignore { get; set; }

    /// <summary>Above 0, the element's share of the room that is left along a row or column.</summary>
    public float Flex { get; set; }
}
