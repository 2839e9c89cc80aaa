/*
 * Sends form posts to backend routes and turns the outcome into a QuorApiResponse. SendRequest
 * checks the set-up, finds the credential and the address, adds the token or signature and the
 * common fields, then hands over to Post. Post sends, reports to analytics, and either cancels
 * what is in flight or parses the reply and releases the request.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantorra.Game.Online;

public abstract partial class QuorApiClient
{
    /// <summary>
    /// Version 2a, 2b, 2x or 2y, a cost from 04 to 19, then 22 characters of salt. The \z also
    /// refuses a trailing line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"^\$2[abxy]\$(0[4-9]|1[0-9])\$[./A-Za-z0-9]{22}\z")]
    private static partial Regex SaltForm { get; }

    /// <summary>
    /// Group 1 keeps the name and separator, so token=abc&amp;id=7 becomes token=***&amp;id=7.
    /// Quotes and backslashes may surround the separator, as in escaped JSON.
    /// </summary>
    [GeneratedRegex("""(token[\\"'\s]*[:=][\\"'\s]*)[^"'&,}\r\n]+""", RegexOptions.IgnoreCase)]
    private static partial Regex TokenValue { get; }

    /// <summary>Posts a form to a route. Every failure comes back as an envelope, and nothing is ever repeated.</summary>
    /// <param name="body">
    /// From <see cref="AbstractApiClient.GetRequestBody"/>, and handed over; without the fields that every request carries.
    /// </param>
    public async Task<QuorApiResponse<T>> SendRequest<T>(AuthType authType, string route, Dictionary<string, string>? body = null)
        where T : class
    {
        if (!IsSetUpFor(authType, route))
            return QuorApiResponse<T>.RetryResponse;

        // Null means that the kind carries no token; empty means that it needs one and has none,
        // which ends the request here.
        string? token = ReadToken(authType);
        if (token == "")
        {
            LogError($"Failed to send request to {route}, as you are not authenticated!\n"
                + "Please wait for QuorLogin service to be initialized before issuing this request.");
            return QuorApiResponse<T>.AuthRequiredResponse;
        }

        body ??= GetRequestBody();
        // Runs before the credential and common fields join the body, so it sees the caller's
        // fields alone.
        string uri = GetUriFromCache(authType, route, body);
        if (token != null)
            body.Add("token", token);
        else if (authType == AuthType.SIGNED && await Sign<T>(route, body) is { } refusal)
            return refusal;

        // Add throws on a key that is already present, so callers must leave these names out.
        body.Add("platform", Platform);
        body.Add("app_version", AppVersion);
        body.Add("appBuildNumber", AppBuildNumber.ToString(CultureInfo.InvariantCulture));
        body.Add("timezoneDiff", TimeZoneDiff);
        // TryAdd keeps the timestamp that Sign stored, which the signature was computed from.
        body.TryAdd("timestamp", DateUtilities.GetTimestampMilliseconds().ToString(CultureInfo.InvariantCulture));
        return await Post<T>(uri, route, body);
    }

    /// <summary>Null for the kinds that carry no token.</summary>
    static string? ReadToken(AuthType authType) => authType switch
    {
        AuthType.PLAYER => Preferences.GetString(PLAYER_AUTH_TOKEN_DATACACHE_KEY),
        AuthType.ADMIN or AuthType.APP_ADMIN or AuthType.ORG_ADMIN => Preferences.GetString(MEMBER_AUTH_TOKEN_DATACACHE_KEY),
        _ => null,
    };

    bool IsSetUpFor(AuthType authType, string route)
    {
        if (IsOffline)
            Log.Info($"[{LogEmitterId}] No address is set for this service, so nothing is sent to {route}.");
        else if (!WebRequest.IsAddress(BaseUrl))
            LogError($"Failed to send request to {route}, as the service's address in the settings file is not an HTTP address!");
        else if (authType == AuthType.SIGNED && !SaltForm.IsMatch(Salt))
            LogError($"Failed to send signed request to {route}, as \"backend.salt\" in the settings file is not a bcrypt salt!");
        else
            return true;
        return false;
    }

    /// <summary>Adds the signature to the body, or answers the envelope that says why it could not.</summary>
    async Task<QuorApiResponse<T>?> Sign<T>(string route, Dictionary<string, string> body) where T : class
    {
        if (!body.TryGetValue("id", out string? id))
        {
            LogError($"Failed to send signed request to {route}, as no 'id' has been found to sign the request with!");
            return QuorApiResponse<T>.IdRequiredResponse;
        }

        // A public request is not signed, so this call does not lead back here.
        var serverTime = await SendRequest<TimestampData>(AuthType.PUBLIC, "timestamp");
        if (serverTime is not { Status: ResponseStatus.SUCCESS, Data: { } time })
        {
            LogError($"Failed to send signed request to {route} because timestamp request failed with response:\n{serverTime}");
            return QuorApiResponse<T>.RetryResponse;
        }

        string timestamp = time.timestamp.ToString(CultureInfo.InvariantCulture);
        // The fixed salt makes the hash repeatable: id 42 at time 1000 hashes "421000".
        body.Add("signature", BCrypt.Net.BCrypt.HashPassword(id + timestamp, Salt));
        // Replaces a timestamp from the caller, since the one sent must match the one hashed.
        body["timestamp"] = timestamp;
        return null;
    }

    async Task<QuorApiResponse<T>> Post<T>(string uri, string route, Dictionary<string, string> body) where T : class
    {
        string? requestId = CurrentAnalyticsLevel == AnalyticsLevels.None ? null : Rng.NewGuid().ToString();
        SendAnalyticsEvent(AnalyticsLevels.Sending, uri, requestId);
        // The body goes back to the pool inside this call and must not be used afterwards.
        var request = await SendPostRequest(uri, body, headers: null);

        // Cancelling takes a request off the list, so a missing one is disposed and its Error and
        // Result are not read.
        bool wasCancelled = IsDisposed(request);
        string error = wasCancelled ? "Request has been disposed" : request.Error;
        SendAnalyticsEvent(error.Length == 0 ? AnalyticsLevels.Success : AnalyticsLevels.Failure, uri, requestId, error);
        if (wasCancelled || request.Result == WebResult.ConnectionError)
        {
            LogError($"Response from {route} returned with an error:\n{error}");
            // A connection error takes down the client's other requests too, and this one with
            // them, as it is still listed.
            CancelPendingRequests();
            return QuorApiResponse<T>.RetryResponse;
        }

        // The backend describes its errors in the body, so an error status is parsed too.
        var response = Parse<T>(route, request.Text);
        foreach (var reported in response.errors ?? [])
        {
            // A 404 is filled in only where the backend left the status at 0; null entries are
            // skipped.
            if (request.Result == WebResult.ProtocolError && reported is { httpStatus: 0 })
                reported.httpStatus = request.ResponseCode;
        }

        DisposeRequest(request);
        return response;
    }

    QuorApiResponse<T> Parse<T>(string route, string text) where T : class
    {
        try
        {
            // A reply of the JSON literal null parses without an exception and becomes a retry as
            // well.
            return RecordJson.Read<QuorApiResponse<T>>(text) ?? QuorApiResponse<T>.RetryResponse;
        }
        catch (JsonException exception)
        {
            // The reader's own message may quote the reply too.
            LogError(TokenValue.Replace($"Failed to parse response from {route}!\nresponseContent: {text}\n{exception.Message}", "$1***"));
            return QuorApiResponse<T>.RetryResponse;
        }
    }
}
