namespace Vantorra.Game.Core;

/// <summary>The version of the service manager.</summary>
public static class ServicesmanagerVersion
{
    public const string Version = "2.7.0";
}
