namespace Vantorra.Game.Core;

/// <summary>Never takes the server's value.</summary>
public sealed class ClientAuthorityKeyComparer : AKeyComparer
{
    public override bool ShouldKeepRemote(string localValue, string remoteValue) => false;
}
