namespace Vantorra.Game.Online;

/// <summary>The version of the remote settings client, as analytics reports it.</summary>
public static class RemotesettingsVersion
{
    public const string Version = "3.4.0";
}
