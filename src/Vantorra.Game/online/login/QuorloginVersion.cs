namespace Vantorra.Game.Online;

/// <summary>The version of the login service.</summary>
public static class QuorloginVersion
{
    public const string Version = "5.0.16";
}
