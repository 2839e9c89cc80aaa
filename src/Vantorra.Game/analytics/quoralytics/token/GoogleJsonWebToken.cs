/*
 * Hands out a cached bearer token and fetches a new one when the cached one is missing or about to
 * expire. GetAccessToken checks the network, loads the certificate, has GetJwt sign the claims and
 * has FetchAccessToken post the result. The token, the certificate and the last error are kept in
 * AppLocal fields between calls. Ordinary failures are logged and give an empty token, so callers
 * must check for one.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vantorra.Game.Analytics;

/// <summary>
/// Obtains the service account's access tokens: an assertion signed with its key is exchanged at the token endpoint (RFC 7523).
/// </summary>
public static class GoogleJsonWebToken
{
    /// <summary>The customary name of the key file; the deployment settings give its path.</summary>
    public const string PRIVATE_KEY_NAME = "quorvel-api.p12";

    /// <summary>
    /// A token asked for at second 1000 is given the expiry 4300. With the 60 seconds of margin in
    /// TokenMetaData, it is refreshed from second 4241 on.
    /// </summary>
    const int LifetimeSeconds = 55 * 60;

    static readonly AppLocal<BasicApiClient> BASIC_API_CLIENT = new(() => new BasicApiClient());
    static readonly AppLocal<TokenMetaData> TOKEN_META_DATA = new();
    static readonly AppLocal<X509Certificate2?> _certificate = new();
    static readonly AppLocal<string?> _lastError = new();

    public static string G_API_TOKEN_AUTH_URL => QuoralyticsSettings.Get(QuoralyticsSettings.TokenUrl);

    public static string PUB_SUB_AUTH_URL => QuoralyticsSettings.Get(QuoralyticsSettings.Scope);

    public static string CLIENT_EMAIL => QuoralyticsSettings.Get(QuoralyticsSettings.Account);

    public static TokenMetaData EMPTY_TOKEN_META_DATA => default;

    static string PRIVATE_KEY_SECRET => QuoralyticsSettings.Get(QuoralyticsSettings.KeyPassword);

    /// <summary>A valid token, or an empty one. It throws only when the key cannot be opened or cannot sign.</summary>
    public static async Task<TokenMetaData> GetAccessToken()
    {
        // The cache starts as a default TokenMetaData, whose null token counts as needing a
        // refresh, so no separate check for a first call is needed.
        if (!TOKEN_META_DATA.Value.NeedsRefresh())
            return TOKEN_META_DATA.Value;

        if (Device.Reachability == NetworkReachability.NotReachable)
        {
            LogFirstTokenFetchFailure("Network not reachable");
            return EMPTY_TOKEN_META_DATA;
        }

        if (GetCertificate() is not { } certificate)
        {
            LogFirstTokenFetchFailure("Couldn't reach the private key for the Quoralytics PubSub Certificate");
            return EMPTY_TOKEN_META_DATA;
        }

        // The times are taken before the request, so the time spent on the exchange counts against
        // the token. The cached expiry is this one, since nothing but the token is read from the
        // reply.
        var (issuedAt, expiry) = GetExpiryAndIssueDate();
        string? token = await FetchAccessToken(GetJwt(certificate, issuedAt, expiry));
        // The cache keeps its outdated token here, which still needs a refresh, so the next call
        // tries again.
        if (string.IsNullOrEmpty(token))
            return EMPTY_TOKEN_META_DATA;

        // Forgetting the last error lets the same failure be logged again if it returns after a
        // success.
        _lastError.Value = null;
        return TOKEN_META_DATA.Value = new TokenMetaData(token, expiry);
    }

    /// <summary>The same failure is not logged twice in a row.</summary>
    internal static void LogFirstTokenFetchFailure(string error)
    {
        if (error != _lastError.Value)
            Log.Warning("GetAccessToken failed : " + error);
        // Only the latest message is remembered, so failures A, A, B, A give three warnings: A, B
        // and A.
        _lastError.Value = error;
    }

    static X509Certificate2? GetCertificate()
    {
        // Only a loaded certificate is kept, so a key file that was absent is looked for again on
        // the next call. A file that cannot be opened throws from LoadPkcs12, and no caller here
        // catches it.
        if (_certificate.Value == null
            && PRIVATE_KEY_SECRET != ""
            && DeploymentSettings.Current.ReadFile(QuoralyticsSettings.KeyFile) is { } key)
            _certificate.Value = X509CertificateLoader.LoadPkcs12(key, PRIVATE_KEY_SECRET);
        return _certificate.Value;
    }

    static (long IssuedAt, long Expiry) GetExpiryAndIssueDate()
    {
        long now = DateUtilities.GetTimestampSecondsUtc();
        return (now, now + LifetimeSeconds);
    }

    static string GetJwt(X509Certificate2 certificate, long issuedAt, long expiry)
    {
        var header = new Dictionary<string, object> { ["typ"] = "JWT", ["alg"] = "RS256" };
        var claims = new Dictionary<string, object>
        {
            ["iss"] = CLIENT_EMAIL,
            ["scope"] = PUB_SUB_AUTH_URL,
            ["aud"] = G_API_TOKEN_AUTH_URL,
            ["iat"] = issuedAt,
            ["exp"] = expiry,
        };

        // GetRSAPrivateKey returns a key object that the caller owns, so it is disposed here while
        // the certificate stays cached for the next token.
        using var key = certificate.GetRSAPrivateKey() ?? throw new CryptographicException("It holds no RSA private key.");
        // The signature covers exactly this text, both encoded segments and the dot. The same
        // string must therefore be sent, because encoding the segments again could change their
        // bytes.
        string signed = $"{EncodeSegment(header)}.{EncodeSegment(claims)}";
        byte[] signature = key.SignData(Encoding.UTF8.GetBytes(signed), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{signed}.{Base64UrlEncode(signature)}";
    }

    static string EncodeSegment(Dictionary<string, object> segment) =>
        Base64UrlEncode(Encoding.UTF8.GetBytes(segment.ConvertToJson().ToJson()));

    /// <summary>
    /// A JWT needs the URL alphabet without padding: the bytes FB FF give -_8 here, where ordinary
    /// Base64 gives +/8=.
    /// </summary>
    static string Base64UrlEncode(byte[] bytes) => Base64Url.EncodeToString(bytes);

    static async Task<string?> FetchAccessToken(string jwt)
    {
        // Declared outside the try block so that the finally block can dispose it. It is still
        // null if the request could not be made.
        WebRequest? request = null;
        try
        {
            var form = BASIC_API_CLIENT.Value.GetRequestBody();
            form["grant_type"] = "urn:ietf:params:oauth:grant-type:jwt-bearer";
            form["assertion"] = jwt;
            request = await BASIC_API_CLIENT.Value.SendPostRequest(G_API_TOKEN_AUTH_URL, form, null);
            // The reply is read before the finally block disposes the request, which also happens
            // on this return.
            if (request.Result == WebResult.Success)
                return RecordJson.Read<AccessTokenResponse>(request.Text)?.access_token;

            // A server may quote the request, and the assertion is as good as a token.
            LogFirstTokenFetchFailure($"Unsuccessful response from the server : {request.Error} / {request.Text.Replace(jwt, "***")}");
        }
        catch (Exception exception)
        {
            LogFirstTokenFetchFailure(exception.Message);
        }
        finally
        {
            if (request != null)
                BASIC_API_CLIENT.Value.DisposeRequest(request);
        }

        return null;
    }
}
