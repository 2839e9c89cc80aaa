namespace Vantorra.Game.Analytics;

/// <summary>A bearer token and its expiry in Unix seconds. It is no record, which would print the token.</summary>
public readonly struct TokenMetaData(string? accessToken, long tokenExpiration)
{
    const int SecondsOfMargin = 60;

    public string? AccessToken => accessToken;

    public long TokenExpiration => tokenExpiration;

    public bool NeedsRefresh() =>
        string.IsNullOrEmpty(AccessToken) || TokenExpiration - DateUtilities.GetTimestampSecondsUtc() < SecondsOfMargin;
}
