namespace Vantorra.Game.Analytics;

/// <summary>What is read of the token endpoint's reply.</summary>
public sealed class AccessTokenResponse
{
    public string? access_token;
}
