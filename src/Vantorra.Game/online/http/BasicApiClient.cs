/*
 * Opens protected members of AbstractApiClient to callers by hiding them and passing each call on
 * unchanged. A caller fills a pooled dictionary, gives it up with the post, and releases the
 * finished request with DisposeRequest.
 */
namespace Vantorra.Game.Online;

/// <summary>A plain client for services other than the backend.</summary>
public class BasicApiClient : AbstractApiClient
{
    public new Dictionary<string, string> GetRequestHeader() => base.GetRequestHeader();

    public new Task<WebRequest> SendGetRequest(string uri) => base.SendGetRequest(uri);

    public new Task<WebRequest> SendPostRequest(string uri, Dictionary<string, string>? body, Dictionary<string, string>? headers) =>
        base.SendPostRequest(uri, body, headers);

    public new Task<WebRequest> SendPostRequest(string uri, string jsonBody, Dictionary<string, string>? headers) =>
        base.SendPostRequest(uri, jsonBody, headers);

    public new void DisposeRequest(WebRequest request) => base.DisposeRequest(request);
}
