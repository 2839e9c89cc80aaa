/*
 * Sends the login, alias and time requests through the inherited SendRequest, each with its own
 * AuthType. The login is SIGNED, as it is the request that fetches the token; the alias goes out
 * as PLAYER, the time as PUBLIC.
 */
namespace Vantorra.Game.Online;

/// <summary>The routes of the login service.</summary>
public sealed class QuorLoginAPIClient(string baseUrl) : QuorApiClient
{
    protected override string BaseUrl => baseUrl;

    public Task<QuorApiResponse<AuthResponse>> Auth(string authID)
    {
        var body = GetRequestBody();
        body.Add("id", authID);
        return SendRequest<AuthResponse>(AuthType.SIGNED, "player/login", body);
    }

    public Task<QuorApiResponse<AuthResponse>> Alias(string alias)
    {
        var body = GetRequestBody();
        body.Add("alias", alias);
        return SendRequest<AuthResponse>(AuthType.PLAYER, "alias/setup", body);
    }

    public Task<QuorApiResponse<TimestampResponse>> GetTS() => SendRequest<TimestampResponse>(AuthType.PUBLIC, "timestamp");
}
