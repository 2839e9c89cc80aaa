namespace Vantorra.Game.Core;

/// <summary>Always takes the server's value.</summary>
public sealed class ServerAuthorityKeyComparer : AKeyComparer
{
    public override bool ShouldKeepRemote(string localValue, string remoteValue) => true;
}
