namespace Vantorra.Game.Online;

/// <summary>The version of the local notifications service.</summary>
public static class LocalnotificationsVersion
{
    public const string Version = "6.0.0";
}
