namespace Vantorra.Game.Core;

/// <summary>The version of the application identity service.</summary>
public static class Application_idVersion
{
    public const string Version = "2.2.0";
}
