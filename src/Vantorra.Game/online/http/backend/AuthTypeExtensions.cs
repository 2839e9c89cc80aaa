/*
 * Maps each credential kind to its text in an address and counts the kinds once. A new enum member
 * raises the count by itself, but ToStringForUrl throws for it until it has a case.
 */
namespace Vantorra.Game.Online;

/// <summary>An <see cref="AuthType"/> as a segment of an address.</summary>
public static class AuthTypeExtensions
{
    static readonly int Count = Enum.GetNames<AuthType>().Length;

    public static int GetEnumCount() => Count;

    public static string ToStringForUrl(this AuthType authType) => authType switch
    {
        AuthType.PUBLIC => "public",
        AuthType.PLAYER => "player",
        AuthType.SIGNED => "signed",
        AuthType.ADMIN => "admin",
        AuthType.APP_ADMIN => "app-admin",
        AuthType.ORG_ADMIN => "org-admin",
        _ => throw new ArgumentOutOfRangeException(nameof(authType), authType, null),
    };
}
