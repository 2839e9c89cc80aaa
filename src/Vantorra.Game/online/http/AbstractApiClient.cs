namespace Vantorra.Game.Online;

/// <summary>
/// Sends requests with a time-out and can cancel all that are in flight. A body or header dictionary that is passed in
/// is handed over to the pool; the finished request belongs to the caller, who releases it with <see cref="DisposeRequest"/>.
/// </summary>
public abstract class AbstractApiClient : ILogEmitter
{
    public const int DEFAULT_TIMEOUT = 30;
    public const int DEFAULT_CAPACITY = 16;

    readonly List<WebRequest> _requests = new(DEFAULT_CAPACITY);
    readonly DictionaryProvider _requestBodyCache = new(DEFAULT_CAPACITY);
    readonly DictionaryProvider _requestHeaderCache = new(DEFAULT_CAPACITY);
    QuorLogger? _logger;

    /// <summary>In seconds.</summary>
    public int Timeout { get; set; } = DEFAULT_TIMEOUT;

    public virtual string LogEmitterId => Name;

    protected string Name => GetType().Name;

    /// <summary>Null until the logger has started; until then the client writes nothing.</summary>
    protected QuorLogger? Logger => _logger ??= Services.Find<QuorLogger>();

    public Dictionary<string, string> GetRequestBody() => _requestBodyCache.GetDictionary();

    protected void ReturnRequestBody(Dictionary<string, string> dictionary) => _requestBodyCache.ReturnDictionary(dictionary);

    protected Dictionary<string, string> GetRequestHeader() => _requestHeaderCache.GetDictionary();

    protected void ReturnRequestHeader(Dictionary<string, string> dictionary) => _requestHeaderCache.ReturnDictionary(dictionary);

    protected Task<WebRequest> SendGetRequest(string uri) => SendRequest(WebRequest.Get(uri));

    protected Task<WebRequest> SendPostRequest(string uri, Dictionary<string, string>? body, Dictionary<string, string>? headers)
    {
        if (body == null)
            return SendPostRequest(uri, null, headers, WebBody.FormType);

        byte[] form = WebBody.Form(body).Bytes;
        ReturnRequestBody(body);
        return SendPostRequest(uri, form, headers, WebBody.FormType);
    }

    protected Task<WebRequest> SendPostRequest(string uri, string jsonBody, Dictionary<string, string>? headers) =>
        SendPostRequest(uri, WebBody.Json(jsonBody).Bytes, headers, WebBody.JsonType);

    protected Task<WebRequest> SendPostRequest(string uri, byte[]? data, Dictionary<string, string>? headers, string? contentType)
    {
        var body = data is { Length: > 0 } ? new WebBody(data, string.IsNullOrEmpty(contentType) ? WebBody.FormType : contentType) : null;
        var request = WebRequest.Post(uri, body);
        if (headers != null)
        {
            foreach (var (name, value) in headers)
                request.SetHeader(name, value);
            ReturnRequestHeader(headers);
        }

        return SendRequest(request);
    }

    /// <summary>Ends with the same request, whatever its outcome.</summary>
    protected async Task<WebRequest> SendRequest(WebRequest request)
    {
        request.Timeout = Timeout;
        lock (_requests)
            _requests.Add(request);
        return await request.Send();
    }

    protected void CancelPendingRequests()
    {
        lock (_requests)
        {
            foreach (var request in _requests)
                request.Dispose();
            _requests.Clear();
        }
    }

    protected void DisposeRequest(WebRequest request)
    {
        lock (_requests)
        {
            _requests.Remove(request);
            request.Dispose();
        }
    }

    protected bool IsDisposed(WebRequest request)
    {
        lock (_requests)
            return !_requests.Contains(request);
    }
}
