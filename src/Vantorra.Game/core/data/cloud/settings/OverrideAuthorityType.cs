namespace Vantorra.Game.Core;

/// <summary>The authority that a <see cref="KeyComparerEntry"/> names for its key.</summary>
public enum OverrideAuthorityType
{
    ClientAuthority,
    ServerAuthority,
    CustomAuthority,
}
