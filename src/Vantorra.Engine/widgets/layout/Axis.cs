namespace Vantorra.Engine;

/// <summary>A direction on the screen. The values index a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
