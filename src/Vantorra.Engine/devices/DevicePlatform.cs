namespace Vantorra.Engine;

/// <summary>The kind of system that the game runs on.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}
