namespace Vantorra.Game.Core;

/// <summary>The version of the logger.</summary>
public static class QuorloggerVersion
{
    public const string Version = "3.4.0";
}
