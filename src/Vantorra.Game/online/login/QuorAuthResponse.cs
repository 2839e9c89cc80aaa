namespace Vantorra.Game.Online;

/// <summary>The outcome of a login or an alias.</summary>
public sealed class QuorAuthResponse
{
    public readonly bool success;
    public readonly string? userId;
    public readonly string? token;
    public readonly string error = "";

    public QuorAuthResponse(string userId, string token) => (success, this.userId, this.token) = (true, userId, token);

    /// <summary>A reply without both an id and a token is a failure, whatever its status says.</summary>
    public QuorAuthResponse(QuorApiResponse<AuthResponse> envelope)
    {
        success = envelope is { Status: ResponseStatus.SUCCESS, Data: { id.Length: > 0, token.Length: > 0 } };
        userId = envelope.Data?.id;
        token = envelope.Data?.token;
        error = envelope.Errors?.GetString() ?? "Unknown error";
    }
}
