/*
 * Posts JSON bodies to a publish address with a bearer token, and tells the caller whether to drop
 * the data, retry it or stop for now. PushMessage never waits for a token: if the current one
 * needs a refresh, it starts the fetch in the background and gives up this call. The fetch repeats
 * through the back-off until RetrieveToken reports success, and later calls then find the new
 * token.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Game.Analytics;

/// <summary>Makes the publish call, and keeps a valid access token for it.</summary>
sealed class PubSubPublisher
{
    /// <summary>
    /// Serves as both delays of the back-off, with a multiplier of 1, so the wait between attempts
    /// does not grow.
    /// </summary>
    const float SecondsBetweenTokenAttempts = 15;
    const int TokenAttemptMilliseconds = 10000;

    readonly BasicApiClient _basicApiClient = new();
    readonly ExponentialBackOffAsync _fetchTokenBackOff;
    TokenMetaData _tokenMetaData;
    /// <summary>
    /// Stays true across failed attempts and is cleared only by success, so TokenSetup does not
    /// start a second series while one is waiting to try again.
    /// </summary>
    bool _retrievingToken;

    public PubSubPublisher() => _fetchTokenBackOff = new ExponentialBackOffAsync(
        (_, _) => RetrieveToken(), SecondsBetweenTokenAttempts, SecondsBetweenTokenAttempts, multiplier: 1, TokenAttemptMilliseconds);

    public void TokenSetup()
    {
        if (!_retrievingToken)
            _fetchTokenBackOff.Start().HandleBackgroundException();
    }

    /// <summary>Every failed request is to be retried, a rejected body too.</summary>
    public async Task<BATCH_RESPONSE> PushMessage(JsonObject data, string endpoint)
    {
        // The token is checked first, so a needed refresh is started even when the network is
        // down.
        if (!IsTokenValid() || Device.Reachability == NetworkReachability.NotReachable)
            return BATCH_RESPONSE.STOP_PROCESSING_QUEUE;

        var headers = _basicApiClient.GetRequestHeader();
        headers["Authorization"] = "Bearer " + _tokenMetaData.AccessToken;
        var request = await _basicApiClient.SendPostRequest(endpoint, data.ToJson(), headers);
        bool isPublished = request.Result == WebResult.Success;
        if (!isPublished)
            QuorLog.Error(
                QuoralyticsClient.PROVIDER_NAME,
                $"Failed to send message to Pub/Sub. [{request.Result}][{request.ResponseCode}] {request.Error}");
        // The result, code and error text are all read before the request is disposed.
        _basicApiClient.DisposeRequest(request);
        return isPublished ? BATCH_RESPONSE.REMOVE : BATCH_RESPONSE.RETRY;
    }

    bool IsTokenValid()
    {
        if (!_tokenMetaData.NeedsRefresh())
            return true;

        TokenSetup();
        return false;
    }

    async Task<AsyncResult> RetrieveToken()
    {
        _retrievingToken = true;
        try
        {
            var token = await GoogleJsonWebToken.GetAccessToken();
            if (string.IsNullOrEmpty(token.AccessToken))
                return AsyncResult.FAILED_RETRYABLE;

            // Replaced only by a token that has text, so a failed fetch leaves the previous one in
            // place.
            _tokenMetaData = token;
            _retrievingToken = false;
            return AsyncResult.SUCCEEDED;
        }
        catch (Exception exception)
        {
            GoogleJsonWebToken.LogFirstTokenFetchFailure($"The key file could not be used. {exception.Message}");
            return AsyncResult.FAILED_RETRYABLE;
        }
    }
}
