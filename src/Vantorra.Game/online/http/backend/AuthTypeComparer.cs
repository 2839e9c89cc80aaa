namespace Vantorra.Game.Online;

/// <summary>Compares the keys of the address cache.</summary>
public sealed class AuthTypeComparer : IEqualityComparer<AuthType>
{
    public static readonly AuthTypeComparer Default = new();

    public bool Equals(AuthType x, AuthType y) => x == y;

    public int GetHashCode(AuthType obj) => (int)obj;
}
