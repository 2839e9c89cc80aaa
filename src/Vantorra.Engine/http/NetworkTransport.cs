/*
 * Carries a web request to a server on a pool thread and reads the whole answer into memory before
 * returning it. Send hands the work to Exchange, which fills a message, picks one of two shared
 * clients by address and turns the response into a WebReply. An error status such as 404 still
 * comes back as a reply, while a failed connection faults the task.
 */
using System.Net;

namespace Vantorra.Engine;

/// <summary>Real HTTP. It keeps no cookies, so every request starts without any.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes; a longer body makes the send throw, so the task faults.
    /// </summary>
    const int LargestReply = 16 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    static readonly Lazy<HttpClient> remoteClient = new(() => NewClient(useProxy: true));
    static readonly Lazy<HttpClient> loopbackClient = new(() => NewClient(useProxy: false));

    public Task<WebReply> Send(WebRequest request, CancellationToken cancellation) =>
        Task.Run(() => Exchange(request, cancellation), cancellation);

    public TimeSpan PatienceFor(WebRequest request) => Patience;

    static async Task<WebReply> Exchange(WebRequest request, CancellationToken cancellation)
    {
        using var message = new HttpRequestMessage(HttpMethod.Parse(request.Method), request.Url);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(body.Bytes);
            message.Content.Headers.TryAddWithoutValidation("Content-Type", body.ContentType);
        }

        foreach (var (name, value) in request.Headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value) || message.Content == null)
                continue;
            // The message refuses content headers such as Content-Type, so they land here.
            // Removing first lets the request's own value replace the body's.
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }

        var client = message.RequestUri!.IsLoopback ? loopbackClient : remoteClient;
        using var response = await client.Value.SendAsync(message, cancellation);
        var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .Select(header => KeyValuePair.Create(header.Key, header.Value.ToString()));
        return new WebReply(
            (int)response.StatusCode,
            await response.Content.ReadAsByteArrayAsync(cancellation),
            [.. headers],
            response.ReasonPhrase ?? "");
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy, AutomaticDecompression = DecompressionMethods.All })
        {
            // The deadline is kept by WebTraffic, which cancels the token when the request ends.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };
}
