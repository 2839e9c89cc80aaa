namespace Vantorra.Game.Core;

/// <summary>The version of the data cache.</summary>
public static class DatacacheVersion
{
    public const string Version = "6.0.8";
}
