namespace Vantorra.Game.Core;

/// <summary>Whose value wins when both the device and the server have a key.</summary>
public enum OnlineDataAuthorityType
{
    ClientAuthority,
    ServerAuthority,
}
