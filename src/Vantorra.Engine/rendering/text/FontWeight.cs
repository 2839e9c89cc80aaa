namespace Vantorra.Engine;

/// <summary>The weights of the built-in typeface.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    Black,
}
