using System.Text;

namespace Vantorra.Engine;

/// <summary>
/// One HTTP exchange: <c>using var request = await WebRequest.Get(url).Send();</c>. It ends on the main thread,
/// in a later frame, and a failure is its <see cref="Result"/>, never an exception.
/// </summary>
public sealed class WebRequest(string method, string url, WebBody? body = null) : IDisposable
{
    const int FirstErrorStatus = 400;

    readonly TaskCompletionSource<WebRequest> ended = new();
    readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    WebReply? reply;
    bool isSent;

    public string Method => method;

    public string Url => url;

    public WebBody? Body => body;

    public IReadOnlyDictionary<string, string> Headers => headers;

    /// <summary>Seconds on the host's clock; 0 or less waits for ever.</summary>
    public double Timeout { get; set; }

    public WebResult Result { get; private set; }

    public bool IsDone => Result != WebResult.InProgress;

    /// <summary>What went wrong; empty after a success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The HTTP status; 0 without an answer.</summary>
    public int ResponseCode => reply?.Status ?? 0;

    public string ReasonPhrase => reply?.ReasonPhrase ?? "";

    public byte[] Data => reply?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Post(string url, WebBody? body) => new("POST", url, body);

    public static bool IsAddress(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public WebRequest SetHeader(string name, string value)
    {
        headers[name] = value;
        return this;
    }

    public string? GetResponseHeader(string name) =>
        reply?.Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;

    /// <summary>Starts the request, unless it was started before. The task's result is this request.</summary>
    public Task<WebRequest> Send()
    {
        if (!isSent && !IsDone)
            WebTraffic.Start(this);
        isSent = true;
        return ended.Task;
    }

    /// <summary>Ends an unfinished request as a connection error. Whoever awaits it resumes in the next frame.</summary>
    public void Abort()
    {
        Fail("Request aborted");
        if (!isSent)
            Announce();
    }

    public void Dispose() => Abort();

    internal void Fail(string error)
    {
        if (!IsDone)
            (Result, Error) = (WebResult.ConnectionError, error);
    }

    internal void Receive(WebReply answer)
    {
        reply = answer;
        (Result, Error) = answer.Status < FirstErrorStatus ? (WebResult.Success, "") : (WebResult.ProtocolError, $"HTTP {answer.Status}");
    }

    internal void Announce() => ended.TrySetResult(this);
}
