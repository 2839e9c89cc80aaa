namespace Vantorra.Engine;

/// <summary>Confines an element's children, for the eye and for the pointer, to its rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>Round corners cost more to draw than square ones.</summary>
    public float Radius { get; set; }
}
